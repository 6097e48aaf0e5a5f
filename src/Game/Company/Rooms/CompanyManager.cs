/*
 * Keeps the room prices per world and decides, from the savegame's unlocked and hidden lists, what
 * a room may show and do. LoadData fills the tables, finds the views and dresses them; Initialize
 * then starts the skill counter if upgrades take time. A purchase runs through UnlockCompanyByID,
 * PayFor and OpenRoom, which records the room before refreshing the views that read the record.
 * Most lookups go through ModelOf, which answers for the current world only.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Rooms;

/// <summary>Owns the company building of each world: which rooms are hidden, for sale or open. It answers for the current world.</summary>
public sealed partial class CompanyManager : StartUpSystem
{
    const int PanelLayer = 1, FirstCEOEvents = 4;

    /// <summary>By world number, in table order.</summary>
    public readonly Dictionary<int, List<CompanyModel>> companyWorldModel = [];
    public bool b_is_reinit;

    /// <summary>
    /// A world without table rows is logged and gives null, so callers need a null check.
    /// </summary>
    public List<CompanyModel>? companyModel
    {
        get
        {
            if (!companyWorldModel.TryGetValue(World, out var rooms))
                OrrinSay.E($"Company Data does not have the index : {World}!!");
            return rooms;
        }
    }

    public CompanyUnlocked CompanyUnlockedRecord => SavedGame.companyUnlockedRecord;

    static int World => WorldManager.Instance.worldIndex;

    public bool CheckCompanyIsVaild(int id)
    {
        if (Enum.IsDefined((CompanyName)id))
            return true;
        OrrinSay.E($"No Such Company Id : {id} is exisitng!!\n Check SimulationEnum.CompanyName to know which id(s) you got atm");
        return false;
    }

    public bool CheckIfCompanyUnlocked(CompanyName whichCompany) => IsKnown(whichCompany) && CompanyUnlockedRecord.companyID.Contains((int)whichCompany);

    /// <summary>
    /// The list names the hidden rooms, so a room missing from it counts as revealed.
    /// </summary>
    public bool CheckIfCompanyIsUnHide(CompanyName whichCompany) => !CompanyUnlockedRecord.companyHideList.Contains(whichCompany);

    public double GetCompanyUnlockCostByID(CompanyName whichCompany) => ModelOf(whichCompany)?.UnlockCost ?? 0;

    public void ShowHidingBuilding(CompanyName whichCompany)
    {
        // Remove returns false for a room that was not hidden, which spares the views a needless
        // refresh.
        if (CompanyUnlockedRecord.companyHideList.Remove(whichCompany))
            SetupCompanyRoomView();
    }

    public void UnlockCompanyByID(CompanyName whichCompany, bool isFree)
    {
        // The range check comes first, so an undefined value never reaches CheckIfCompanyUnlocked
        // and its error logs. A free unlock skips PayFor, and a refused payment returns before the
        // objectives are reviewed.
        if (!Enum.IsDefined(whichCompany) || CheckIfCompanyUnlocked(whichCompany))
            OrrinSay.W($"Same Company : {whichCompany} Already Exist in Company record and you are trying to unlock it again!\n Or The Company is not exist!");
        else if (isFree || PayFor(whichCompany))
            OpenRoom(whichCompany);
        else
            return;
        Goals.ReviewObjectives();
    }

    public void CallUIByCompanyID(CompanyName whichCompany)
    {
        if (CheckCompanyIsVaild((int)whichCompany))
            PopUpUIManager.Instance.OpenUI(whichCompany.PanelName, PanelLayer, isOverRide: true);
    }

    public void ExtraActionWhileUnlock(CompanyName whichCompany)
    {
        // Opening the boss room brings its first four events only in worlds numbered up to
        // FirstCity.
        if (whichCompany != CompanyName.Boss_Room || World > (int)Worlds.FirstCity)
            return;
        for (var i = 0; i < FirstCEOEvents; i++)
            BossRoomController.Instance.GenerateNewCEOEvent();
    }

    public void PrintOwnedCompany()
    {
        Log.Info("Current Unlocked Company:");
        foreach (var id in CompanyUnlockedRecord.companyID)
            Log.Info($"\nID: {id} Name : {(CompanyName)id}");
    }

    public override void LoadData()
    {
        // Prices and skills are loaded before the views, because SetupCompanyRoomView reads both.
        // The views are searched for on the first load only; a later one reuses them.
        LoadCompanyData();
        LoadCompanySkillData();
        if (!b_is_reinit)
            AddCompanyViewWithTargetCanvas();
        RefreshCompanyMask();
        SetupCompanyRoomView();
        // A new company hides its rooms from here on; the views show it at their next refresh. For a new player that is the
        // studio lesson's reveal of the first studios, which comes while the lesson still holds the screen: until then the
        // map is seen with its rooms for sale, yet no tap can reach one.
        if (!b_is_reinit && CompanyUnlockedRecord.companyID.Count == 0)
            CompanyUnlockedRecord.companyHideList = [.. Enum.GetValues<CompanyName>().Where(room => room != CompanyName.Collection_Room)];
        base.LoadData();
    }

    public override void Initialize()
    {
        // The null check keeps a repeated call from starting a second counter, which would take
        // two seconds off per second.
        if (isNeededUpgradeTime)
            coro ??= StartRoutine(SkillUpgradeCounter());
        base.Initialize();
    }

    public override void ReInitSetup()
    {
        // Once this is set, LoadData keeps the views it has and no longer fills the hide list.
        b_is_reinit = true;
        base.ReInitSetup();
    }

    bool IsKnown(CompanyName room)
    {
        if (CheckCompanyIsVaild((int)room))
            return true;
        OrrinSay.E($"no such company in the model: {(int)room}");
        return false;
    }

    /// <summary>
    /// Null covers an undefined room, a world without rows and a room with no row in this world.
    /// </summary>
    CompanyModel? ModelOf(CompanyName room) => IsKnown(room) ? companyModel?.Find(model => model.ID == (int)room) : null;

    void LoadCompanyData()
    {
        companyWorldModel.Clear();
        // Grouping keeps the table order within a world, and if a room is listed twice ModelOf
        // finds the first row.
        foreach (var world in Tables.Load<CompanyData>("Data/Company").GroupBy(row => row.world))
            companyWorldModel[world.Key] = [.. world.Select(row => new CompanyModel(row))];
    }

    bool PayFor(CompanyName room)
    {
        // True lets OpenRoom go ahead. A room with no row in this world has no price to charge, so
        // it is logged and opens unpaid.
        if (ModelOf(room) is { } model)
            return SimulationController.Instance.UseSimulationCash(model.UnlockCost);
        OrrinSay.E($"Model is null at UnlockCompanybyID!! the ID is: {(int)room}");
        return true;
    }

    void OpenRoom(CompanyName room)
    {
        // The id is recorded first because the tint and the button mode below are worked out from
        // this list.
        CompanyUnlockedRecord.companyID.Add((int)room);
        GetViewRefByCompanyName(room)?.ShowSlotButton();
        // Opening one studio reveals the next. After the last studio the following value is not a
        // studio, so nothing is revealed.
        if (room.IsStudio && (room + 1).IsStudio)
            ShowHidingBuilding(room + 1);
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Unlock);
        RefreshCompanyMask();
        SetupCompanyRoomView();
        ExtraActionWhileUnlock(room);
    }
}
