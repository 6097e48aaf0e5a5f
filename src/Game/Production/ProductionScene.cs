/*
 * Creates the production panels, hidden, and hands each one to the ScriptStorageController, whose
 * fields are then the way to reach them.
 */
namespace ReruLumora.Game.Production;

/// <summary>Puts the studios' panels into the main scene; the slots come with the company's rooms.</summary>
public static class ProductionScene
{
    public static void Furnish(MainScene scene)
    {
        var hub = scene.System<ScriptStorageController>();
        hub.scriptDrawingPanelView = Place<ScriptDrawingPanelView>();
        hub.filmPanelView = Place<FilmingPanelView>();
        hub.filmProcessPanelView = Place<FilmingProcessingPanelView>();
        hub.filmingFinishPanelView = Place<FilmingFinishPanelView>();
        hub.releaseMoivePanelView = Place<ReleaseMoviePanelVIew>();
        hub.movieOnTheaterPanelView = Place<MovieOnTheaterPanelView>();
        hub.releaseMovieResultPanelView = Place<ReleaseMovieResultPanelView>();
        hub.movieReportDialog = Place<MovieReportDialog>();

        // Hides the panel before it joins the scene's panels, so that it does not appear until
        // something opens it, and returns it for the hub's field.
        T Place<T>() where T : Component => Ui.Part<T>().Hidden().Also(panel => scene.Panels.With(panel));
    }
}
