namespace ReruLumora.Game.Items.Chests;

/// <summary>The price of one manager hire; rows are taken by position.</summary>
public sealed class CinemaManagerGachaCostData
{
    public int world;
    public int managerboxcount;
    public double cost; // In the current world's cash.
}
