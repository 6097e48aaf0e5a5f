namespace ReruLumora.Game.Core.Formatting;

/// <summary>The two comparisons with zero that the wallet and the counters use.</summary>
public static class MathUtils
{
    public static bool CompareDoubleToZero(double value) => value == 0;

    public static bool CompareDoubleBiggerThanZero(double value) => value > 0;
}
