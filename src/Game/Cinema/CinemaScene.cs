namespace ReruLumora.Game.Cinema;

/// <summary>Puts the cinema building and the partner cinemas into the main scene.</summary>
public static class CinemaScene
{
    public static void Furnish(MainScene scene)
    {
        scene.System<HouseController>().cinemaBuilding = scene.CinemaScroll.Node.Add(new CinemaBuilding { scrollview = scene.CinemaScroll });
    }
}
