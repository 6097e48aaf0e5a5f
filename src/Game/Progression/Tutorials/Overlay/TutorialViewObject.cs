namespace ReruLumora.Game.Progression.Tutorials.Overlay;

/// <summary>Marks the node that plays one part of the tutorial's overlay.</summary>
public sealed class TutorialViewObject : Component
{
    public TutorialViewMember identity;
}
