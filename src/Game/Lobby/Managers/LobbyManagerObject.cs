/*
 * Fills a manager card and carries out its buttons, for lobby posts and cinema houses alike. A
 * dialog sets isHouseManager or the post type, then calls SetUIAsAssigned or SetUIAsUnassigned;
 * these store the id, let GeneralSet write the texts and pictures, and pick the face to show.
 * GeneralSet ends by starting two timers that read the skill's cooldown and active time from
 * LobbySystem every second. Clicks go to HouseController or LobbySystem, depending on
 * isHouseManager.
 */
namespace ReruLumora.Game.Lobby.Managers;

/// <summary>A manager's card in a manager dialog, from which they are assigned and removed and their skill is fired.</summary>
public sealed partial class LobbyManagerObject : BaseController
{
    public Node obj_assigned_group = null!;
    public Node obj_unassigned_group = null!;
    public Node obj_tap_to_assign_group = null!;
    public Node obj_banner_group = null!;
    public Button btn_tap_to_assign = null!;
    public Button btn_to_iap = null!;
    /// <summary>
    /// Has to be set before GeneralSet and the timers run, as they look everything up by it. Values
    /// below 1 stand for no manager.
    /// </summary>
    public int i_currentID;
    public int i_currentPos;
    /// <summary>
    /// Decides where the buttons send their orders and whether the card depends on the lobby dialog
    /// being open, so it is set before the card is filled.
    /// </summary>
    public bool isHouseManager;
    public LobbyManagerType e_currentType;

    // The assigned face.
    public Image img_assigned_icon = null!;
    public Label tmp_assigned_rarity = null!;
    public Label tmp_assigned_title = null!;
    public Label tmp_assigned_level = null!;
    public Label tmp_assigned_parts = null!;
    public Label tmp_assigned_skilldesc = null!;
    public Label tmp_assigned_resting_timer = null!;
    public Label tmp_assigned_active_timer = null!;
    public FilledGraphic img_assigned_fillbar = null!;
    public Image img_assigned_skill_icon_1 = null!;
    public Image img_assigned_skill_icon_2 = null!;
    public Image img_assigned_movie_type_icon = null!;
    public Image img_assigned_icon_bg = null!;
    public Button btn_assigned_unassign = null!;
    public Button btn_assigned_start = null!;
    public Node obj_assigned_start_text = null!;
    public Node obj_assigned_restingGroup = null!;
    public Node obj_assigned_activeGroup = null!;
    public Node obj_assigned_movie_icon = null!;

    // The unassigned face.
    public Image img_unassigned_icon = null!;
    public Label tmp_unassigned_rarity = null!;
    public Label tmp_unassigned_title = null!;
    public Label tmp_unassigned_level = null!;
    public Label tmp_unassigned_parts = null!;
    public Label tmp_unassigned_skilldesc = null!;
    public Label tmp_unassigned_resting_timer = null!;
    public Label tmp_unassigned_active_timer = null!;
    public FilledGraphic img_unassigned_fillbar = null!;
    public Image img_unassigned_skill_icon_1 = null!;
    public Image img_unassigned_skill_icon_2 = null!;
    public Image img_unassigned_movie_type_icon = null!;
    public Image img_unassigned_icon_bg = null!;
    public Button btn_unassigned_assign = null!;
    public Button btn_unassigned_start = null!;
    public Node obj_unassigned_start_text = null!;
    public Node obj_unassigned_restingGroup = null!;
    public Node obj_unassigned_activeGroup = null!;
    public Node obj_unassigned_movie_icon = null!;

    /// <summary>False while the skill cools down.</summary>
    bool b_skillToken = true;

    public CollectibleSimulationProductData? skillData => RevisedSkillController.Instance.GetManagerSkillData(i_currentID);

