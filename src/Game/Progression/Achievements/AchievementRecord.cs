/*
 * Holds one achievement's level, target and progress; ModelToRecord copies a table row over the
 * ids, level and target and leaves currentValue and isMaxedLevel as they were.
 */
namespace ReruLumora.Game.Progression.Achievements;

/// <summary>The saved progress of one achievement.</summary>
public sealed class AchievementRecord
{
    public int ID;
    public int achievementID;
    public int achievementLevel = 1;
    public double currentValue;
    public double maxValue;
    public bool isMaxedLevel;

    public AchievementRecord ModelToRecord(AchievementData data)
    {
        ID = data.id;
        achievementID = data.achievementid;
        achievementLevel = data.achievementlevel;
        maxValue = data.valuea;
        return this;
    }
}
