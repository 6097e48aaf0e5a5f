/*
 * CardBook treats SuperManager and everything above it alike, so the order of the numbers matters.
 */
namespace ReruLumora.Game.Items.Cards;

/// <summary>Where a card works.</summary>
public enum ManagerArea
{
    Studio = 1,
    Rooftop = 2,
    Drone = 3,
    Director = 4,
    ScreenWriter = 5,
    SuperManager = 6,
    CinemaManager = 7,
    LobbyManager = 8,
    BoxOfficeManager = 9,
}
