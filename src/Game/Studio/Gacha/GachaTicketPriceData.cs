namespace ReruLumora.Game.Studio.Gacha;

/// <summary>The cash price of one ticket draw; a world's rows stand in the order of purchase.</summary>
public sealed class GachaTicketPriceData
{
    [Key] public int world;
    [Key] public int buygachaticket;
    public double price;
}
