/*
 * Shows one kind of held booster with its count and running time, and uses one when its button is
 * clicked. Init must come before any click, as it stores the dialog whose mode decides what the
 * click does. After the click the dialog closes, so the count shown here isn't updated but read
 * again at the next opening.
 */
namespace ReruLumora.Game.Items.Boosters;

/// <summary>A held booster in the inventory.</summary>
public sealed class OwnedBoosterItem : BaseController
{
    public Label timeText = null!;
    public Label ownedNumberText = null!;
    public Image icon = null!;
    public Button useButton = null!;
    public DialogBoosterInventory DialogBoosterInventory = null!;

    public void Init(DialogBoosterInventory dialog, int itemId, int ownedNumber)
    {
        DialogBoosterInventory = dialog;
        var booster = DataManager.Instance.ItemDictionary[itemId];
        // The cast drops any fraction, so the factor has to be a whole multiple for which a
        // picture exists.
        icon.Picture = GameController.BoostController.GetBoosterIcon((int)booster.CompleteIncomeIncreaseFactor);
        ownedNumberText.Text = $"{ownedNumber}";
        timeText.Text = DoctorStrange.SecondsToTime((float)booster.ActiveTimeSeconds);
        // The click keeps the table row, not the id, so using the booster needs no second lookup.
        useButton.Clicked.Set(() => OnClickUseBooster(booster));
    }

    /// <summary>The dialog's mode says whether the booster runs on the income, on the lobby, or shortens a countdown.</summary>
    public void OnClickUseBooster(ItemsEntity.Param record)
    {
        switch (DialogBoosterInventory.mode)
        {
            case BoosterInventoryMode.BoosterMode:
                GameController.UseItem(record.ItemID, showEffect: true);
                break;
            case BoosterInventoryMode.LobbyMode:
                Inventory.SpendOnLobby(record);
                break;
            // Without a countdown to receive it, the booster would be spent for nothing.
            case BoosterInventoryMode.SpeedUpMode when DialogBoosterInventory.customAction is { } receiver && Inventory.Take(record.ItemID):
                // The guard asks for the receiver first and takes the booster second, so this runs
                // only once Take has answered true. The row holds seconds and the receiver expects
                // ticks: 300 seconds become 3,000,000,000, which is more than an int can hold.
                receiver(record.ActiveTimeSeconds * TimeSpan.TicksPerSecond);
                break;
        }

        // Reached from every mode, also when no case matched.
        DialogBoosterInventory.OnHide();
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Skill_Active);
    }

    [Template]
    static Node Template(OwnedBoosterItem cell) =>
        Ui.Column(
            cell.icon = Kit.Icon(null, 160),
            Kit.PriceTag("Clock", 32).Also(time => cell.timeText = time.Label),
            cell.useButton = Kit.SmallButton("Boosters_Use").Width(220),
            Kit.Chip(null).At(Anchor.TopRight, -10, -12).Also(chip => cell.ownedNumberText = chip.Label)).Gap(6).Pad(16).Backed("Kit/Tile");
}
