namespace ReruLumora.Game.Company.Trends;

/// <summary>Each genre's weight in one month's trend draw; only the first six genres are drawn.</summary>
public sealed class TrendData
{
    [Key] public int month; // Rows are taken by position, so keep them in month order.
    public float action;
    public float romance;
    public float comedy;
    public float science;
    public float horror;
    public float musical;
    public float suspense;
    public float war;
    public float western;
    public float epic;
    public float youth;
    public float tragedy;
    public float total;
}
