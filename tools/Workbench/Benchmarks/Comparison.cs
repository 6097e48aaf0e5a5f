namespace ReruLumora.Workbench.Benchmarks;

/// <summary>Frames of the game beside frames of the reference scene, and the bytes that the game's frames allocated.</summary>
sealed record Comparison(Samples Game, Samples Reference, Samples Bytes)
{
    public double Ratio => Game.Median / Reference.Median;

    public override string ToString() =>
        $"median {Game.Median:0.0} ms = {Ratio:0.00}x, 99th {Game.Percentile(99):0.0} ms = {Game.Percentile(99) / Reference.Median:0.00}x "
        + $"(reference {Reference.Median:0.0} ms, 99th {Reference.Percentile(99):0.0}); allocates median {Bytes.Median:0} B, mean {Bytes.Mean:0} B";
}
