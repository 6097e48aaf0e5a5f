namespace ReruLumora.Game.Cinema.Houses;

public sealed partial class CinemaBuilding
{
    const int RoofHeight = TopFloorMiddle - HouseView.FloorHeight / 2;

    Image roof = null!;

    [Template]
    static Node Template(CinemaBuilding building) =>
        Ui.Sheet("Building",
            Ui.Box(Palette.Ink).Stretch(),
            building.scrollview = Ui.Scroll(building.houseScrollViewContent = Ui.Column(
                building.roof = Ui.Image(null, Screen.Width, RoofHeight).With(
                    Searchlight(-400, -14),
                    Searchlight(400, 14),
                    Kit.Marquee(Kit.Title("Cinema_Sign").Tinted(Palette.Gold)).At(0, -100),
                    Kit.Bulbs().At(Anchor.Bottom, y: 8)).Clipped(),
                building.tr_lobby = Ui.Group().Named("Lobby").Sized(Screen.Width, LobbyHeight)).Gap(0)).Also(view => view.Elastic = false));

    /// <summary>Just enough for the scroll to reach the box offices under five floors.</summary>
    const int LobbyHeight = BoxOfficeOffset + Screen.Height - RoofHeight - 5 * HouseView.FloorHeight;

    static Node Searchlight(float x, float degrees) =>
        Ui.Group(Ui.Image("Cinema/Beam", 150, 460).Fitted(ImageFit.Stretch).Pivoted(Anchor.Top).Turned(180 + degrees)).At(x, -174).Swaying(16, 6);

    void ShowRoof() => roof.Show(CurrentWorld == Worlds.FirstCity ? "Cinema/Roof/1" : "Cinema/Roof/2");
}
