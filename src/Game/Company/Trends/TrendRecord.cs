namespace ReruLumora.Game.Company.Trends;

/// <summary>The saved monthly trend, as MovieType numbers.</summary>
public sealed class TrendRecord
{
    public const int NoTrend = 1234567;

    public int currentTrend = NoTrend;
    public int nextTrend = NoTrend;
    public int predictNextTrend;
}
