/*
 * Adds the script and poster screens to the main scene's panels, all hidden, so that opening one
 * later only has to show a part that already exists.
 */
namespace ReruLumora.Game.Scripts;

/// <summary>Puts the writing room and the poster room into the main scene.</summary>
public static class ScriptsScene
{
    /// <summary>
    /// Names come from the controllers' own constants, which keeps scene and controllers on one
    /// spelling.
    /// </summary>
    public static void Furnish(MainScene scene) =>
        scene.Panels.With(
            Ui.Part<ScriptCategoryRoomView>().Named(ScriptCategoryController.str_ui_name).Hidden(),
            Ui.Part<SCAssignSWView>().Named(ScriptCategoryController.AssignPanel).Hidden(),
            Ui.Part<PosterRoomView>().Named(PosterRoomController.RoomPanel).Hidden(),
            Ui.Part<PosterPreviewView>().Named(PosterRoomController.PreviewPanel).Hidden(),
            Ui.Part<ShowPosterView>().Hidden(),
            Ui.Part<ScriptDevelopPanelView>().Hidden(),
            Ui.Part<ScreenwritingRoomDialog>().Hidden());
}
