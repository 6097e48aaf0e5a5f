namespace ReruLumora.Game.Progression.Tutorials.Widgets;

/// <summary>What a five-panel spotlight was placed for.</summary>
public enum TutorialType
{
    None = 0,
}
