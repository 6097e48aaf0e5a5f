namespace ReruLumora.Game.Cinema.Houses;

public sealed partial class CinemaBuilding
{
    Image skyline = null!;

    /// <summary>Makes a building of a scroll view whose column holds a roof and a lobby.</summary>
    public static CinemaBuilding Around(ScrollView view, Node roof, Node lobby)
    {
        var building = new CinemaBuilding { scrollview = view, houseScrollViewContent = view.Content, tr_lobby = lobby };
        // The sky reaches above the roof's own height, for when the player pulls the building down.
        roof.With(building.skyline = Ui.Image(null, Screen.Width, 936).At(Anchor.Bottom).With(
            Kit.NightSky(stars: 6, Screen.Width, 240).At(Anchor.Bottom, y: 196),
            Kit.Marquee(Kit.Title("Cinema_Sign").Tinted(Palette.Gold)).At(0, -320),
            Kit.Bulbs().At(Anchor.Bottom, y: 8)));
        return view.Node.Add(building);
    }

    void ShowRoof() => skyline.Show(CurrentWorld == Worlds.FirstCity ? "Cinema/Roof/1" : "Cinema/Roof/2");
}
