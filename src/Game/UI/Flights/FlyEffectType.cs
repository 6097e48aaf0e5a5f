namespace ReruLumora.Game.UI.Flights;

/// <summary>The ways of flying along a route.</summary>
public enum FlyEffectType
{
    DefaultType = 0,
    FlyLike = 1,
    ElevatorFlyEffect = 2,
}
