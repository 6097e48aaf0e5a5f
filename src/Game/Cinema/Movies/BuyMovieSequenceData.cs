namespace ReruLumora.Game.Cinema.Movies;

/// <summary>A movie for sale and its place in the order of sale.</summary>
public sealed class BuyMovieSequenceData
{
    [Key] public int sequence; // from 1
    public int itemid;
    public double cost;
}
