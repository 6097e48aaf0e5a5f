namespace ReruLumora.Game.Lobby.Managers;

/// <summary>What a manager's card shows of its manager, whether at a post or not.</summary>
public sealed partial class ManagerCardFace : Component
{
    public Image img_icon = null!;
    public Label tmp_rarity = null!;
    public Label tmp_title = null!;
    public Label tmp_level = null!;
    public Label tmp_parts = null!;
    public Label tmp_skilldesc = null!;
    public Label tmp_resting_timer = null!;
    public Label tmp_active_timer = null!;
    public FilledGraphic img_fillbar = null!;
    public Image img_skill_icon_1 = null!;
    public Image img_skill_icon_2 = null!;
    public Image img_movie_type_icon = null!;
    public Image img_icon_bg = null!;

    /// <summary>Puts the manager on the post, or takes them off it.</summary>
    public Button btn_post = null!;
    public Button btn_start = null!;
    public Node obj_start_text = null!;
    public Node obj_restingGroup = null!;
    public Node obj_activeGroup = null!;
    public Node obj_movie_icon = null!;

    public void Show(CollectibleSavegame card, CollectibleSimulationProductData skill)
    {
        var rarity = CardBook.Row(card.CollectibleId).RarityID;
        img_icon.Show(DataManager.Instance.GetCollectibleCardLabelByID(card.CollectibleId));
        if (Color.TryParse(DATA_TEXT.RARITY_TEXT_COLOR[rarity], out var ground))
            img_icon_bg.Color = ground;
        tmp_title.Text = $"{Davinci.I2Speaker("Manager_Text")}#{card.CollectibleId}";
        tmp_level.Text = Texts.Format("Lobby_Card_Level", card.Level);
        tmp_rarity.Text = $"{DATA_TEXT.RARITY_TEXT_COLOR_HTML[rarity]}{Davinci.I2Speaker($"Quality_{(SimulationEnum.RarityText)rarity}")}</color>";

        var required = CardBook.PartsRequired(card.CollectibleId, card.Level + 1);
        tmp_parts.Text = required is null ? Davinci.I2Speaker("MAX_LEVEL_SHORT") : $"{card.Parts}/{required}";
        img_fillbar.Color = COLOR.COLOR_WORKER_RARITY[rarity];
        img_fillbar.FillAmount = (float)card.Parts / required ?? 1;
        ShowSkill(skill);
    }

    public void ShowCooldown(float seconds)
    {
        ShowTime(obj_restingGroup, tmp_resting_timer, seconds);
        obj_start_text.Active = seconds <= 0;
        btn_start.Tone = seconds > 0 ? Tone.Grey : Tone.Gold;
    }

    public void ShowRunning(float seconds) => ShowTime(obj_activeGroup, tmp_active_timer, seconds);

    static void ShowTime(Node group, Label text, float seconds)
    {
        group.Active = seconds > 0;
        if (group.Active)
            text.Text = DoctorStrange.SecondsToTime(seconds);
    }

    void ShowSkill(CollectibleSimulationProductData skill)
    {
        tmp_skilldesc.Text = SimulationController.Instance.GetSkillEffectDescByID(
            IDType.Manager_Effect_ID, skill.managereffectid, skill.param, skill.buffvalue, skill.effecttime);
        img_skill_icon_1.Picture = img_skill_icon_2.Picture = Davinci.GetSprite(DATA_IMAGE.ManagerSkillIcon[skill.managereffectid]);
        obj_movie_icon.Active = skill.managereffectid == (int)E_ManagerEffectID.movie_income_increase && skill.param != 0;
        if (obj_movie_icon.Active)
            img_movie_type_icon.Show(DATA_IMAGE.TrendIcon[skill.param]);
    }
}
