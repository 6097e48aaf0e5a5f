/*
 * Maps many role and action names onto four shared clips and one skin, so a view can ask for what
 * a figure does without knowing which clip plays. The single names are constants, which the
 * compiler copies into the code that uses them, while the tables are arrays built once at run
 * time. The tables do not read the role constants, so giving a manager's aura its own clip means
 * changing both its constant and its table entry.
 */
namespace ReruLumora.Game.UI.Catalogues;

/// <summary>The names of the figures' animations and skins.</summary>
public static class ANIMATION
{
    /// <summary>
    /// Changing one of these values moves all the names built on it at once; to change a single
    /// role, point its own constant elsewhere.
    /// </summary>
    const string IdleFront = "Idle_Front_1", RunFront = "Run_Front_1", RunBack = "Run_Back_1", IdleBack = "Idle_Back_1", Default = "default";

    public const string COMMON_IDLE = IdleFront;
    public const string CORRIDOR_WORKER_IDLE = IdleFront;
    public const string CORRIDOR_WORKER_TRANSITION_IDLE_WALK = IdleFront;
    public const string CORRIDOR_WORKER_TRANSITION_WALKBAG_IDLE = IdleFront;
    public const string MANAGER_IDLE = IdleFront;
    public const string MANAGER_AURA_JUNIOR_IDLE = IdleFront;
    public const string MANAGER_AURA_SENIOR_IDLE = IdleFront;
    public const string MANAGER_AURA_EXECUTIVE_IDLE = IdleFront;
    public const string ELEVATOR_BOY_IDLE = IdleFront;
    public const string GROUND_WORKER_IDLE = IdleFront;
    public const string GROUND_WORKER_IDLE_RARE = IdleFront;
    public const string GROUND_WORKER_IDLE_EPIC = IdleFront;
    public const string GROUND_WORKER_IDLE_LEGENDARY = IdleFront;
    public const string SQUIRREL_FORWARD = IdleFront;

    /// <summary>
    /// Talking and exploding share the front run with walking, so these names cannot be told apart
    /// by comparing their values.
    /// </summary>
    public const string COMMON_ANIMATION = RunFront;
    public const string SAY = RunFront;
    public const string ANIMATION_EXPLODE = RunFront;
    public const string CORRIDOR_WORKER_WALK = RunFront;
    public const string CORRIDOR_WORKER_WALKBAG = RunFront;
    public const string CORRIDOR_WORKER_TRANSITION_WALK_DIG = RunFront;
    public const string MANAGER_WAVE = RunFront;
    public const string MANAGER_AURA_JUNIOR_WAVE = RunFront;
    public const string MANAGER_AURA_SENIOR_WAVE = RunFront;
    public const string MANAGER_AURA_EXECUTIVE_WAVE = RunFront;
    public const string ELEVATOR_BOY_WAVE = RunFront;
    public const string GROUND_WORKER_WALK = RunFront;
    public const string GROUND_WORKER_WALK_RARE = RunFront;
    public const string GROUND_WORKER_WALK_EPIC = RunFront;
    public const string GROUND_WORKER_WALK_LEGENDARY = RunFront;

    /// <summary>
    /// Work at the face is shown from behind, with the back run standing for digging, smashing and
    /// drilling alike.
    /// </summary>
    public const string CORRIDOR_WORKER_DIG = RunBack;
    public const string CORRIDOR_WORKER_SMASH = RunBack;
    public const string CORRIDOR_WORKER_DRILL = RunBack;

    public const string SQUIRREL_BACKWARD = IdleBack;

    public const string MANAGER_SKIN_JUNIOR = Default;
    public const string MANAGER_SKIN_SENIOR = Default;
    public const string MANAGER_SKIN_EXECUTIVE = Default;

    /// <summary>
    /// Ten equal entries, so indexes 0 to 9 are valid and 10 throws. The field is read-only but its
    /// elements are not, and a write would reach all users of the array.
    /// </summary>
    public static readonly string[] WORKER_SKIN = PathTable.Times(10, Default);
    public static readonly string[] MANAGER_SKIN = PathTable.Times(6, Default);
    public static readonly string[] MANAGER_AURA_IDLE = PathTable.Times(3, IdleFront);
    public static readonly string[] MANAGER_AURA_WAVE = PathTable.Times(3, RunFront);

    /// <summary>By continent.</summary>
    public static readonly string[][] RESOURCE_SKIN =
    [
        ["coal", "gold", "ruby", "diamond", "emerald"],
        ["sunstone", "amber", "platinum", "obidian", "r9"],
        ["moonstone", "crystal", "jade", "blue_gem", "pink_fire_gem"],
    ];
}
