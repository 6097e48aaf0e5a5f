namespace ReruLumora.Game.Cinema.Houses;

/// <summary>Where a house stands in its cycle of showings.</summary>
public enum HouseState
{
    Locked = 0,
    WaitingStart = 1,
    WalkingIn = 2,
    PlayingMovie = 3,
    MovieEnd = 4,
    Cleaning = 5,
}
