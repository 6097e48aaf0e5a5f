namespace ReruLumora.Game.Items.Boosters;

/// <summary>A held booster in the inventory.</summary>
public sealed class OwnedBoosterItem : BaseController
{
    public Label timeText = null!;
    public Label ownedNumberText = null!;
    public Image icon = null!;
    public Button useButton = null!;

    public void Init(DialogBoosterInventory dialog, int itemId, int ownedNumber)
    {
        var booster = DataManager.Instance.ItemDictionary[itemId];
        icon.Picture = GameController.BoostController.GetBoosterIcon((int)booster.CompleteIncomeIncreaseFactor);
        ownedNumberText.Text = $"{ownedNumber}";
        timeText.Text = DoctorStrange.SecondsToTime((float)booster.ActiveTimeSeconds);
        useButton.Clicked.Set(() => dialog.Use(booster));
    }

    [Template]
    static Node Template(OwnedBoosterItem cell) =>
        Ui.Column(
            cell.icon = Kit.Icon(null, 160),
            Kit.PriceTag("Clock", 32).Also(time => cell.timeText = time.Label),
            cell.useButton = Kit.SmallButton("Boosters_Use").Width(220),
            Kit.Chip(null).At(Anchor.TopRight, -10, -12).Also(chip => cell.ownedNumberText = chip.Label)).Gap(6).Pad(16).Backed("Kit/Tile");
}
