namespace ReruLumora.Game.Progression.DailyRewards;

/// <summary>Which of the two reward calendars a dialog shows.</summary>
public enum DailyRewardDialogType
{
    NormalReward = 0,
    SpReward = 1,
}
