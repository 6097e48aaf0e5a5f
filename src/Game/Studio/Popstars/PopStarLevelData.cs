namespace ReruLumora.Game.Studio.Popstars;

/// <summary>One level of a popstar.</summary>
public sealed class PopStarLevelData
{
    [Key] public int popstarid;
    [Key] public int level; // from 1, without gaps
    public double cost; // the price of one step
    public double poseatk;
    public double dps;
    public double posespeedpersecond;
    public int bigupdate; // 1 marks a milestone level
    public int supercashreward; // gems
    public double incomemultiple;
    public int action; // here and below, the ability in that genre
    public int romance;
    public int comedy;
    public int science;
    public int horror;
    public int musical;
    public int suspense;
    public int war;
    public int western;
    public int epic;
    public int youth;
    public int tragedy;

    /// <summary>The ability in a genre; 0 for what is no genre.</summary>
    public int ValueIn(SimulationEnum.MovieType genre) => genre switch
    {
        SimulationEnum.MovieType.Action => action,
        SimulationEnum.MovieType.Romance => romance,
        SimulationEnum.MovieType.Comedy => comedy,
        SimulationEnum.MovieType.Science => science,
        SimulationEnum.MovieType.Horror => horror,
        SimulationEnum.MovieType.Musical => musical,
        SimulationEnum.MovieType.Suspense => suspense,
        SimulationEnum.MovieType.War => war,
        SimulationEnum.MovieType.Western => western,
        SimulationEnum.MovieType.Epic => epic,
        SimulationEnum.MovieType.Youth => youth,
        SimulationEnum.MovieType.Tragedy => tragedy,
        _ => 0,
    };

    /// <summary>A copy with a prestige factor applied.</summary>
    public PopStarLevelData Prestiged(double factor)
    {
        var copy = (PopStarLevelData)MemberwiseClone();
        copy.poseatk *= factor;
        copy.dps *= factor;
        copy.incomemultiple *= factor;
        return copy;
    }
}
