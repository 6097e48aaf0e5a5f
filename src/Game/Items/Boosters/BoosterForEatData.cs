namespace ReruLumora.Game.Items.Boosters;

/// <summary>The time that a booster is worth when it is traded in.</summary>
public sealed class BoosterForEatData
{
    public int itemid;
    public double boosterextime;
    public double time;
    public int multiplier;
}
