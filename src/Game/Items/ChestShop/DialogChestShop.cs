/*
 * Shows the gem prices of the Rare, Epic and Legendary chests beside the player's gem balance.
 * Nothing is bought here: the one action closes the dialog and opens the shop at its chest group.
 * OnStart subscribes to gem changes, which keep the balance label current.
 */
namespace ReruLumora.Game.Items.ChestShop;

/// <summary>The card room's price list of the gem chests; they are sold in the shop.</summary>
public sealed class DialogChestShop : BaseDialog
{
    public UIButtonController ButtonOpenSuperShop = null!;
    public Label CurrentSuperCash = null!;
    public Button closeButton = null!;

    /// <summary>
    /// Built on the first read and kept, so items added later are not in it. Two items of one type
    /// would make ToDictionary throw.
    /// </summary>
    public Dictionary<ChestType, DialogChestItem> DialogChestItems =>
        field ??= Node.FindAll<DialogChestItem>(includeInactive: true).ToDictionary(item => item.ChestType);

    public void OnSuperCashChange() => CurrentSuperCash.Text = NumberFormatter.MinifyFormat(DataManager.Instance.SuperCash);

    protected override void OnStart()
    {
        GameController.OnGlobalSuperCashChangeCallback.Add(OnSuperCashChange);
        // The callback reports changes, so this call fills the label with the balance held at the
        // start.
        OnSuperCashChange();
    }

    void GoToShop()
    {
        OnHide();
        ShopShortcut.Open(IAPType.Chest);
    }

    [Template("Prefabs/Dialog/DialogChestShop")]
    static Node Template(DialogChestShop dialog) =>
        Kit.Dialog("Workshop_Buy_Chests",
                Kit.Counter("Gem").Also(gems => dialog.CurrentSuperCash = gems.Label),
                Kit.Row(DialogChestItem.Build(ChestType.Rare), DialogChestItem.Build(ChestType.Epic), DialogChestItem.Build(ChestType.Legendary)),
                dialog.ButtonOpenSuperShop = Kit.Button("Items_To_Shop", Tone.Gold, "Shop").Width(520).As<UIButtonController>().OnClick(dialog.GoToShop))
            .Also(frame => dialog.closeButton = frame.Close).OnClose(dialog.OnHide, backdropToo: true);
}
