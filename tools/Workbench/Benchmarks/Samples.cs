/*
 * Sorts the readings once, so that medians and percentiles are plain look-ups by position.
 */
namespace ReruLumora.Workbench.Benchmarks;

/// <summary>Repeated readings of one figure.</summary>
sealed class Samples(IEnumerable<double> readings)
{
    readonly double[] sorted = [.. readings.Order()];

    public double Median => Percentile(50);

    public double Mean => sorted.Average();

    public double Most => sorted[^1];

    /// <summary>
    /// The index rounds down: of 400 readings, the 99th percentile is at 399 * 99 / 100 = 395.
    /// Without readings it throws.
    /// </summary>
    public double Percentile(int percent) => sorted[(sorted.Length - 1) * percent / 100];
}
