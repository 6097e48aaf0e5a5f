namespace ReruLumora.Game.Items.ChestShop;

/// <summary>Tells what a chest holds.</summary>
public sealed class DialogChestConfirm : BaseDialog
{
    public const int EpicChestLegendaryPercent = 10;

    public Label ChestNameText = null!;
    public Image ChestRibbon = null!;
    public Image TreasureIcon = null!;
    public Label ContainText = null!;
    public Label CardNumber = null!;
    public ColumnLayout ChestVerticalLayoutGroup = null!;

    /// <summary>One line for each rarity; the first tells of the random cards. A fixed chest names its cards on them instead.</summary>
    public List<Label> ChestContainText = [];
    public List<Image> ChestContainIcon = [];

    public UIButtonController ButtonBuy = null!;
    public CoinController ChestCost = null!;
    public ChestType ChestType;
    public Button closeButton = null!;

    public void OnShow(ChestType type) => Show(type, Texts.Get(ChestLooks.NameKey(type)), hideButton: false);

    public void OnShow(ChestType type, bool hideButton) => Show(type, ChestLooks.PlainName(type), hideButton);

    // The promises come from what the chest will really hold, not from the older chest definitions: those say "4 random
    // cards" of the first normal chests, which hold two named cards of one part each, and a single count for a drawn
    // chest, whose rows give parts by the handful, so the preview would promise what the opening then does not give.
    void Show(ChestType type, string? name, bool hideButton)
    {
        OnShow();
        var chest = GameController.ChestController.Chest((int)type);
        ChestType = type;
        ChestNameText.Text = name;
        ChestRibbon.Show(ChestLooks.Ribbon(type));
        TreasureIcon.Show(DATA_RESOURCES.IMAGE.CHEST[(int)type]);
        ChestCost.SetMoney(chest.SuperCashCost, false, true, "");
        ButtonBuy.Active = !hideButton;
        if (ChestController.FixedContents(type) is { } cards)
            ShowFixed(cards);
        else
            ShowDrawn(type);
    }

    // A new player's first normal chests hold set cards, and say which. Cards of one kind and rarity stand on one line
    // with their parts summed: the first chest's two screenwriters read "Screenwriter x1" twice, as if a line repeated.
    void ShowFixed(IReadOnlyList<CardParts> cards)
    {
        CardNumber.Text = Texts.Format("Cards_Count", cards.Sum(card => card.Parts));
        ContainText.Key = "Chest_Contains";
        var kinds = cards.GroupBy(card => (CardBook.Row(card.Id).Area, CardBook.Row(card.Id).RarityID))
            .Select(kind => (kind.Key.Area, kind.Key.RarityID, Parts: kind.Sum(card => card.Parts))).ToList();
        foreach (var (index, line) in ChestContainText.Index())
        {
            line.Node.Parent!.Active = index < kinds.Count;
            if (index >= kinds.Count)
                continue;
            var (area, rarity, parts) = kinds[index];
            ChestContainIcon[index].Show(RarityPicture(rarity));
            line.Text = $"{Texts.Get($"Title_{area}")} x{parts}";
        }
    }

    void ShowDrawn(ChestType type)
    {
        var (least, most, different) = ChestController.DrawnRange(type);
        CardNumber.Text = least == most ? Texts.Format("Cards_Count", least) : Texts.Format("Cards_Range", least, most);
        // Only a chest that guarantees a rarity promises "at least"; one that guarantees none still promises its cards.
        var guarantees = type != ChestType.Normal && DataManager.Instance.ChestLootTableDictionary[(int)type].Values.Any(loot => loot.MinAmount > 0);
        ContainText.Key = guarantees ? "Contains_At_Least" : "Chest_Contains";
        var promises = Enum.GetValues<CollectibleRarity>().Select(Promise).ToArray();
        if (!guarantees)
            promises[0] = Texts.Format("Different_Cards", different);
        foreach (var (index, (line, promise)) in ChestContainText.Zip(promises).Index())
        {
            (line.Node.Parent!.Active, line.Text) = (promise is not null, promise);
            // Cards of any rarity: the common card's plain grey tile beside them read as a picture that failed to load.
            ChestContainIcon[index].Show(index == 0 && !guarantees ? AnyCard : RarityPicture(index));
        }
    }

    const string AnyCard = "Icons/Card";

    static string RarityPicture(int rarity) => $"Kit/Card{rarity}";

    string? Promise(CollectibleRarity rarity)
    {
        if (rarity == CollectibleRarity.Common || !DataManager.Instance.ChestLootTableDictionary[(int)ChestType].TryGetValue((int)rarity, out var loot))
            return null;
        if (rarity == CollectibleRarity.Legendary && ChestType == ChestType.Epic)
            return Texts.Format("Chance_To_Get_Card", EpicChestLegendaryPercent);
        return loot.MinAmount > 0 ? $"{Texts.Get(DATA_TEXT.COLLECTIBLES.CARD_RARITY_LIST[(int)rarity])} x{loot.MinAmount}" : null;
    }

    [Template("Prefabs/Dialog/DialogChestConfirm")]
    static Node Template(DialogChestConfirm dialog)
    {
        dialog.ChestContainText = [.. Enum.GetValues<CollectibleRarity>().Select(_ => Kit.Text(null, 38).Left())];
        dialog.ChestContainIcon = [.. Enum.GetValues<CollectibleRarity>().Select(rarity => Kit.Picture(RarityPicture((int)rarity), 216, 290))];
        return Kit.Dialog("Chest",
                Kit.Fanfare(420, dialog.TreasureIcon = Kit.Icon(null, 340).Bobbing()),
                dialog.ChestRibbon = Kit.Picture(null, 640, 136).With(dialog.ChestNameText = Kit.Number(46).Sized(440, 76).At(0, 10)),
                Kit.Inline(Kit.Icon("Card"), dialog.CardNumber = Kit.Heading()),
                dialog.ChestVerticalLayoutGroup = Kit.Section(dialog.ContainText = Kit.Heading(null, 36)).With([.. dialog.ChestContainText.Zip(dialog.ChestContainIcon, Line)]),
                dialog.ButtonBuy = Kit.PriceButton("Gem").Also(button => dialog.ChestCost = button.Price.Node.Add<CoinController>()).As<UIButtonController>())
            .Also(frame => dialog.closeButton = frame.Close).OnClose(dialog.OnHide, backdropToo: true);
    }

    static Node Line(Label text, Image icon) => Kit.Tile(icon.Scaled(0.26f).At(Anchor.Left, x: 26), Ui.Space(64), text);
}
