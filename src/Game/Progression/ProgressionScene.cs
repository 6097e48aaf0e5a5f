namespace ReruLumora.Game.Progression;

/// <summary>Puts the objective notice, the milestones and the tutorial into the main scene.</summary>
public static class ProgressionScene
{
    public static void Furnish(MainScene scene)
    {
        scene.System<SimulationStaticUIController>().objectiveNoticePlace.With(
            scene.System<ObjectiveController>().simNotiObject = Ui.Part<MissionNotiObject>());
        scene.Panels.With(
            scene.System<MilestoneSystemController>().dialogPosterMilestone = Ui.Part<DialogPosterMilestone>().Named(DialogPosterMilestone.PanelName).Hidden());
        TutorialScene.Furnish(scene);
    }
}
