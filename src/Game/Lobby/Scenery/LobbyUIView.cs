/*
 * Keeps the references to the lobby's parts, which the template fills, and turns game state into
 * what they show. Assigning and unassigning a manager are opposites that swap a vacancy picture
 * for a figure, and both reach their post through ManagerAt and VacancyAt. The booster display
 * pulls its values from LobbySystem, while the snack rate is handed in by the caller.
 */
namespace ReruLumora.Game.Lobby.Scenery;

/// <summary>The lobby's counters, buttons and signs.</summary>
public sealed partial class LobbyUIView : Component
{
    const string NotAvailable = "N/A";

    public Button btn_boost = null!, btn_upgrade = null!, btn_BOupgrade = null!, btn_collect_snack = null!;
    public List<Button> list_btn_manager = [];
    public Label txt_boost_mult = null!, txt_boost_time = null!;
    public Label tmp_snack_money = null!, tmp_snack_money_jump = null!;
    public Node normal_coin_per_sec_group = null!, boosted_coin_per_sec_group = null!;
    public Label tmp_coin_per_sec = null!, boosted_coin_per_sec = null!, boosted_mulutiplier = null!, boosted_mulutiplier_shadow = null!;
    public Image spr_bg = null!;
    public List<Node> list_obj_snack = [], list_obj_ticket = [], list_obj_manager = [];
    public Node obj_booster_idle_gp = null!, obj_booster_active_gp = null!;
    public Animator ani_money_bubble = null!;
    public Node obj_boost_point = null!;
    public List<BoxOfficeView> list_box_offlice = [];
    public TuckShopView TS_view = null!;
    public TicketCheckerView TC_view = null!;
    public Label txt_seats = null!, txt_seats_title = null!;
    public Node obj_full = null!;
    public Button btn_box_manager = null!, btn_ticket_manager = null!;
    public ManagerObject mObj_box = null!, mObj_ticket = null!;

    /// <summary>
    /// Fills the bar to 1, then runs the callback; the wrapping lambda lets the callback be null.
    /// </summary>
    public Tween TweenFillBar(FilledGraphic target, float time, Action? callback) => target.FillTo(1, time).OnComplete(() => callback?.Invoke());

    /// <summary>Breaks off all serving, and hides the bars and the money bubbles.</summary>
    public void ResetCounters()
    {
        TS_view.StopServing();
        TC_view.StopServing();
        list_box_offlice.ForEach(office => office.StopServing());
        ani_money_bubble.Active = false;
    }

    public void AssignManager(LobbyManagerType type, int id)
    {
        SetManagerSkin(type, id);
        // Only made transparent, not inactive, because the picture belongs to the post's button;
        // UnAssignManager sets it back to 1.
        VacancyAt(type).Alpha = 0;
    }

    public void SetManagerSkin(LobbyManagerType type, int id)
    {
        // An id without manager data leaves the figure and its visibility as they were.
        if (DataManager.Instance.GetManagerData(id) is not { } card)
            return;
        OrrinSay.L($"setting skin type {(ManagerArea)card.collectibletype}");
        ManagerAt(type).Active = true;
        // Relies on the figure that Post puts below each manager; without one the next line would
        // throw.
        var figure = ManagerAt(type).Node.Find<Figure>()!;
        figure.Data = DataManager.Instance.GetManagerSkin(card.collectibletype, card.rarityid, card.skinnumber);
        // Played after the data is set, so that the waiting pose is that of the new skin.
        figure.Play(CounterView.Waiting);
    }

    public void UnAssignManager(LobbyManagerType type)
    {
        ManagerAt(type).Active = false;
        ManagerAt(type).AllGroupOff();
        VacancyAt(type).Alpha = 1;
    }

    /// <summary>
    /// Reads multiplier and time afresh, so it can be called repeatedly. A multiplier of exactly 1
    /// counts as idle, and the time text is decided separately, by NoBooster.
    /// </summary>
    public void SetBoosterView()
    {
        var (multiplier, seconds) = (LobbySystem.Instance.GetCurrentBoostMultipiler(), LobbySystem.Instance.GetCurrentBoostMaxTime());
        (obj_booster_active_gp.Active, obj_booster_idle_gp.Active) = (multiplier > 1, multiplier <= 1);
        txt_boost_mult.Text = multiplier > 1 ? $"x{NumberFormatter.MinifyFormat(multiplier)}" : NotAvailable;
        // The cast drops fractions of a second: 59.9 is shown as 59.
        txt_boost_time.Text = seconds == LobbySystem.NoBooster ? NotAvailable : DoctorStrange.SecondsToFullTime((int)seconds);
    }

    /// <summary>
    /// The caller has to run the returned routine for the countdown to keep up.
    /// </summary>
    public IEnumerator<Wait> IBoosterTimer() => LobbySystem.EverySecond(SetBoosterView);

    /// <summary>
    /// A boost of 1 or less goes to the plain plate without a multiplier; a boost of 2 goes to the
    /// boosted plate with "x2". The plate that is hidden keeps its old text.
    /// </summary>
    public void ShowSnackRate(string rate, float boost)
    {
        (boosted_coin_per_sec_group.Active, normal_coin_per_sec_group.Active) = (boost > 1, boost <= 1);
        (boost > 1 ? boosted_coin_per_sec : tmp_coin_per_sec).Text = rate;
        // The shadow is a second label behind the first, so both need the same text.
        if (boost > 1)
            boosted_mulutiplier.Text = boosted_mulutiplier_shadow.Text = $"x{boost}";
    }

    /// <summary>
    /// Any type other than BoxOffice means the ticket post; VacancyAt must choose the same way, or
    /// figure and vacancy would belong to different posts.
    /// </summary>
    ManagerObject ManagerAt(LobbyManagerType type) => type == LobbyManagerType.BoxOffice ? mObj_box : mObj_ticket;

    Image VacancyAt(LobbyManagerType type) => (type == LobbyManagerType.BoxOffice ? btn_box_manager : btn_ticket_manager).Node.Get<Image>()!;
}
