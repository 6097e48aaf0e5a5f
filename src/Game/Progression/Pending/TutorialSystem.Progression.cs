/*
 * Accepts a tutorial trigger and its index, and keeps neither.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class TutorialSystem
{
    public void SetTutorialTrigger(TutorialTriggerType type, int index) { }
}
