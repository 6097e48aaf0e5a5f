/*
 * Opens the booster inventory in one of its modes and fills its two lists. Each way of opening
 * ends in Init, which clears both lists and builds their cells anew from the save. The held cells
 * get this dialog and read its mode and receiver only when clicked, so both must be in place
 * before the player can use a booster.
 */
namespace ReruLumora.Game.Items.Boosters;

/// <summary>The boosters held and those running; its mode says what using one does.</summary>
public sealed partial class DialogBoosterInventory : BaseDialog
{
    public BoosterInventoryMode mode;

    /// <summary>In speed-up mode, receives the booster's duration in ticks.</summary>
    public Action<long>? customAction;

    static SavegameData Save => DataManager.Instance.SavegameData;

    public override void OnShow()
    {
        base.OnShow();
        // Drops the receiver of an earlier opening, so that a booster can't shorten a countdown
        // that is no longer meant.
        customAction = null;
        Init();
    }

    public void OnLobbyShow()
    {
        mode = BoosterInventoryMode.LobbyMode;
        base.OnShow();
        Init();
    }

    public void OnSpeedUpShow(Action<long>? receiver)
    {
        // The mode comes first because Init picks the hint by it; the receiver comes last because
        // OnShow clears it.
        mode = BoosterInventoryMode.SpeedUpMode;
        OnShow();
        customAction = receiver;
    }

    public void Init()
    {
        ItemMarks.NewBooster = false;
        SimulationStaticUIController.Instance.itemUIOpened = true;
        hint.Key = mode == BoosterInventoryMode.SpeedUpMode ? "Boosters_Hint_Speed" : "Boosters_Hint_Income";
        InitOwnedBoosterList();
        InitActivatedBoosterList();
    }

    public void CreateOwnedBoosterList(int itemId, int ownedNum)
    {
        if (ownedNum > 0)
            AddCell(tempOwnedBoosterItem, ownedList).Init(this, itemId, ownedNum);
    }

    /// <summary>
    /// An empty name means a timed boost; otherwise it is the name of the save flag, by which the
    /// cell picks its icon.
    /// </summary>
    public void CreateActivatedBoosterList(double multiple, string specialBooster = "") => AddCell(tempActivatedBoosterItem, runningList).Init(multiple, specialBooster);

    static T AddCell<T>(T template, Node list) where T : Component => template.Copy(list).Also(cell => cell.Node.MoveToBack());

    void InitOwnedBoosterList()
    {
        var held = DataManager.Instance.SavedBoosters;
        ownedList.DestroyChildren();
        foreach (var (id, count) in held)
            CreateOwnedBoosterList(id, count);
        // Looks at the counts, not at the entries: a booster with a count of 0 may still have an
        // entry but gets no cell.
        emptyOwnedItem.Active = !held.Values.Any(count => count > 0);
    }

    void InitActivatedBoosterList()
    {
        const double Doubler = 2;
        runningList.DestroyChildren();
        if (Save.IsBoughtOnlineIncomeMultiplier)
            CreateActivatedBoosterList(Doubler, nameof(Save.IsBoughtOnlineIncomeMultiplier));
        if (Save.IsBoughtOfflineIncomeMultiplier)
            CreateActivatedBoosterList(Doubler, nameof(Save.IsBoughtOfflineIncomeMultiplier));
        // A world without a record of lobby boosts gives an empty list here, not a failure.
        foreach (var (multiple, _) in ActivatedBoosterItem.lobbyBoost?.dict_booster_life_time.Where(boost => boost.Value > 0) ?? [])
            CreateActivatedBoosterList(multiple);
        // Asks for active cells because a cell can hide itself when its time runs out.
        emptyActivatedItem.Active = noBoosterText.Active = !runningList.Children.Any(cell => cell.Active);
    }
}
