namespace ReruLumora.Game.Progression.Achievements;

/// <summary>The description of an achievement.</summary>
public sealed class AchievementListData
{
    [Key] public int achievementid;
    public string effectname = "";
    public string achievement_des = "";
}
