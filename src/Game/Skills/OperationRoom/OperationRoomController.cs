/*
 * Runs the operation room: it builds one panel per studio skill, stores bought levels and lights
 * the room's red point. The view calls DialogSetUp on its first opening and RefreshAll on later
 * ones, and a panel's button leads to UpgradeSkill. Panels are found by their index in
 * companyPanelObjList, so that list must keep its order. LoadData clears the panels and stops the
 * routine, which Initialize then starts again.
 */
namespace ReruLumora.Game.Skills.OperationRoom;

/// <summary>Levels the studio skills of the current world and keeps their panels and the room's red point.</summary>
public sealed class OperationRoomController : StartUpSystem
{
    const SimulationEnum.CompanyName Room = SimulationEnum.CompanyName.Operation_Room;
    const float TipPointSeconds = 10;

    public readonly List<Node> companyPanelObjList = [];
    public OperationRoomView theView = null!;

    public List<Node> panelObjList => companyPanelObjList;

    /// <summary>
    /// A skill at its top level has no next row and so never counts as affordable.
    /// </summary>
    public bool CanAffordALevel => Levels.Any(skill => Skills.GetSimulationSkillData(skill.Key, skill.Value + 1) is { } next && CheckEnoughCash(next.skillcost));

    static RevisedSkillController Skills => RevisedSkillController.Instance;
    static Dictionary<int, int> Levels => Skills.GetCurrentWorldSimSkillData().dict_sim_skill_data;
    static int World => WorldManager.Instance.worldIndex;

    public override void LoadData()
    {
        StopAllRoutines();
        theView.listStPt.DestroyChildren();
        companyPanelObjList.Clear();
        theView.isInited = false;
        base.LoadData();
    }

    public override void Initialize()
    {
        StartRoutine(KeepTipPoint());
        base.Initialize();
    }

    public void DialogSetUp(OperationRoomView view)
    {
        theView = view;
        foreach (var (id, level) in Levels)
        {
            var panel = Templates.Instantiate<OperationRoomViewObject>(view.listStPt);
            // The count before Add is this panel's own index, 0 for the first, so the panel must
            // be set up before it is added.
            panel.SimSKillSetUI(World, id, level, companyPanelObjList.Count);
            companyPanelObjList.Add(panel);
        }

        view.isInited = true;
    }

    public void RefreshAll()
    {
        foreach (var panel in companyPanelObjList.Select(PanelOn))
            panel.SimSKillSetUI(panel.i_currentWorld, panel.i_currentID, panel.i_currentLevel, panel.i_childrenNumber);
    }

    /// <summary>Restarts the room's timer.</summary>
    public void RefreshUI(SimulationEnum.CompanyName whichCompany, int index)
    {
        // The red point's routine is among those stopped, and left stopped it would never light again.
        StopAllRoutines();
        StartRoutine(KeepTipPoint());
    }

    /// <summary>
    /// Nothing is charged here: the panel's LevelUp has already taken the cash or let the
    /// tutorial's gift through. The level is stored first because the goals and the rebuild after
    /// it read the save.
    /// </summary>
    public void UpgradeSkill(int ID, int level, int childPos)
    {
        Levels[ID] = level + 1;
        PanelOn(companyPanelObjList[childPos]).SimSKillSetUI(World, ID, Math.Min(level + 1, Skills.GetSimualtionSkillMaxLevel(ID)), childPos);
        Goals.ReviewAll();
        Skills.OnSkillChange();
    }

    public void CallBoostPopUp(SimulationEnum.CompanyName whichCompany) => theView.popUpView.Open(whichCompany);

    static OperationRoomViewObject PanelOn(Node node) => node.Get<OperationRoomViewObject>()!;

    /// <summary>
    /// The red point is checked every 10 seconds, so it can lag behind a purchase by that long. It
    /// waits for all systems first, since it reads several of them.
    /// </summary>
    IEnumerator<Wait> KeepTipPoint()
    {
        yield return Wait.Until(() => MainInitializer.Instance.isAllInited);
        while (true)
        {
            var company = CompanyManager.Instance;
            company.GetViewRefByCompanyName(Room)?.tipPoint.Active = company.CheckIfCompanyUnlocked(Room) && CanAffordALevel;
            yield return Wait.Seconds(TipPointSeconds);
        }
    }
}
