namespace ReruLumora.Game.Cinema.Houses;

/// <summary>How movies of one star rating, or one classic movie, draw an audience in a world.</summary>
public sealed class CinemaLogicData
{
    public int world;
    public int scripttype;
    public int scriptstar; // matches a movie that is not classic
    public int scriptid; // matches a classic movie
    public float maxupsurge; // at the first showing, before the random factor
    public float decreaseupsurgepermovie; // lost with each showing
    public float minupsurge;
    public float randommin;
    public float randommax;
    public int admissiontime; // seconds
    public int cleantime; // seconds
    public int baseaudience;
    public int incomebuff; // percent, applied in whole hundreds
}
