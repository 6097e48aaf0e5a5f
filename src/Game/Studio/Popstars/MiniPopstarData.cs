namespace ReruLumora.Game.Studio.Popstars;

/// <summary>The saved state of one owned popstar.</summary>
public sealed class MiniPopstarData
{
    public int popstarId;
    public SimulationEnum.MovieType mainType;
    public int popstarLv;
    public int buyOrder; // unique over all worlds: the key that finds this popstar
    public List<SimulationEnum.MovieType>? subTypes;
    public long lastSkillActiveTime; // ticks
    public bool onDuty;
    public bool isFilming;
    public int whichSlot; // its place in a studio's cast
    public bool isEnable = true; // may be picked in the casting list

    /// <summary>The main genre and then the sub genres.</summary>
    public IEnumerable<SimulationEnum.MovieType> Genres() => [mainType, .. subTypes ?? []];

    /// <summary>Takes every value of another record; the two then share one list of sub genres.</summary>
    public void Copy(MiniPopstarData copy)
    {
        popstarId = copy.popstarId;
        mainType = copy.mainType;
        popstarLv = copy.popstarLv;
        buyOrder = copy.buyOrder;
        subTypes = copy.subTypes;
        lastSkillActiveTime = copy.lastSkillActiveTime;
        onDuty = copy.onDuty;
        isFilming = copy.isFilming;
        whichSlot = copy.whichSlot;
        isEnable = copy.isEnable;
    }
}
