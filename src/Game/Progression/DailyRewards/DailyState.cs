namespace ReruLumora.Game.Progression.DailyRewards;

/// <summary>Whether a day of the reward calendar is taken, due or still to come.</summary>
public enum DailyState
{
    Completed = 0,
    Today = 1,
    NotToday = 2,
}
