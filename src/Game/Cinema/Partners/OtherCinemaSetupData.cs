namespace ReruLumora.Game.Cinema.Partners;

/// <summary>One house of a partner chain.</summary>
public sealed class OtherCinemaSetupData
{
    [Key] public int world;
    [Key] public int cinemachainid;
    [Key] public int cinemaid; // from 1 within its chain
    public double incomerate;
    public double tick; // seconds between payments
    public double releasecharge; // percent that the chain keeps
    public string requirement = ""; // genre numbers joined by ";"
    public int cleaningtime; // seconds
    public float admissiontime; // seconds
}