    /// <summary>
    /// An effectid of 0 falls back to managereffectid: 0 and 7 look up row 7, while 3 and 7 look up
    /// row 3. Null without skill data.
    /// </summary>
    public ManagerEffectIDData? managerEffectData => skillData is { } skill
        ? DataManager.Instance.managerEffects.dataList.Find(row => row.effectid == (skill.effectid == 0 ? skill.managereffectid : skill.effectid))
        : null;

    static LobbySystem Lobby => LobbySystem.Instance;
    static DialogLobbyManager LobbyDialog => GameController.DialogController.DialogLobbyManager;
    /// <summary>
    /// Read at the moment of the click, so it is the house the dialog shows then.
    /// </summary>
    static HouseModel House => GameController.DialogController.HouseManagerDialog.currentHouseModel;

    /// <summary>
    /// A board deactivates the cards of managers at work before filling them, so those fail this
    /// test and skip the work.
    /// </summary>
    bool IsOnShow => Active && (isHouseManager || LobbyDialog.isOpen);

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
        // Does nothing for the -999 of a vacant post; the next line then picks the empty face, so
        // leftover texts stay out of sight.
        GeneralSet();
        SwitchGroup(id == LobbyManager.EmptyPost ? LMOGroup.empty : LMOGroup.assigned);
        btn_assigned_unassign.Clicked.Set(Unassign);
        btn_assigned_start.Clicked.Set(StartSkill);
    }

    public void SetUIAsUnassigned(int id)
    {
        // This id turns the card into the shop banner, whether or not the card is on show.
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
        // Leaves the card as it was when there is no manager, when it is not on show or when the
        // player does not own the card.
        if (i_currentID < 1 || !IsOnShow || DataManager.Instance.FindOwnedCardRow(i_currentID) is not { } skill)
            return;

        // Relies on a card with an owned row also having a save entry.
        var card = CardBook.Saved(i_currentID)!;
        var rarity = CardBook.Row(i_currentID).RarityID;
        // Only the movie income effect with a param other than 0 has a genre to show; that param
        // then picks the icon.
        obj_assigned_movie_icon.Active = obj_unassigned_movie_icon.Active =
            skill.managereffectid == (int)E_ManagerEffectID.movie_income_increase && skill.param != 0;
        if (obj_assigned_movie_icon.Active)
        {
            img_assigned_movie_type_icon.Show(DATA_IMAGE.TrendIcon[skill.param]);
            img_unassigned_movie_type_icon.Show(DATA_IMAGE.TrendIcon[skill.param]);
        }

        // A card that showed the banner before must not keep its shop click.
        btn_to_iap.Clicked.Clear();
        btn_tap_to_assign.Clicked.Clear();
        var label = DataManager.Instance.GetCollectibleCardLabelByID(i_currentID);
        // Both faces are filled whichever is visible, so SwitchGroup alone can change between
        // them.
        img_assigned_icon.Show(label);
        img_unassigned_icon.Show(label);
        tmp_assigned_title.Text = tmp_unassigned_title.Text = $"{Davinci.I2Speaker("Manager_Text")}#{i_currentID}";
        tmp_assigned_level.Text = tmp_unassigned_level.Text = Texts.Format("Lobby_Card_Level", card.Level);
        tmp_assigned_rarity.Text = tmp_unassigned_rarity.Text =
            $"{DATA_TEXT.RARITY_TEXT_COLOR_HTML[rarity]}{Davinci.I2Speaker($"Quality_{(SimulationEnum.RarityText)rarity}")}</color>";

        // Asks for the parts of the next level; null means there is none, and the label says so
        // instead of giving a fraction.
        var required = CardBook.PartsRequired(i_currentID, card.Level + 1);
        tmp_assigned_parts.Text = tmp_unassigned_parts.Text = required is null ? Davinci.I2Speaker("MAX_LEVEL_SHORT") : $"{card.Parts}/{required}";
        tmp_assigned_skilldesc.Text = tmp_unassigned_skilldesc.Text = SimulationController.Instance.GetSkillEffectDescByID(
            IDType.Manager_Effect_ID, skill.managereffectid, skill.param, skill.buffvalue, skill.effecttime);
        img_assigned_fillbar.Color = img_unassigned_fillbar.Color = COLOR.COLOR_WORKER_RARITY[rarity];
        // The division binds before ??: 3 parts of 12 fill 0.25, and at the top level the null
        // quotient becomes 1, a full bar.
        img_assigned_fillbar.FillAmount = img_unassigned_fillbar.FillAmount = (float)card.Parts / required ?? 1;
        img_assigned_skill_icon_1.Picture = img_assigned_skill_icon_2.Picture = img_unassigned_skill_icon_1.Picture =
            img_unassigned_skill_icon_2.Picture = Davinci.GetSprite(DATA_IMAGE.ManagerSkillIcon[skill.managereffectid]);
        // A colour that can't be parsed leaves the background unchanged.
        if (Color.TryParse(DATA_TEXT.RARITY_TEXT_COLOR[rarity], out var ground))
            img_assigned_icon_bg.Color = img_unassigned_icon_bg.Color = ground;
        GeneralSkillSet();
    }

    public void GeneralSkillSet()
    {
        if (!IsOnShow)
            return;
        // Without this, every refill would add another pair of timers to the card.
        StopAllRoutines();
        StartRoutine(ICoolDownTimer());
        StartRoutine(IActiveTimer());
    }

    IEnumerator<Wait> ICoolDownTimer() => LobbySystem.EverySecond(() =>
    {
        // No entry counts as 0 seconds, which means ready. At 90 the token is withdrawn, the
        // button turns grey and the time replaces the start text; at 0 all of that is reversed.
        var seconds = Lobby.managerSkillCoolDown.GetValueOrDefault(i_currentID);
        b_skillToken = seconds <= 0;
        ShowTime(obj_assigned_restingGroup, tmp_assigned_resting_timer, seconds);
        ShowTime(obj_unassigned_restingGroup, tmp_unassigned_resting_timer, seconds);
        obj_assigned_start_text.Active = obj_unassigned_start_text.Active = seconds <= 0;
        btn_assigned_start.Tone = btn_unassigned_start.Tone = seconds > 0 ? Tone.Grey : Tone.Gold;
    });

    IEnumerator<Wait> IActiveTimer() => LobbySystem.EverySecond(() =>
    {
        // Independent of the cooldown timer, since a skill can be active and cooling down at once.
        var seconds = Lobby.managerSkillActive.GetValueOrDefault(i_currentID);
        ShowTime(obj_assigned_activeGroup, tmp_assigned_active_timer, seconds);
        ShowTime(obj_unassigned_activeGroup, tmp_unassigned_active_timer, seconds);
    });

    static void ShowTime(Node group, Label text, float seconds)
    {
        group.Active = seconds > 0;
        // The text is written only while its group is visible.
        if (group.Active)
            text.Text = DoctorStrange.SecondsToTime(seconds);
    }

    void Assign()
    {
        if (isHouseManager)
        {
            HouseController.Instance.UpdateHouseManager(i_currentID, House.world, House.floor);
            return;
        }

        OrrinSay.L($"asign manager : id {i_currentID} type : {e_currentType}");
        // The callback redraws the post and the list, so the card moves from one to the other.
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
        // Clicks during the cooldown are ignored here; the grey tone is only a sign.
        if (!b_skillToken)
            return;
        // GeneralSkillSet restarts the timers as a callback, so the new times show without waiting
        // for the next tick.
        Lobby.StartManagerSkill(i_currentID, GeneralSkillSet);
        if (isHouseManager)
            HouseController.Instance.OnHouseManagerSkillActive(House.world, House.floor);
        // Reported for lobby and house managers alike.
        Goals.ReportToAllObjectivesFirst(ObjectiveName.Manager_Skill_Active);
    }
}
