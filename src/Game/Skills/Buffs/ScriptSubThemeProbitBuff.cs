/*
 * Holds a factor for each of twelve genres and a common one, All, with a neutral 1 as the start.
 * Add puts a share on the named factor alone, and GetBuffValue brings genre and All together at
 * the moment of reading. A new genre needs a field and a line in both switches, or it ends in
 * NotHandled, and a place in ToString to be seen in the log.
 */
namespace ReruLumora.Game.Skills.Buffs;

/// <summary>Factors on the odds of each sub genre; All multiplies every one of them.</summary>
public sealed class ScriptSubThemeProbitBuff
{
    /// <summary>
    /// Kept apart from the genres, so a share on All also reaches genre shares that are added
    /// later.
    /// </summary>
    public float All = 1;
    public float Action = 1;
    public float Romance = 1;
    public float Comedy = 1;
    public float Science = 1;
    public float Horror = 1;
    public float Musical = 1;
    public float Suspense = 1;
    public float War = 1;
    public float Western = 1;
    public float Epic = 1;
    public float Youth = 1;
    public float Tragedy = 1;

    /// <summary>
    /// With All at 1.1 and Action at 1.2, Action reads 1.32, and a genre without a share of its own
    /// reads 1.1. Asking for All gives its factor once, not squared.
    /// </summary>
    public float GetBuffValue(SimulationEnum.MovieType type) => type switch
    {
        SimulationEnum.MovieType.All => All,
        SimulationEnum.MovieType.Action => Action * All,
        SimulationEnum.MovieType.Romance => Romance * All,
        SimulationEnum.MovieType.Comedy => Comedy * All,
        SimulationEnum.MovieType.Science => Science * All,
        SimulationEnum.MovieType.Horror => Horror * All,
        SimulationEnum.MovieType.Musical => Musical * All,
        SimulationEnum.MovieType.Suspense => Suspense * All,
        SimulationEnum.MovieType.War => War * All,
        SimulationEnum.MovieType.Western => Western * All,
        SimulationEnum.MovieType.Epic => Epic * All,
        SimulationEnum.MovieType.Youth => Youth * All,
        SimulationEnum.MovieType.Tragedy => Tragedy * All,
        _ => NotHandled(type),
    };

    /// <summary>
    /// Shares on the same factor are summed, not compounded: 0.1 and 0.2 make 1.3.
    /// </summary>
    public void Add(SimulationEnum.MovieType type, float share)
    {
        switch (type)
        {
            case SimulationEnum.MovieType.All: All += share; break;
            case SimulationEnum.MovieType.Action: Action += share; break;
            case SimulationEnum.MovieType.Romance: Romance += share; break;
            case SimulationEnum.MovieType.Comedy: Comedy += share; break;
            case SimulationEnum.MovieType.Science: Science += share; break;
            case SimulationEnum.MovieType.Horror: Horror += share; break;
            case SimulationEnum.MovieType.Musical: Musical += share; break;
            case SimulationEnum.MovieType.Suspense: Suspense += share; break;
            case SimulationEnum.MovieType.War: War += share; break;
            case SimulationEnum.MovieType.Western: Western += share; break;
            case SimulationEnum.MovieType.Epic: Epic += share; break;
            case SimulationEnum.MovieType.Youth: Youth += share; break;
            case SimulationEnum.MovieType.Tragedy: Tragedy += share; break;
            default: NotHandled(type); break;
        }
    }

    public override string ToString() =>
        string.Join(", ", All, Action, Romance, Comedy, Science, Horror, Musical, Suspense, War, Western, Epic, Youth, Tragedy);

    /// <summary>
    /// GetBuffValue hands this 1 on without multiplying it by All; Add drops it and leaves the
    /// factors as they were.
    /// </summary>
    static float NotHandled(SimulationEnum.MovieType type)
    {
        OrrinSay.E($"The type : {type} not handled at ScriptSubThemeProbitBuff.GetBuffValue()");
        return 1;
    }
}
