/*
 * Builds the head-up display as a tree of nodes and fills the controller's fields on the way,
 * through assignments inside the building expressions. BuildView has to run before Initialize,
 * which wires clicks to those buttons and writes to the trend plate. Small factories such as Bar,
 * Counter, Slot and SideButton give the pieces their common shape. Several parts start hidden and
 * wait for other code to show them.
 */
namespace ReruLumora.Game.Studio.Hud;

public sealed partial class SimulationStaticUIController
{
    const float TopBarHeight = MainScene.TopBarHeight, ShelfHeight = MainScene.ShelfHeight, BottomBarHeight = MainScene.BottomBarHeight;
    const string CoinTemplate = "Reru Lumora UI/Common/Currency/eff_currency_simcoin";
    const float SlotSize = 172, SideButtonSize = 120;
    /// <summary>
    /// Distances of the slots' middles from the middle of the bottom bar. Being 194 apart, they
    /// leave 22 between slots 172 wide; an inner slot begins at 242 - 86 = 156, clear of the middle
    /// button, which reaches 272 / 2 = 136.
    /// </summary>
    const float InnerSlot = 242, OuterSlot = 436;

    /// <summary>Builds the display and binds it to this controller.</summary>
    public Node BuildView() =>
        Ui.Sheet("Head-up display",
            topMenu = Ui.Sheet("Top menu", Shelf(), UpperButtons(), TopBar()),
            bottomMenu = Ui.Sheet("Bottom menu", LowerButtons(), BottomBar()),
            trendChangedAnimationObj = TrendBanner());

    /// <summary>A hidden red point for its parent's corner, switched by the check of that name.</summary>
    public Node RedPoint(string name)
    {
        // The name is the link to the checks: ShowHideRedPoint switches the points whose name
        // contains the text it is given, case and underscores included, so a name changed here
        // must change there too.
        redPointList.Add(Kit.RedPoint().Named(name).Hidden());
        return redPointList[^1];
    }

    /// <summary>
    /// AnimateFlyingCoin creates it by the template's name and gives it the cash counter's current
    /// picture in place of this icon.
    /// </summary>
    [Template(CoinTemplate)]
    static Node FlyingCoin() => Kit.Icon("Coin", 56).OnLayer(Layers.Effects);

    Node TopBar() =>
        Bar(TopBarHeight, Anchor.Top).With(
            Kit.Bulbs().At(Anchor.Bottom, y: 10),
            Ui.Row(
                Counter("Coin", "cashicon", 304, out cashIcon, out simulationCashText, out btnSimCashIAP),
                Counter("Gem", "supercashicon", 284, out _, out superCashText, out btnSuperCashIap),
                TrendPlate(),
                btnSetting = Kit.IconButton("Gear", Tone.Night, 92)).Gap(12).Stretch(new Insets(20, 14, 16, 42)));

    Node TrendPlate()
    {
        // The bar takes the plate's lower part: of 102, insets of 50 above and 10 below leave its
        // height of 42. The texts keep 52 free at their foot, so they end above it.
        var bar = Kit.Bar(Palette.Teal, 42).Stretch(new Insets(80, 50, 12, 10));
        (trendFillBar, trendFillBarText) = (bar.Fill, bar.Label);
        return Ui.Image("Kit/Plate").Tinted(Palette.Cream).FillWidth().Height(102).With(
            trendIcon = Kit.Icon("Genre/All", 66).At(Anchor.Left, x: 10),
            Ui.Row(
                Kit.Text("HUD_Trend", 26).Tinted(Palette.Muted).OneLine(),
                trendText = Kit.Heading(size: 28).OneLine().Left().Height(40)).Gap(0).Stretch(new Insets(82, 8, 10, 52)),
            bar,
            img_hit_Trend = Kit.Icon("Flame", 48).At(Anchor.TopLeft, -10, 10).Hidden());
    }

    // The notice and the side buttons stand on it, so that the scene begins below them. A velvet pelmet hangs from
    // the marquee, so that the shelf is dressed even before the first goal or button stands on it.
    static Node Shelf() =>
        Ui.Box(Palette.Ink).Named("Shelf").FillWidth().Height(ShelfHeight + 6).At(Anchor.Top, y: 6 - TopBarHeight).BlocksInput().With(
            Ui.Image("Studio/Shelf", Screen.Width, ShelfHeight).Fitted(ImageFit.Stretch).Stretch(new Insets(0, 0, 0, 6)));

