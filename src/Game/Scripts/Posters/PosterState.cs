namespace ReruLumora.Game.Scripts.Posters;

/// <summary>The tier that a poster has reached.</summary>
public enum PosterState
{
    None = 0,
    Basic = 1,
    Advance = 2,
    Ultimated = 3,
}
