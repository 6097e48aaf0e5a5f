namespace ReruLumora.Game.Lobby.Managers;

/// <summary>A manager's card in a manager dialog, from which they are assigned and removed and their skill is fired.</summary>
public sealed partial class LobbyManagerObject : BaseController
{
    public ManagerCardFace obj_assigned_group = null!;
    public ManagerCardFace obj_unassigned_group = null!;
    public Node obj_tap_to_assign_group = null!;
    public Node obj_banner_group = null!;
    public Button btn_tap_to_assign = null!;
    public Button btn_to_iap = null!;
    public int i_currentID;
    public int i_currentPos;
    public bool isHouseManager;
    public LobbyManagerType e_currentType;

    /// <summary>False while the skill cools down.</summary>
    bool b_skillToken = true;

    public Button btn_assigned_unassign => obj_assigned_group.btn_post;
    public Button btn_assigned_start => obj_assigned_group.btn_start;
    public Button btn_unassigned_assign => obj_unassigned_group.btn_post;
    public Button btn_unassigned_start => obj_unassigned_group.btn_start;

    public CollectibleSimulationProductData? skillData => RevisedSkillController.Instance.GetManagerSkillData(i_currentID);

    public ManagerEffectIDData? managerEffectData => skillData is { } skill
        ? DataManager.Instance.managerEffects.dataList.Find(row => row.effectid == (skill.effectid == 0 ? skill.managereffectid : skill.effectid))
        : null;

    static LobbySystem Lobby => LobbySystem.Instance;
    static DialogLobbyManager LobbyDialog => GameController.DialogController.DialogLobbyManager;
    static HouseModel House => GameController.DialogController.HouseManagerDialog.currentHouseModel;

    bool IsOnShow => Active && (isHouseManager || LobbyDialog.isOpen);
    ManagerCardFace[] Faces => field ??= [obj_assigned_group, obj_unassigned_group];

    /// <summary>The ids of the owned cards of a kind: the current world's, then those that all worlds share.</summary>
    public static IEnumerable<int> Owned(ManagerArea area) =>
        from card in CardBook.All
        where card.Level >= 1 && DataManager.Instance.CollectiblesDictionary.GetValueOrDefault(card.CollectibleId)?.CollectibleType == (int)area
        select card.CollectibleId;

    public void SetType(LobbyManagerType type) => e_currentType = type;

    public void SetUIAsAssigned(int id, int pos)
    {
        if (!IsOnShow)
            return;
        (i_currentID, i_currentPos) = (id, pos);
        GeneralSet();
        SwitchGroup(id == LobbyManager.EmptyPost ? LMOGroup.empty : LMOGroup.assigned);
        btn_assigned_unassign.Clicked.Set(Unassign);
        btn_assigned_start.Clicked.Set(StartSkill);
    }

    public void SetUIAsUnassigned(int id)
    {
        if (id == CONST.UNASSIGNED_ID)
        {
            i_currentID = id;
            SwitchGroup(LMOGroup.banner);
            btn_to_iap.Clicked.Set(() => GameController.DialogController.DialogIAP.OnShow(() => IAPSystem.Instance.ScrollToGroup(IAPType.Chest)));
        }
        else if (IsOnShow)
        {
            i_currentID = id;
            GeneralSet();
            SwitchGroup(id == LobbyManager.EmptyPost ? LMOGroup.banner : LMOGroup.unassigned);
            btn_unassigned_assign.Clicked.Set(Assign);
        }
    }

    public void SwitchGroup(LMOGroup group)
    {
        obj_assigned_group.Active = group == LMOGroup.assigned;
        obj_unassigned_group.Active = group == LMOGroup.unassigned;
        obj_tap_to_assign_group.Active = group == LMOGroup.empty;
        obj_banner_group.Active = group == LMOGroup.banner;
    }

    public void GeneralSet()
    {
        if (i_currentID < 1 || !IsOnShow || DataManager.Instance.FindOwnedCardRow(i_currentID) is not { } skill)
            return;

        btn_to_iap.Clicked.Clear();
        btn_tap_to_assign.Clicked.Clear();
        foreach (var face in Faces)
            face.Show(CardBook.Saved(i_currentID)!, skill);
        GeneralSkillSet();
    }

    public void GeneralSkillSet()
    {
        if (!IsOnShow)
            return;
        StopAllRoutines();
        StartRoutine(ICoolDownTimer());
        StartRoutine(IActiveTimer());
    }

    IEnumerator<Wait> ICoolDownTimer() => LobbySystem.EverySecond(() =>
    {
        var seconds = Lobby.managerSkillCoolDown.GetValueOrDefault(i_currentID);
        b_skillToken = seconds <= 0;
        foreach (var face in Faces)
            face.ShowCooldown(seconds);
    });

    IEnumerator<Wait> IActiveTimer() => LobbySystem.EverySecond(() =>
    {
        foreach (var face in Faces)
            face.ShowRunning(Lobby.managerSkillActive.GetValueOrDefault(i_currentID));
    });

    void Assign()
    {
        if (isHouseManager)
        {
            HouseController.Instance.UpdateHouseManager(i_currentID, House.world, House.floor);
            return;
        }

        OrrinSay.L($"asign manager : id {i_currentID} type : {e_currentType}");
        Lobby.AssignManager(i_currentID, e_currentType, () => LobbyDialog.RefreshUI(e_currentType));
    }

    void Unassign()
    {
        if (isHouseManager)
            HouseController.Instance.UpdateHouseManager(0, House.world, House.floor);
        else
            Lobby.UnassignMananger(0, e_currentType, () => LobbyDialog.RefreshUI(e_currentType));
    }

    void StartSkill()
    {
        if (!b_skillToken)
            return;
        Lobby.StartManagerSkill(i_currentID, GeneralSkillSet);
        if (isHouseManager)
            HouseController.Instance.OnHouseManagerSkillActive(House.world, House.floor);
        Goals.ReportToAllObjectivesFirst(ObjectiveName.Manager_Skill_Active);
    }
}