    /// <summary>
    /// The top inset sets the group 16 below the top bar. The notice starts at 120 + 16 = 136, past
    /// the messages button, and keeps that place while the button is hidden.
    /// </summary>
    Node UpperButtons() =>
        Ui.Group(
            buttonMessenger = SideButton("Chat", "HUD_Messages", Tone.Blue).With(RedPoint("Secretary Point"), Locker()).At(Anchor.TopLeft).Hidden(),
            objectiveNoticePlace = Ui.Group().Named("Objective notice").Sized(480, SideButtonSize).At(Anchor.TopLeft, x: SideButtonSize + 16),
            Ui.Row(
                btnPopIAP = SideButton("Shop", "HUD_Shop", Tone.Danger),
                btnChangeWorld = SideButton("Globe", "HUD_World", Tone.Teal).With(Locker()).Also(button => ca_cross_region = button.AsCanvas()),
                buttonDailyReward = SideButton("Calendar", "HUD_Daily", Tone.Gem).With(RedPoint("Daily Reward Point"), Locker()).Having(new CanvasGroup()))
            .FitWidth().At(Anchor.TopRight))
        .Stretch(new Insets(16, TopBarHeight + 16, 16, 0));

    /// <summary>
    /// RefreshSideButtons enables the studioButtons canvas on the studio's side and cinemaButtons
    /// on the other, so the signpost vanishes in the cinema while the offer, debt and collaboration
    /// buttons are not touched by that switch. BesideTheScouts is measured from this group's left
    /// edge, hence the 16 it takes off.
    /// </summary>
    Node LowerButtons() =>
        Ui.Group(
            (btn_popup_package = TimedOfferButton()).At(Anchor.BottomLeft),
            Ui.Row(
                btn_repay = SideButton("Coins", "HUD_Debt", Tone.Danger).With(RedPoint("Debt_Point"), Locker()).Hidden(),
                btnCollaboration = SideButton("People", "HUD_Collaboration", Tone.Blue).Hidden().With(
                    collaborationTimeText = Kit.Number(26).At(Anchor.Top, y: 38), RedPoint("Collabs Point"), Locker(), FreedomFingerObject.For(FreedomFinger.Collab)))
            .FitWidth().At(Anchor.BottomLeft, x: BesideTheScouts),
            studioButtons = Ui.Sheet("Signpost", obj_to_idle_hide_group = Ui.Group(), obj_to_idle_show_group = Signpost().Hidden()).AsCanvas())
        .Stretch(new Insets(16, 0, 16, BottomBarHeight + 16));

    // A lesson's arrow to the bar's Shop comes down on it from above and reaches over the foot of this button, so the
    // countdown stands over the gift, on a button tall enough to hold it clear of the arrow.
    Button TimedOfferButton()
    {
        var button = SideButton("Gift", null, Tone.Gold).Width(190).Height(TimedOfferHeight).Named("Timed offer");
        // SideButton got no text key, so the label is free for the countdown, which OnUpdate
        // writes while the button is active.
        tmp_popup_time_text = button.Label;
        // The column lays out its children in order, so the label has to come before the gift to
        // stand over it.
        button.Label.Node.MoveToBack();
        button.Node.Get<ColumnLayout>()!.Alignment = Anchor.Top;
        return button.Hidden();
    }

    const float TimedOfferHeight = 170;

    // A lesson's arrow coming down on the bar's Scout is 100 wide over the slot's middle; the debt and the
    // collaborations stand beyond it, where their names stay clear of it, whether the offer shows or not.
    const float BesideTheScouts = Screen.Width / 2 - InnerSlot + 50 + 10 - 16;

    Node Signpost()
    {
        // WireButtons walks this list to give the signpost its click, so the button has to be in
        // it before Initialize runs.
        button_To_Idle_Building.Add(SideButton("ArrowRight", "HUD_ToCinema", Tone.Teal).Width(148).Also(button => button.Interactable = false));
        return button_To_Idle_Building[^1].At(Anchor.BottomRight);
    }

