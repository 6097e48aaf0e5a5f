/*
 * Builds the lobby's node tree and fills the view's fields on the way, so the rest of the class
 * reaches its parts without searching for most of them. The booths and props are made first,
 * because the tree then takes them from their lists as children. Groups of which one shows at a
 * time start with the others hidden, and the view's methods switch them later.
 */
namespace ReruLumora.Game.Lobby.Scenery;

public sealed partial class LobbyUIView
{
    /// <summary>
    /// Booths stand in a row by index: the first at -444, the fifth at -444 + 4 * 178 = 268.
    /// </summary>
    const float FirstBoothX = -444, BoothPitch = 178;
    const int PropSets = 3;

    static readonly string[] Cashiers = ["cashier", "cashier2", "cashier3", "cashier4", "cashier5"];

    [Template]
    static Node Template(LobbyUIView view)
    {
        // AddRange runs the query once, so the tree below receives the very booths that the list
        // holds.
        view.list_box_offlice.AddRange(Cashiers.Select((clerk, index) =>
            Ui.Part<BoxOfficeView>().At(FirstBoothX + index * BoothPitch, -1136).Also(office => office.spr_staff.Show(clerk))));
        view.list_obj_snack.AddRange(Props("Lobby/SnackProps", 0, 104));
        view.list_obj_ticket.AddRange(Props("Lobby/TicketProps", -42, 86));
        return Ui.Group(
            Ui.Group([.. view.list_box_offlice]),
            view.TS_view = Ui.Part<TuckShopView>().Afoot(-328, -404).With([.. view.list_obj_snack]),
            view.TC_view = Ui.Part<TicketCheckerView>().Afoot(446, -540).With([.. view.list_obj_ticket]),
            view.SeatCounter().At(-4, -156),
            view.Post(out view.btn_ticket_manager, out view.mObj_ticket).Afoot(104, -436),
            view.Post(out view.btn_box_manager, out view.mObj_box).Afoot(LobbyView.EntranceX, -1490),
            view.ani_money_bubble = MoneyBubble.Build(out view.tmp_snack_money_jump).At(-170, -250),
            Ui.Group(
                view.SnackTakings().Pivoted(Anchor.Left).At(-524, -664),
                view.BoostButton().At(-404, -786),
                view.btn_upgrade = UpgradeButton("Lobby_Hall").At(464, -176),
                view.btn_BOupgrade = UpgradeButton("Lobby_Tills").At(LobbyView.EntranceX, -858)).InOrder(LobbyScene.Signs));
    }

    /// <summary>
    /// Picture names count from 1, so set 0 is the stem followed by 1, and it alone starts active.
    /// The query is lazy and makes new pictures each time it is walked, so callers store its result
    /// once.
    /// </summary>
    static IEnumerable<Node> Props(string stem, float x, float y) =>
        Enumerable.Range(0, PropSets).Select(set => Ui.Image($"{stem}{set + 1}").Standing(x, y).Also(props => props.Active = set == 0).Node);

    static Button UpgradeButton(string key) => Kit.MenuButton("Up", key, Tone.Green, 132).Pad(new Insets(8, 10, 8, 14));

    static Image Money() => Kit.Icon("Coin", 40);

    /// <summary>
    /// The full sign comes last and starts hidden over the title and the number.
    /// </summary>
    Node SeatCounter() =>
        (spr_bg = Ui.Image("Lobby/SeatBoard")).With(
            txt_seats_title = Kit.Outlined("Lobby_Seats", 26).OneLine().Sized(170, 38).At(0, 26),
            txt_seats = Kit.Number(48).Tinted(Palette.Gold).Sized(170, 62).At(0, -18),
            obj_full = Kit.Plate(Palette.Red, Kit.Outlined("Lobby_Full", 48).OneLine()).Sized(196, 108).Pulsing(0.05f).Hidden());

    /// <summary>
    /// Appends to both manager lists in the order of the calls, so the ticket post lands at index 0
    /// and the box post at 1; swapping the calls in the template would swap the indexes.
    /// </summary>
    Node Post(out Button button, out ManagerObject manager)
    {
        // The manager sits 84 above the post and its figure 84 below the manager, so the figure is
        // back at the post's own height while the manager's origin stays at the waist.
        const float FigureHeight = 180, Waist = 84;
        list_btn_manager.Add(button = Ui.Image("Cinema/Vacancy").Standing(0, -8).AsButton());
        list_obj_manager.Add(manager = Ui.Part<ManagerObject>().At(0, Waist).Hidden());
        // The figure starts without a skin; SetManagerSkin looks it up below the manager and fills
        // it in.
        manager.With(Ui.Figure(null, null, FigureHeight).At(0, -Waist));
        // The figure was added last, and moving it back puts the manager's other children in
        // front.
        manager.Node.Children[^1].MoveToBack();
        return Ui.Group(Ui.Image("Lobby/Mat").At(0, 0), button, manager);
    }

    /// <summary>
    /// The collect button's own label serves as tmp_snack_money, so writing the amount replaces the
    /// button's caption. Both rate plates start hidden until ShowSnackRate picks one.
    /// </summary>
    RowLayout SnackTakings() =>
        Kit.Inline(
            btn_collect_snack = Kit.SmallButton("Lobby_Collect", Tone.Teal, "Popcorn").Also(button => tmp_snack_money = button.Label),
            normal_coin_per_sec_group = Kit.Plate(Palette.Night, Money(), tmp_coin_per_sec = Kit.Number(30)).Hidden(),
            boosted_coin_per_sec_group = Kit.Plate(Palette.Gem, Money(), boosted_coin_per_sec = Kit.Number(30),
                (boosted_mulutiplier_shadow = Kit.Number(34).Tinted(Palette.Ink)).With(
                    boosted_mulutiplier = Kit.Number(34).Tinted(Palette.Gold).At(0, 3))).Hidden());

    /// <summary>
    /// The idle and active groups share the button; idle shows until SetBoosterView finds a
    /// multiplier above 1.
    /// </summary>
    Button BoostButton() =>
        btn_boost = Ui.Image("Kit/ButtonGem", 248, 108).Named("Boost").AsButton().With(
            obj_booster_idle_gp = Kit.Inline(Kit.Icon("Bolt"), Kit.Outlined("Lobby_Boost", 36)).At(0, 4),
            obj_booster_active_gp = Ui.Group(
                Kit.Inline(Kit.Icon("Bolt", 44).Pulsing(0.14f, 0.6f), txt_boost_mult = Kit.Number(40).Tinted(Palette.Gold)).At(0, 22),
                txt_boost_time = Kit.Number(26).Sized(226, 38).At(0, -20)).Hidden(),
            obj_boost_point = Kit.RedPoint().Hidden());
}
