namespace ReruLumora.Game.Items.Workshop;

/// <summary>A card's tile: its person, level, strength and the way to its next level.</summary>
public sealed class WorkerCard : BaseController
{
    public const float Width = 216;
    public const float Height = 290;

    public int id;
    public Image cardBkg = null!;
    public Image icon = null!;
    public Node focus = null!;
    public Node check = null!;
    public Node goLock = null!;
    public Box progress = null!;
    public Node progressObj = null!;
    public Label textLevel = null!;
    public Label textCard = null!;
    public Label textValue = null!;
    public Node XValue = null!;
    public Node levelUP = null!;
    public Label textCount = null!;
    public Button button = null!;

    public CollectiblesEntity.Param CardParam => CardBook.Row(id);
    public ManagerArea Area => CardParam.Area;
    public CollectibleSavegame CardSavegame => CardBook.Saved(id)!;
    public bool IsLock => CardSavegame.Level == 0;

    /// <summary>Only the first five areas have an active card; managers are given a post instead.</summary>
    public bool CanBeActivated => Area <= ManagerArea.ScreenWriter;

    public bool IsActiveCard => CanBeActivated && DataManager.Instance.SavegameData.CurrentActiveWorkerCard(Area) == id;

    /// <summary>A card's frame and person, for code to fill.</summary>
    public static Node Face(out Image frame, out Image person) =>
        (frame = Ui.Image().Sized(Width, Height)).With(person = Kit.Picture(null, 212, 200).At(Anchor.Bottom, y: 62));

    public static Node LevelUpBadge() => Kit.Plate(Palette.Green, Kit.Icon("Up", 36), Kit.Outlined("Card_Level_Up", 28)).Pad(14, 8).PopsIn().Hidden();

    public void SetId(int cardId, bool showCheck = true)
    {
        id = cardId;
        UpdateWorkerIcon();
        UpdateData();
    }

    public void UpdateWorkerIcon()
    {
        cardBkg.Show(DATA_RESOURCES.IMAGE.WORKER_RARIRY_LIST[CardParam.RarityID]);
        icon.Show(DataManager.Instance.GetCollectibleCardIconByID(id));
        progress.Color = COLOR.COLOR_WORKER_RARITY[CardParam.RarityID];
    }

    public void UpdateData()
    {
        SetLock(IsLock);
        if (IsLock)
            return;

        check.Active = IsActiveCard;
        textLevel.Text = $"LV.{CardSavegame.Level}";
        // At the top level too: every refresh builds new tiles, and one whose value waited for a level to come would show
        // the strongest cards with none.
        textValue.Text = CardBook.ShortFactor(id);
        (progress.FillAmount, textCard.Text) = CardBook.Progress(id);
    }

    public void SetLock(bool isLock)
    {
        goLock.Active = isLock;
        check.Active &= !isLock;
        XValue.Active = progressObj.Active = textLevel.Active = !isLock;
    }

    /// <summary>Makes this the placeholder of an empty board, which leads to the chests.</summary>
    public void SetEmpty()
    {
        cardBkg.Show(DATA_IMAGE.EmptyWorkerCard);
        icon.Active = check.Active = XValue.Active = progressObj.Active = textLevel.Active = false;
        button.Clicked.Set(() => GameController.DialogController.DialogChestShop.OnShow());
    }

    /// <summary>Shows the card as a reward; the caller reveals the count when it has landed.</summary>
    public void SetSummonInfo(int cardId, int parts)
    {
        SetId(cardId);
        button.Clicked.Clear();
        textCount.Text = $"+{parts}";
        textCount.Active = XValue.Active = false;
    }

    [Template("Prefabs/Dialog/Component/WorkerCard")]
    static Node Template(WorkerCard card) =>
        card.button = Face(out card.cardBkg, out card.icon).With(
            card.focus = Kit.Selection(),
            card.goLock = Kit.Icon("Lock", 72).At(Anchor.Bottom, y: 14).Hidden(),
            card.progressObj = Kit.Bar(height: 42).Width(188).At(Anchor.Bottom, y: 16).Also(bar => (card.progress, card.textCard) = (bar.Fill, bar.Label)),
            card.textLevel = Kit.Number(30).At(Anchor.TopLeft, 14, -8),
            card.XValue = Kit.Chip(null).Pad(12, 0).Height(44).At(Anchor.BottomRight, 4, 60).Also(chip => card.textValue = chip.Label),
            card.check = Kit.Icon("CheckGreen", 72).At(Anchor.TopRight, 12, 12).Hidden(),
            card.textCount = Kit.Number(48).At(Anchor.BottomRight, -10, 56).Hidden(),
            card.levelUP = LevelUpBadge().At(Anchor.Top, y: 44)).AsButton();
}
