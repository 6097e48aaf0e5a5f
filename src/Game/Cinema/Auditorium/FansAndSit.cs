namespace ReruLumora.Game.Cinema.Auditorium;

/// <summary>Marks a piece of a seat, or the place of the fan who sits in it.</summary>
public sealed class FansAndSit : Component
{
    public const int Fan = 0, SeatArms = 1, SeatBack = 2;

    public int type;
    public int row; // 0 is nearest the screen
}
