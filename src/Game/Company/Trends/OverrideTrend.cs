namespace ReruLumora.Game.Company.Trends;

/// <summary>A trend that an item forces for a while.</summary>
public sealed class OverrideTrend
{
    public int currentTrend = TrendRecord.NoTrend; // A MovieType.
    public float timeRemain;
    public float maxTime;

    public OverrideTrend()
    {
    }

    public OverrideTrend(int trendType, float duration, float maxTime)
    {
        currentTrend = trendType;
        timeRemain = duration;
        this.maxTime = maxTime;
    }

    public bool IsOverride() => currentTrend != TrendRecord.NoTrend;
}
