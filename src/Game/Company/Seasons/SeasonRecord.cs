namespace ReruLumora.Game.Company.Seasons;

/// <summary>Where the studio's calendar stood when it was saved.</summary>
public sealed class SeasonRecord
{
    public int month;
    public int currentSeason; // A Season.
    public long currentTime; // Ticks of the game clock.
    public float currentMonthTimePast; // Seconds.

    public SeasonRecord()
    {
    }

    public SeasonRecord(int month, int currentSeason, long currentTime, float currentMonthTimePast)
    {
        this.month = month;
        this.currentSeason = currentSeason;
        this.currentTime = currentTime;
        this.currentMonthTimePast = currentMonthTimePast;
    }
}
