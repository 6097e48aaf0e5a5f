/*
 * Builds a world's map out of nodes, measured from the pavement: heights are positive up the tower
 * and negative down the sound stages. Draw sizes the map, attaches its zoom and puts in five
 * layers, from the sky to the street. Tower and SoundStages both place their rooms through InBay,
 * two to a storey. The building's measures derive from the size of CompanyRoomView, so a change
 * there moves walls, roof and rooms together.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum.CompanyName;

namespace ReruLumora.Game.Company.Map;

/// <summary>Draws a world's company building in cross-section: offices above the street, sound stages below it.</summary>
public static class CompanyMap
{
    /// <summary>
    /// A storey or a bay is one room plus one wall, so neighbouring rooms share the wall between
    /// them.
    /// </summary>
    const float Wall = 20, Storey = CompanyRoomView.Height + Wall, Bay = CompanyRoomView.Width + Wall;
    /// <summary>
    /// Rooms stand half a bay to either side of the middle, which leaves one wall (20) between them
    /// and one and a half (30) at each outer side.
    /// </summary>
    const float BuildingWidth = 2 * Bay + 2 * Wall, StreetDepth = 190;
    /// <summary>
    /// Four floors of two bays just hold the eight entries of Offices; a ninth would be placed
    /// above the roof line unless Floors grows too.
    /// </summary>
    const int Floors = 4, Basements = 5;
    const float RoofY = Floors * Storey + Wall, BottomY = -StreetDepth - Basements * Storey - Wall;

    // The map leaves room to bring any studio to the middle of the screen. The scenery goes on beyond it, for the smallest zoom.
    const float MapWidth = 1190, MapHeight = 4900, SceneryWidth = 2800, SceneryReach = 3000;

    /// <summary>The smallest zoom at which the rooms' names and prices can still be read.</summary>
    const float MinZoom = 0.7f;

    /// <summary>The pavement's height on the map; it is the origin of everything else.</summary>
    const float GroundY = 160;

    /// <summary>In pairs, away from the street.</summary>
    static readonly CompanyName[] Offices =
    [
        Human_Resource_Room, Script_Category_Room, Collection_Room, Card_Management_Room, Operation_Room, Poster_Room, Boss_Room, Collaboration_Room,
    ];

    /// <summary>
    /// The map is lowered by GroundY + 30 and its contents are raised by GroundY, so the pavement
    /// ends up 30 below the point from which the map is placed.
    /// </summary>
    public static void Draw(Node map, int world, ScrollView scroll) =>
        map.Sized(MapWidth, MapHeight).At(0, -GroundY - 30).Having(new CanvasZoom { zoomTarget = map, sr = scroll, minZoom = MinZoom }).With(
            Ui.Group(Sky(world), Earth(world), Tower(world), SoundStages(world), Street(world)).At(0, GroundY));

    /// <summary>
    /// Each drifting thing has its own duration and head start, so that they do not cross in step.
    /// A head of 0.35 runs on to 1.35, of which only the fraction counts, so the loop ends where it
    /// began.
    /// </summary>
    static Node Sky(int world) =>
        Ui.Group(
            Ui.Image($"Company/Sky/{world}", SceneryWidth, SceneryReach).Fitted(ImageFit.Stretch).At(Anchor.Bottom).BlocksInput(),
            Ui.Part<SunController>().At(world == 1 ? 560 : -560, RoofY + 420),
            Drifting(Kit.Picture("Icons/Cloud", 420, 210), RoofY + 330, seconds: 110, head: 0.35f),
            Drifting(Kit.Picture("Icons/Cloud", 300, 150), RoofY + 100, seconds: 150, head: 0.62f),
            Drifting(Kit.Picture("Icons/Cloud", 360, 180), RoofY - 320, seconds: 130, head: 0.15f),
            Drifting(Ui.Image($"Company/Airship/{world}").Bobbing(14, 4), RoofY + 520, seconds: 80, head: 0.4f),
            Ui.Image($"Company/Skyline/{world}").At(Anchor.Bottom));

    /// <summary>
    /// The buried pieces are shifted by half the building's width, so that they begin at its sides,
    /// and by StreetDepth, so that they begin under the street.
    /// </summary>
    static Node Earth(int world) =>
        Ui.Group(
            Ui.Image($"Company/Earth/{world}", SceneryWidth, SceneryReach).Fitted(ImageFit.Tile).At(Anchor.Top).BlocksInput(),
            Ui.Image($"Company/Buried/{world}/West").At(Anchor.TopRight, -BuildingWidth / 2, -StreetDepth),
            Ui.Image($"Company/Buried/{world}/East").At(Anchor.TopLeft, BuildingWidth / 2, -StreetDepth));

    /// <summary>
    /// Dividing place by 2 drops the remainder, so places 0 and 1 share the lowest floor and 6 and
    /// 7 the highest; the added 0.5 aims at the middle of the storey. Place 2 lands at 10 + 1.5
    /// storeys. The half wall in front leaves a full wall under the lowest office.
    /// </summary>
    static Node Tower(int world) =>
        Ui.Group(
            Ui.Image($"Company/Roof/{world}").At(Anchor.Bottom, y: RoofY - 8),
            Kit.Marquee(Kit.Title("Company_Sign").Tinted(Palette.Gold)).At(0, RoofY + 230),
            Shell(world, RoofY).At(Anchor.Bottom))
        .With([.. Offices.Select((room, place) => InBay(CompanyRoomView.Build(room, world), place, Wall / 2 + (place / 2 + 0.5f) * Storey))]);

    static Node SoundStages(int world)
    {
        // Studios take their places in the order of their enum values, going down, and the vault
        // follows the last one. Five basements give ten places, so there is room for nine studios
        // beside it.
        Node[] rooms = [.. Enum.GetValues<CompanyName>().Where(room => room.IsStudio).Select(room => CompanyRoomView.Build(room, world).Node), Vault(world)];
        return Ui.Group(Shell(world, -BottomY - StreetDepth).At(Anchor.Top, y: -StreetDepth))
            .With([.. rooms.Select((room, place) => InBay(room, place, -StreetDepth - Wall / 2 - (place / 2 + 0.5f) * Storey))]);
    }

    static Node Vault(int world) =>
        Ui.Image($"Company/Vault/{world}", CompanyRoomView.Width, CompanyRoomView.Height).With(Ui.Figure("guard", "Sleep", 150).At(150, -156));

    /// <summary>
    /// Multiplying the world by 4 gives the first two worlds different passers-by: townsfolk5 and
    /// townsfolk6 in world 1, townsfolk1 and townsfolk2 in world 2.
    /// </summary>
    static Node Street(int world) =>
        Ui.Group(
            Ui.Image($"Company/Street/{world}", SceneryWidth, StreetDepth).Fitted(ImageFit.Tile).At(Anchor.Top),
            Ui.Image($"Company/Verge/{world}").At(Anchor.BottomRight, -BuildingWidth / 2 + 10, -24),
            Ui.Image($"Company/Verge/{world}").At(Anchor.BottomRight, BuildingWidth / 2 - 10, -24).Scaled(-1, 1),
            Staff.Pacing(Staff.Extra(world * 4), -380, 760, -70, "Wave", 112),
            Staff.Pacing(Staff.Extra(world * 4 + 1), 420, -820, -76, "Idle_Back_1", 112),
            Staff.Pacing("reporter", 60, -560, -82, "Talk", 112),
            Drifting(Ui.Image($"Company/Van/{world}"), -122, seconds: 17, head: 0.3f),
            Drifting(Ui.Image($"Company/Car/{world}"), -140, seconds: 11, head: 0.85f));

    static Node Shell(int world, float height) => Ui.Image($"Company/Shell/{world}", BuildingWidth, height);

    /// <summary>
    /// An even place gives -0.5 and so the left bay, an odd one 0.5 and the right bay. The ink box
    /// is 5 larger than the room on every side and shows as its outline.
    /// </summary>
    static Node InBay(Node room, int place, float y)
    {
        const float Edge = 5;
        return Ui.Box(Palette.Ink, Edge).Sized(CompanyRoomView.Width + 2 * Edge, CompanyRoomView.Height + 2 * Edge).At((place % 2 - 0.5f) * Bay, y).With(room);
    }

    /// <summary>Crosses the scenery from left to right again and again, starting <paramref name="head"/> of the way along.</summary>
    static Node Drifting(Node thing, float y, float seconds, float head) =>
        Ui.Group(thing.At(0, y)).Having(new Animator().State("Drifting", new AnimationClip(seconds, loops: true).Eased(Ease.Linear)
            .Value(way => thing.AnchoredPosition = new Vector2((way % 1 - 0.5f) * SceneryWidth, y), (0, head), (seconds, head + 1))));
}
