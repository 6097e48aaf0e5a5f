/*
 * Builds the controls of the compose page and the pick page, storing those that need filling or
 * binding in fields while the tree is put together. The room's Template calls ComposePage and
 * PickPage, so the fields are null and the lists empty before it runs. ComposePage takes in
 * StarFilter, whose drop list answers the triggers fired by OpenComposeFilter and
 * CloseComposeFilter. Live prices and progress are not set here; that is left to the code that
 * shows the pages.
 */
namespace ReruLumora.Game.Scripts.WritingRoom;

// The compose page and the pick page.
public sealed partial class ScriptCategoryRoomView
{
    public Label composeTitle = null!, assignTitle = null!, classicChanceText = null!;
    public Button btn_filter = null!, btn_hideFilter = null!, btn_autoAssign = null!, btn_gemStart = null!, btn_coinStart = null!;
    /// <summary>
    /// Building adds to these lists without clearing them, so running the template twice on one
    /// room would double their entries.
    /// </summary>
    public readonly List<Image> filterStarsList = [];
    public readonly List<Button> btns_filterOptions = [];
    public Image filterArrow = null!, lightBlub = null!;
    public Animator filterUI = null!;
    public Node parentCompose = null!, parentAssign = null!;
    public ComposeScrollLayoutViewObject vo_Compose = null!;
    public readonly List<AssignScriptWriterViewObject> vo_AssignList = [];
    public FilledGraphic capbilityFillBar = null!;
    public Label capbilityText = null!, gemStartValueText = null!, coinStartValueText = null!;
    public Node obj_light_eff = null!, composeCoinStartBlocker = null!, composeGemStartBlocker = null!;

    public Node pickScriptGroup = null!, adsRefreshBlocker = null!, pickScript_blocker = null!;
    public readonly List<ComposeScrollLayoutViewObject> pickScriptObjList = [];
    public Button btn_confirm = null!, btn_gemRefresh = null!, btn_adsRefresh = null!, btn_refreshLayout = null!;
    public Label gemRefreshNeededText = null!;

    /// <summary>Greys the rewrite's price over while the gems cannot meet it.</summary>
    public Node gemRefreshCover = null!;
    public Animator scriptWritingAnimation = null!;

    /// <summary>
    /// Makes a new list at each read, so adding to or removing from the result leaves
    /// btns_filterOptions as it was.
    /// </summary>
    public List<Node> filterObjectList => btns_filterOptions.ConvertAll(option => option.Node);

    // It only dims: the button under it still says why it refuses.
    static Node Veil() => Ui.Box(Palette.Ink.WithAlpha(0.45f), 24).Stretch().With(Kit.Icon("Lock", 56).At(Anchor.Right, x: -24));

    /// <summary>
    /// Each start button gets a veil that is built visible, so its Active has to be set before the
    /// page tells the player anything true about the price.
    /// </summary>
    ColumnLayout ComposePage() =>
        Kit.Column(
            ScriptsKit.WritersRoom(),
            Kit.Row(composeTitle = Kit.Heading("Script_Compose_Title", 38).Left(), StarFilter()),
            Kit.Section(parentCompose = Ui.Grid(6, 146, 226).Gap(12)).Pad(16),
            Kit.Row(assignTitle = Kit.Heading("Script_Assign_Title", 38).Left(), btn_autoAssign = Kit.SmallButton("Script_Auto_Assign", Tone.Blue, "People").Width(360)),
            parentAssign = AssignScriptWriterViewObject.Team(vo_AssignList),
            Kit.Row(
                Kit.Icon("Pen", 72),
                Kit.Bar(height: 60).Also(bar => (capbilityFillBar, capbilityText) = (bar.Fill, bar.Label)),
                Ui.Group(obj_light_eff = Kit.Rays(190, Palette.Orange), lightBlub = Ui.Image(null, 96, 96)).Sized(96)),
            classicChanceText = Kit.Caption(),
            Kit.Buttons(
                btn_gemStart = Kit.PriceButton("Gem", "Script_Write_Gems", Tone.Gem).With(composeGemStartBlocker = Veil())
                    .Also(button => gemStartValueText = button.Price),
                btn_coinStart = Kit.PriceButton("Coin", "Script_Write_Free").With(composeCoinStartBlocker = Veil())
                    .Also(button => coinStartValueText = button.Price))).Gap(20);

    Node StarFilter()
    {
        var stars = Kit.Stars(size: 50);
        filterStarsList.AddRange(stars.Icons);
        btn_filter = Kit.SmallButton(null, Tone.Night).Width(360).Named("Filter")
            .With(stars.At(Anchor.Left, 22, 2), filterArrow = Kit.Icon("Down", 48).At(Anchor.Right, x: -24));
        // One option is made for each entry of LeftStar, in the same order, so an option's index
        // is also its index there. The options must be in the list before the next line, which
        // copies them into the column.
        btns_filterOptions.AddRange(DATA_IMAGE.LeftStar.Select(DropList.Option));
        return Ui.Group(btn_filter, filterUI = DropList.Build("Open", "Close", Ui.Column([.. btns_filterOptions]))).Sized(360, 92);
    }

    Node PickPage()
    {
        // The cards go into the list first, and the grid is filled from the list. Select is lazy,
        // so enumerating it once for each would run PickCard again and leave the list holding
        // cards that are not on the page.
        pickScriptObjList.AddRange(Enumerable.Range(0, ScriptCategoryController.CandidateCount).Select(_ => ComposeScrollLayoutViewObject.PickCard()));
        // The study backdrop itself serves as btn_refreshLayout. pickScript_blocker stops input
        // while it is active and is not hidden here, so it must be switched off before a card can
        // be picked.
        return Ui.Sheet("Pick",
            btn_refreshLayout = WritingAnimation.Study().Named("Backdrop").AsButton(squashes: false),
            Kit.Marquee(Kit.Title("Script_Pick_Title")).At(Anchor.Top, y: -156),
            Ui.Grid(2, 390, 520, [.. pickScriptObjList]).Gap(64).At(Anchor.Top, y: -350),
            btn_confirm = Kit.Button("BTN_CONFIRM", Tone.Gold, "Check").Sized(520, 130).At(Anchor.Bottom, y: 250).PopsIn(),
            Kit.Buttons(
                btn_gemRefresh = Kit.PriceButton("Gem", "Script_Rewrite", Tone.Gem)
                    .Also(button => (gemRefreshNeededText, gemRefreshCover) = (button.Price, Kit.CoverOver(button))),
                btn_adsRefresh = Kit.AdvertButton("Script_Rewrite").Height(136).With(adsRefreshBlocker = Veil())).Width(900).At(Anchor.Bottom, y: 60),
            pickScript_blocker = Ui.Sheet("Blocker").BlocksInput());
    }
}
