/*
 * Builds a new ObjectiveModel at each read, so a change made to one is not seen in the next; the
 * two methods do nothing.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class ObjectiveController
{
    public ObjectiveModel CurrentObjectiveModel => new();
}

public partial class TutorialSystem
{
    public void SetTutorialTrigger(TutorialTriggerType type, int index) { }
}

public partial class MilestoneSystemController
{
    public void ShowDialogPosterMilestone(ScriptItemController item) { }
}
