namespace ReruLumora.Game.Cinema.Auditorium;

/// <summary>The decor of a house; each name ends the paths of its pictures.</summary>
public enum HouseTheme
{
    Palace,
    Blossom,
    Partner,
}
