namespace ReruLumora.Game.Lobby.Scenery;

// Both levels are measured from the middle of the lobby's top edge, so a figure can pass from one to the other.
public sealed partial class LobbyView
{
    /// <summary>The entrance from the street, and the stairs that it leads up to.</summary>
    public const float EntranceX = 452;
    const int Wall = 0, Floor = 1, Street = 2; // places in a world's list of backdrops
    const float Offstage = Screen.Width / 2 + 70;

    public static LobbyView Road() => Ui.Part<LobbyView>(road =>
        Ui.Group(
            road.spr_lobbyRoad = road.Dressed(Street, top: -730),
            Kit.Bulbs().Width(Screen.Width).At(0, -756),
            Kit.Bulbs().Width(Screen.Width).At(0, -816),
            Ui.Image("Lobby/Sign").At(0, -784).With(
                road.tmp_text = Kit.Title("Lobby_Box_Office").Stretch(new Insets(40, 14, 40, 22))),
            road.Places(LobbyLevel.Road, y: -1440, depth: 170, door: new(EntranceX, -1126), behindDoor: new(EntranceX - 60, -1240)),
            road.tr_spwan_area = Spot(-90, -1700).Sized(760, 20),
            road.tr_exit_point = Spot(EntranceX, -1122),
            Listed(road.list_elevator_entry, Spot(EntranceX - 24, -1196))));

    public static LobbyView Hall() => Ui.Part<LobbyView>(hall =>
        Ui.Group(
            hall.spr_lobbyWall = hall.Dressed(Wall, top: 0),
            hall.spr_lobbyCinema = hall.Dressed(Floor, top: -320),
            hall.Places(LobbyLevel.Cinema, y: -580, depth: 150, door: new(EntranceX, -722), behindDoor: new(EntranceX - 110, -650)),
            hall.tr_spwan_area = Spot(EntranceX, -716).Sized(70, 8),
            hall.tr_exit_point = Spot(288, -326),
            hall.tr_snack = Listed(hall.list_event_snack, Spot(-440, -470)),
            Listed(hall.list_event_snack, Spot(-220, -470)),
            hall.tr_ticket = Listed(hall.list_event_ticket, Spot(320, -480))));

    public static Node Spot(float x, float y) => new Node().At(x, y);

    static Node Listed(List<Node> list, Node spot) => spot.Also(list.Add);

    /// <summary>A backdrop that each world has its own picture for.</summary>
    Image Dressed(int backdrop, float top) =>
        Ui.Image(DATA_IMAGE.Lobby_one[backdrop]).Pivoted(Anchor.Top).At(0, top).Also(image => dressing.Add((image, backdrop)));

    Node Places(LobbyLevel level, float y, float depth, Vector2 door, Vector2 behindDoor)
    {
        e_Lobby_Identity = level;
        return tr_AI_Holder = Ui.Group(
            tr_event_l = Spot(-Offstage, y),
            tr_event_r = Spot(Offstage, y),
            tr_event_area = Spot(-60, y).Sized(760, depth),
            tr_respawn_point = tr_event_door = Listed(list_door_point, Spot(door.X, door.Y)),
            tr_door_first_point = Listed(list_door_first_point, Spot(behindDoor.X, behindDoor.Y)));
    }
}
