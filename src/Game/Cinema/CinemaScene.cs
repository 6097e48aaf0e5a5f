namespace ReruLumora.Game.Cinema;

/// <summary>Puts the cinema building and the partner cinemas into the main scene.</summary>
public static class CinemaScene
{
    public static void Furnish(MainScene scene)
    {
        scene.System<HouseController>().cinemaBuilding = CinemaBuilding.Around(scene.CinemaScroll, scene.CinemaRoof, scene.Lobby);
        // It comes before every dialog, so that any of them opens on top of it.
        scene.Dialogs.With(scene.System<OtherCinemaBuildingController>().otherCinemaBuilding = Ui.Part<OtherCinemaBuilding>());
    }
}
