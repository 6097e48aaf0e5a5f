namespace ReruLumora.Game.Progression.Tutorials;

/// <summary>Puts the tutorial's overlay into the main scene and gathers the hint fingers.</summary>
public static class TutorialScene
{
    public static void Furnish(MainScene scene)
    {
        var director = scene.System<TutorialSystem>();
        scene.Tutorial.With(director.overlay = Ui.Part<TutorialOverlay>());
        director.scrollView = scene.StudioScroll;
        scene.System<FreedomFingerController>().ffObjectList.AddRange(
            [.. scene.Hud.Node.FindAll<FreedomFingerObject>(includeInactive: true), .. scene.StudioView.Node.FindAll<FreedomFingerObject>(includeInactive: true)]);
    }
}
