namespace ReruLumora.Game.Cinema;

/// <summary>Puts the cinema building and the partner cinemas into the main scene.</summary>
public static class CinemaScene
{
    public static void Furnish(MainScene scene)
    {
        scene.System<HouseController>().cinemaBuilding = CinemaBuilding.Around(scene.CinemaScroll, scene.CinemaRoof, scene.Lobby);
        scene.Dialogs.With(scene.System<OtherCinemaBuildingController>().otherCinemaBuilding = Ui.Part<OtherCinemaBuilding>());
    }
}
