/*
 * Connects the manager's records to the room views on the maps: finding views, tinting them, and
 * giving them their button mode. Views are grouped by map position and only those of the current
 * world are touched. AddCompanyViewWithTargetCanvas has to fill the groups first, since reading a
 * missing world throws.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Rooms;

// The rooms on the map.
public sealed partial class CompanyManager
{
    public Color LockedColor = Color.Hex(0x9A90B4), UnlockedColor = Color.White;

    /// <summary>By the world's position among the maps, from 0.</summary>
    public readonly Dictionary<int, List<CompanyRoomView>> worldCompanyMemebers = [];

    /// <summary>
    /// World numbers start at 1 and map positions at 0, so world 1 reads key 0.
    /// </summary>
    public List<CompanyRoomView> companyMemebers => worldCompanyMemebers[World - 1];

    public CompanyRoomView? GetViewRefByCompanyName(CompanyName whichCompany) => companyMemebers.Find(view => view.companyName == whichCompany);

    public void SetStudioRoomView(CompanyName whichCompany) => GetViewRefByCompanyName(whichCompany)?.SetStudioView();

    /// <summary>The first open studio without a script.</summary>
    public CompanyRoomView? FindValidStudio() => companyMemebers.Find(view =>
        view is { companyMode: CompanyMode.Studio, SlotState: ScriptState.NoScript } && CheckIfCompanyUnlocked(view.companyName));

    /// <summary>Switches the drawing of every room's controls.</summary>
    public void ChangeScene(bool isShown) => companyMemebers.ForEach(view => view.controls.Enabled = isShown);

    public void RefreshCompanyMask() =>
        companyMemebers.ForEach(view => view.scenery.Tint = CheckIfCompanyUnlocked(view.companyName) ? UnlockedColor : LockedColor);

    public void SetupCompanyRoomView() => companyMemebers.ForEach(view => view.SetUp(LookOf(view.companyName)));

    /// <summary>
    /// The lock is tested first, so a locked room shows as locked even if its skill has an upgrade
    /// running.
    /// </summary>
    CompanyButtonMode LookOf(CompanyName room) =>
        !CheckIfCompanyUnlocked(room) ? CompanyButtonMode.LOCKED
        : GetCompanySkillStateByID(room) ? CompanyButtonMode.SKILL_UPGRADING
        : CompanyButtonMode.SKILL_IDLE;

    void AddCompanyViewWithTargetCanvas()
    {
        // Assigning by key replaces a group that is already there instead of throwing.
        foreach (var (position, map) in WorldManager.Instance.list_obj_world.Index())
            worldCompanyMemebers[position] = map.FindAll<CompanyRoomView>();
    }
}
