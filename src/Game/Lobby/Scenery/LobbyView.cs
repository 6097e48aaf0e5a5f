namespace ReruLumora.Game.Lobby.Scenery;

/// <summary>One level of the lobby, with the places that its figures walk to.</summary>
public sealed partial class LobbyView : Component
{
    public LobbyLevel e_Lobby_Identity;

    /// <summary>Where walkers come and go.</summary>
    public Node tr_event_l = null!, tr_event_r = null!;
    public Node tr_event_door = null!, tr_door_first_point = null!;

    /// <summary>Where walkers wander.</summary>
    public Node tr_event_area = null!;
    public Node? tr_snack, tr_ticket;

    /// <summary>The parent of the figures; every place of the level shares its coordinates.</summary>
    public Node tr_AI_Holder = null!;
    public List<Node> list_obstacles = [];
    public List<Node> list_door_point = [], list_door_first_point = [];
    public List<Node> list_event_ticket = [], list_event_snack = [];

    /// <summary>Where customers appear.</summary>
    public Node tr_spwan_area = null!;
    public Node tr_exit_point = null!, tr_respawn_point = null!;

    /// <summary>The way from the box offices to the exit.</summary>
    public List<Node> list_elevator_entry = [];
    public Image? spr_lobbyRoad, spr_lobbyCinema, spr_lobbyWall;
    public Label? tmp_text;

    readonly List<(Image Image, int Backdrop)> dressing = [];

    public static Vector2 RandomPointIn(Node area) =>
        area.LocalPosition + area.Size * new Vector2(Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f));

    /// <summary>Shows just the props of one set at the two counters.</summary>
    public static void RefreshPropsOutlook(int id)
    {
        var view = LobbySystem.Instance.ui_view;
        foreach (var (index, props) in view.list_obj_snack.Index().Concat(view.list_obj_ticket.Index()))
            props.Active = index == id;
    }

    /// <summary>Dresses the level for the current world.</summary>
    public void Setup()
    {
        var pictures = LobbySystem.Instance.currentWorld == (int)Worlds.FirstCity ? DATA_IMAGE.Lobby_one : DATA_IMAGE.Lobby_two;
        foreach (var (image, backdrop) in dressing)
            image.Show(pictures[backdrop]);
    }

    /// <summary>Called after every upgrade, none of which changes the scenery.</summary>
    public void RefreshView()
    {
    }

    public Node GetSnackPoint() => Dice.Pick(list_event_snack);

    public Node GetTicketPoint() => Dice.Pick(list_event_ticket);

    public Node GetDoor() => Dice.Pick(list_door_point);

    public Node GetDoorFirstPoint() => Dice.Pick(list_door_first_point);

    public Vector2 GetRandomSpawnPoint() => RandomPointIn(tr_spwan_area);

    public Node GetLeftPoint() => tr_event_l;

    public Node GetRightPoint() => tr_event_r;

    public Node GetEventAre() => tr_event_area;

    public Vector2 GetExitPoint() => tr_exit_point.LocalPosition;

    public Vector2 GetRespawnPoint() => tr_respawn_point.LocalPosition;

    public LobbyLevel GetIdentity() => e_Lobby_Identity;
}
