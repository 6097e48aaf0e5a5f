namespace ReruLumora.Game.Items.Boosters;

/// <summary>A running boost that counts down, or a permanent doubler.</summary>
public sealed class ActivatedBoosterItem : BaseController
{
    public Label timeText = null!;
    public Image icon = null!;
    public Box fillBar = null!;

    bool b_is_sp_booster;
    double d_current_multi;
    double shownSeconds = double.NaN;

    public static LobbyBooster? lobbyBoost =>
        DataManager.Instance.SavegameData.lobbyBoosterRecord.Find(static record => record.worldIndex == WorldManager.Instance.worldIndex);

    /// <summary>The seconds left of this cell's multiple.</summary>
    public double currentBooster => lobbyBoost?.dict_booster_life_time.GetValueOrDefault(d_current_multi) ?? 0;

    /// <summary>A permanent doubler is named by its flag in the save.</summary>
    public void Init(double multiple, string specialBooster)
    {
        (d_current_multi, b_is_sp_booster, fillBar.FillAmount) = (multiple, specialBooster.Length > 0, 1);
        icon.Picture = specialBooster switch
        {
            nameof(SavegameData.IsBoughtOnlineIncomeMultiplier) => LoadSprite(DATA_IMAGE.permantx2IncomeBooster),
            nameof(SavegameData.IsBoughtOfflineIncomeMultiplier) => LoadSprite(DATA_IMAGE.permantx2OfflineIncomeBooster),
            _ => GameController.BoostController.GetBoosterIcon((int)multiple),
        };
        timeText.Text = DATA_RESOURCES.TEXT_SPRITE.INFINITY;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        const double Unlimited = -1;
        if (b_is_sp_booster || currentBooster == shownSeconds || currentBooster == Unlimited)
            return;

        shownSeconds = currentBooster;
        Active = shownSeconds > 0;
        // The hours run past 24, or a day's booster would read as nearly over.
        timeText.Text = NumberFormatter.ConvertTimeToHoursMinuteSeconds(TimeSpan.FromSeconds(shownSeconds));
    }

    [Template]
    static Node Template(ActivatedBoosterItem cell) =>
        Ui.Column(
            cell.icon = Kit.Icon(null, 130).Pulsing(),
            Kit.Bar(Palette.Teal).Also(bar => (cell.fillBar, cell.timeText) = (bar.Fill, bar.Label))).Gap(4).Pad(14).Sized(220, 218).Backed("Kit/Tile");
}
