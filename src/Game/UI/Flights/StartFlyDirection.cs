namespace ReruLumora.Game.UI.Flights;

/// <summary>The way a route sets out.</summary>
public enum StartFlyDirection
{
    Up = 0,
    Down = 1,
}
