namespace ReruLumora.Game.Studio.Popstars;

/// <summary>One prestige step.</summary>
public sealed class RebornData
{
    public int prestigecount;
    public int prestigenumber;
    public double cost;
    public double factor; // the multiplier while this step is the current one
    public int supercashgained;
    public double moviecostmultiplier;
}
