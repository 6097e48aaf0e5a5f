namespace ReruLumora.Game.Progression.Achievements;

/// <summary>One level of an achievement.</summary>
public sealed class AchievementData
{
    [Key] public int id;
    public int achievementid;
    public int achievementlevel;
    public string achievementname = "";
    public double valuea; // The target.
    public int itemid;
}
