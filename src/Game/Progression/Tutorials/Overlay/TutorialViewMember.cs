/*
 * Identifies the overlay's nodes: TutorialOverlay's template attaches a TutorialViewObject
 * carrying one of these values to each node it marks.
 */
namespace ReruLumora.Game.Progression.Tutorials.Overlay;

/// <summary>The pieces of the tutorial overlay.</summary>
public enum TutorialViewMember
{
    TutorialCanvas = 0,
    TutorialDialogBox = 1,
    TutorialText = 2,
    TutorialAvatar = 3,
    TutorialMiddleLayer = 4,
    TutorialBlocker = 5,
    TutorialAvatarHolder = 6,
    TutorialNextMessageButton = 7,
    TutorialArrow = 8,
}
