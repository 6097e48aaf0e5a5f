/*
 * Switches the signs above a manager so that they match the state of the skill. AllGroupOff and
 * ActivateGroup both go through Show, which sets every sign anew, so no sign of an earlier state
 * is left over.
 */
namespace ReruLumora.Game.Lobby.Managers;

/// <summary>The signs over a manager's head: skill running, cooling down or ready.</summary>
public sealed class ManagerObject : Component
{
    public const string EveryGenre = "Icons/Genre/All";

    /// <summary>Above the node, which stands at the middle of the manager's figure.</summary>
    const float Overhead = 122;

    public Node obj_on_fire = null!;
    public Node obj_ready_text = null!;
    public Node obj_skill_CD_bar = null!;
    public Node obj_genre = null!;
    /// <summary>
    /// Filled to 1 - current / max: 15 left of 60 gives 0.75. The maximum must be above zero.
    /// </summary>
    public FilledGraphic img_skill_CD_fillbar = null!;
    public Image img_genre = null!;

    /// <summary>
    /// Null matches none of the patterns in Show, so all signs go dark.
    /// </summary>
    public void AllGroupOff() => Show(null);

    public void ActivateGroup(ManagerObjectGroup group) => Show(group);

    /// <summary>The bar grows as the cooldown runs out.</summary>
    public void UpdateFillbar(float max, float current) => img_skill_CD_fillbar.FillAmount = 1 - current / max;

    void Show(ManagerObjectGroup? group)
    {
        // The flame burns in both fire groups; the genre sign joins it in only one.
        obj_on_fire.Active = group is ManagerObjectGroup.fire_group or ManagerObjectGroup.fire_with_genre_group;
        obj_genre.Active = group is ManagerObjectGroup.fire_with_genre_group;
        obj_ready_text.Active = group is ManagerObjectGroup.ready_group;
        obj_skill_CD_bar.Active = group is ManagerObjectGroup.cd_group;
    }

    /// <summary>
    /// All signs start hidden. Heights count from Overhead: the flame sits at 130, the bar at 116
    /// and the genre at 108.
    /// </summary>
    [Template]
    static Node Template(ManagerObject signs) =>
        Ui.Group(
            signs.obj_on_fire = Ui.Group(
                Kit.Rays(150),
                Kit.Icon("Flame", 76).Pulsing(0.16f, 0.45f)).At(0, Overhead + 8).Hidden(),
            signs.obj_genre = signs.img_genre = Ui.Image(EveryGenre, 52, 52).At(50, Overhead - 14).Hidden(),
            signs.obj_ready_text = Kit.Chip("Lobby_Skill_Ready", Palette.Green).At(0, Overhead).Bobbing(4).Hidden(),
            signs.obj_skill_CD_bar = Kit.Bar(Palette.Sky, 28).Width(116).At(8, Overhead - 6).Also(bar => signs.img_skill_CD_fillbar = bar.Fill)
                .With(Kit.Icon("Hourglass", 44).At(Anchor.Left, x: -26)).Hidden());
}
