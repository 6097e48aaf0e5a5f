namespace ReruLumora.Game.Items.Chests;

/// <summary>The price of one purchase of the cheapest chest; a world's rows are taken by position.</summary>
public sealed class NormalBoxPriceData
{
    public int world;
    public int normalbox;
    public double price;
}
