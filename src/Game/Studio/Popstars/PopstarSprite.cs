namespace ReruLumora.Game.Studio.Popstars;

/// <summary>The three pictures of a popstar.</summary>
public enum PopstarSprite
{
    Icon = 0,
    HalfBody = 1,
    FullBody = 2,
}
