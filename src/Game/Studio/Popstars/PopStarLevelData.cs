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
}