    Node BottomBar()
    {
        const float Inner = InnerSlot, Outer = OuterSlot;
        // The hollows wait hidden under the slots: a button that hides lets the bar close up rather than show a gap.
        emptyButtons = [.. new[] { -Outer, -Inner, Inner, Outer }.Select(Hollow)];
        // Hollows go in first to lie lowest. The cinema's Seat, Reel and Heart share the places of
        // Chest, Ticket and Trophy, so a slot moved here needs its twin moved as well; Bolt has no
        // twin.
        return Bar(BottomBarHeight, Anchor.Bottom).With([.. emptyButtons]).With(
            btnChestShop = Slot("Chest", "HUD_Shop", -Outer).Tagged("chest_icon").With(RedPoint("Shop Point"), Locker()),
            btnGacha = Slot("Ticket", "HUD_Scout", -Inner).With(RedPoint("Gacha Point"), Locker(), FreedomFingerObject.For(FreedomFinger.LBtn_Gacha)),
            btn_mission = Slot("Trophy", "HUD_Goals", Inner).With(RedPoint("Trophy Point"), Locker()).Also(button => trophyPoint = button.Icon),
            btnBoost = Slot("Bolt", "HUD_Boost", Outer),
            cinemaButtons = Ui.Sheet("Cinema buttons",
                btnSimpleCinema = Slot("Seat", "HUD_Partners", -Outer).With(partnerRedPoint = Kit.RedPoint().Hidden()),
                btnBuyMovie = Slot("Reel", "HUD_BuyMovie", -Inner),
                buttonDiscord = Slot("Heart", "HUD_Community", Inner)).AsCanvas(),
            btnIdleMine = Kit.MenuButton("Popcorn", "MAIN_BUTTON_CINEMA", Tone.Gold, 216).Width(272).At(Anchor.Bottom, y: 6)
                .Also(button => button.Icon.Show("Reru Lumora UI/Common/Main/btn_main_change_scene_sim"))
                .Also(button => button.Label.Height(52).FontSize = 40)
                .With(Locker(), FreedomFingerObject.For(FreedomFinger.LBtn_Switch_Region)));
    }

    static Node TrendBanner()
    {
        // The sign comes in from one screen width to the right in 0.4 s, stands in the middle
        // until 2 s and has left on the other side at 2.4 s. The animator then returns to rest,
        // the state whose clip hides the sign and which ChangeTrendInfo waits for.
        const float Seconds = 2.4f, Away = Screen.Width;
        var sign = Kit.Marquee(Kit.Title("HUD_NewTrend")).At(Anchor.Top, y: -320);
        return Ui.Sheet("Trend banner", sign).Having(new Animator()
            .State(BannerAtRest, new AnimationClip(0).Show(sign, (0, false)))
            .State("trend_Open", new AnimationClip(Seconds).Show(sign, (0, true)).MoveX(sign, (0, Away), (0.4f, 0), (2, 0), (Seconds, -Away)), then: BannerAtRest)
            .On("Open", to: "trend_Open"));
    }

    /// <summary>
    /// The night box is inset by 6 on the side that faces the scene, below in a top bar and above
    /// in a bottom one, so the ink box shows there as an edge.
    /// </summary>
    static Node Bar(float height, Vector2 edge) =>
        Ui.Box(Palette.Ink).FillWidth().Height(height).At(edge).BlocksInput().With(
            Ui.Box(Palette.Night).Stretch(edge == Anchor.Top ? new Insets(0, 0, 0, 6) : new Insets(0, 6, 0, 0)));

    static Node Counter(string icon, string tag, float width, out Image picture, out Label amount, out Button shop)
    {
        var counter = Kit.Counter(icon, width).Height(76);
        picture = counter.Icon.Tagged(tag);
        amount = counter.Label.Stretch(new Insets(72, 4, 78, 4));
        shop = Ui.Group(Ui.Image("Kit/ButtonGreen", 72, 72), Kit.Icon("Plus", 40).At(0, 2), Locker().Stretch(new Insets(0, 22, 20, 0))).Named($"Buy {icon}").Sized(90).At(Anchor.Right, x: 6).AsButton();
        // A canvas of its own lets the whole counter be lifted over other screens. The shop button
        // must stay its direct child, because CounterOf climbs one step from it.
        return counter.With(shop).AsCanvas(order: RestingOrder);
    }

    static Button Slot(string icon, string key, float x) => Kit.MenuButton(icon, key, size: SlotSize).At(Anchor.Bottom, x, 6).Having(new CanvasGroup());

    /// <summary>
    /// It is 12 smaller than a slot and stands 6 higher, which centres it in the slot's place with
    /// a margin of 6.
    /// </summary>
    static Node Hollow(float x) =>
        Ui.Box(Palette.Ink.WithAlpha(0.45f), 32).Named("Empty button").Sized(SlotSize - 12).At(Anchor.Bottom, x, 12)
            .With(Kit.Icon("Sparkle", 56).Tinted(Palette.Night)).Hidden();

    static Button SideButton(string icon, string? key, Tone tone) =>
        Kit.MenuButton(icon, key, tone, SideButtonSize).Pad(new Insets(4, 10, 4, 12)).Also(button => button.Label.Height(34).FontSize = 26);

    static Node Locker() => Ui.Part<AnnoyingLocker>();
}
