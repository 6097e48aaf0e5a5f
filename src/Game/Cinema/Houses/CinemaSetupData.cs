namespace ReruLumora.Game.Cinema.Houses;

/// <summary>Where a cinema house stands and what it costs.</summary>
public sealed class CinemaSetupData
{
    public int world;
    public int floor; // from 1
    [Key] public int houseid; // runs on across worlds
    public double unlockcost; // 0 is open from the start
}
