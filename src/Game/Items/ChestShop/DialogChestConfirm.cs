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

    /// <summary>One line for each rarity; the first tells of the random cards.</summary>
    public List<Label> ChestContainText = [];

    public UIButtonController ButtonBuy = null!;
    public CoinController ChestCost = null!;
    public ChestType ChestType;
    public Button closeButton = null!;

    public void OnShow(ChestType type) => Show(type, Texts.Get(ChestLooks.NameKey(type)), hideButton: false);

    public void OnShow(ChestType type, bool hideButton) => Show(type, ChestLooks.PlainName(type), hideButton);

    void Show(ChestType type, string? name, bool hideButton)
    {
        OnShow();
        var chest = GameController.ChestController.Chest((int)type);
        ChestType = type;
        ChestNameText.Text = name;
        ChestRibbon.Show(ChestLooks.Ribbon(type));
        TreasureIcon.Show(DATA_RESOURCES.IMAGE.CHEST[(int)type]);
        CardNumber.Text = $"{chest.PartsInChest} {Texts.Get("Cards")}";
        ContainText.Key = type == ChestType.Normal ? "Chest_Contains" : "Contains_At_Least";
        ChestCost.SetMoney(chest.SuperCashCost, false, true, "");
        ButtonBuy.Active = !hideButton;

        var promises = Enum.GetValues<CollectibleRarity>().Select(Promise).ToArray();
        // A chest that guarantees no rarity still promises its cards.
        if (type == ChestType.Normal || DataManager.Instance.ChestLootTableDictionary[(int)type].Values.All(loot => loot.MinAmount == 0))
            promises[0] = Texts.Format("Random_Cards", chest.PartsInChest);
        foreach (var (line, promise) in ChestContainText.Zip(promises))
            (line.Node.Parent!.Active, line.Text) = (promise is not null, promise);
    }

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
        return Kit.Dialog("Chest",
                Kit.Fanfare(420, dialog.TreasureIcon = Kit.Icon(null, 340).Bobbing()),
                dialog.ChestRibbon = Kit.Picture(null, 640, 136).With(dialog.ChestNameText = Kit.Number(46).Sized(440, 76).At(0, 10)),
                Kit.Inline(Kit.Icon("Card"), dialog.CardNumber = Kit.Heading()),
                dialog.ChestVerticalLayoutGroup = Kit.Section(dialog.ContainText = Kit.Heading(null, 36)).With([.. dialog.ChestContainText.Select(Line)]),
                dialog.ButtonBuy = Kit.PriceButton("Gem").Also(button => dialog.ChestCost = button.Price.Node.Add<CoinController>()).As<UIButtonController>())
            .Also(frame => dialog.closeButton = frame.Close).OnClose(dialog.OnHide, backdropToo: true);
    }

    static Node Line(Label text, int rarity) => Kit.Tile(Kit.Picture($"Kit/Card{rarity}", 216, 290).Scaled(0.26f).At(Anchor.Left, x: 26), Ui.Space(64), text);
}
