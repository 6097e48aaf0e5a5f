namespace ReruLumora.Game.Skills.OperationRoom;

/// <summary>One studio skill in the operation room, with the button that buys its next level.</summary>
public sealed class OperationRoomViewObject : BaseController
{
    public Image companyIcon = null!;
    public Image currencyIcon = null!;
    public Label companyName = null!;
    public Label companyLevel = null!;
    public Label companySkillDesc = null!;
    public Label TextupgradeCost = null!;
    public Button btnUpgrade = null!;

    // Levels are instant and never locked, so these stay hidden.
    public Meter upgradeProcessBar = null!;
    public Label skillTimeText = null!;
    public Button btnUnlock = null!;
    public Button btnBoost = null!;
    public Button greyBtnUnlock = null!;
    public Button greyBtnUpgrade = null!;

    public int i_childrenNumber;
    public int i_currentLevel;
    public int i_currentWorld;
    public int i_currentID;
    public double d_currentCost;

    static bool IsTutorialGift =>
        !DataManager.Instance.SavegameData.isFinishedCompanySkillTutor && TutorialSystem.Instance.currentTutorName == TutorialSystem.TutorialName.CompanySkill;

    public void SimSKillSetUI(int world, int id, int level, int childPos)
    {
        (i_currentWorld, i_currentID, i_currentLevel, i_childrenNumber) = (world, id, level, childPos);

        var skills = RevisedSkillController.Instance;
        var setup = DataManager.Instance.companySkillSetup.dataList.Find(row => row.companyskillid == id && row.world == world);
        // A level that the table no longer has is hidden like a skill of another world; drawn, it has no icon or value.
        if (setup is null || skills.GetSimulationSkillData(id, level) is not { } current)
        {
            Active = false;
            return;
        }

        var next = skills.GetSimulationSkillData(id, level + 1);
        companyIcon.Show(DATA_IMAGE.CompanySkillIcon[current.effectid]);
        companyName.Key = setup.companyskilltitle;
        companyLevel.Text = $"Lv.{level}";
        // The unit stays at the top level too: the descriptions end on the bare value, and without it a skill that is
        // done would read "cut by 30", thirty of nothing, where every level before said 30 %.
        companySkillDesc.Text = $"{Texts.Format(setup.companyskilldescription, current.buffvalue)} %{(next is null ? "" : Gain(current, next))}";

        d_currentCost = skills.GetSimulationSkillNextLevelCostNum(id, level);
        TextupgradeCost.Text = greyBtnUpgrade.Price.Text = skills.GetSimulationSkillNextLevelCost(id, level);
        // A redraw comes after the icon has followed the world, so it takes the current world's money itself.
        currencyIcon.Picture = greyBtnUpgrade.Icon.Picture = LoadSprite(WorldMoney.Picture);
        btnUpgrade.Tone = next is null ? Tone.Grey : Tone.Green;
        btnUpgrade.Clicked.Set(LevelUp);
    }

    static string Gain(CompanySkillData current, CompanySkillData next)
    {
        var step = (decimal)next.buffvalue - (decimal)current.buffvalue;
        return FormattableString.Invariant($"\n<color=green> ({(step > 0 ? "+" : "-")}{Math.Abs(step)}%)</color>");
    }

    void LevelUp()
    {
        if (TextupgradeCost.Text == RevisedSkillController.Maxed)
            return;

        if (!IsTutorialGift && !SimulationController.Instance.UseSimulationCash(d_currentCost))
        {
            GameController.ToastController.StartToast(Texts.Get("Warning_013") ?? "");
            return;
        }

        OperationRoomController.Instance.UpgradeSkill(i_currentID, i_currentLevel, i_childrenNumber);
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.LevelUp);
        companyIcon.Node.Flourish = new Vector2(1.3f);
        companyIcon.FlourishTo(1, seconds: 0.35f).Ease(Ease.OutBack);
    }

    [Template]
    static Node Template(OperationRoomViewObject skill) =>
        Kit.Tile(
            Ui.Group(
                skill.companyIcon = Kit.Icon(null, 140).At(Anchor.Top),
                Kit.Chip(null).At(Anchor.Bottom).Also(chip => skill.companyLevel = chip.Label)).Sized(150, 180),
            Kit.Lines(
                skill.companyName = Kit.Heading(null, 38).Left(),
                skill.companySkillDesc = Kit.Text(null, 29).Left(),
                skill.upgradeProcessBar = Kit.Bar().Hidden().Also(bar => skill.skillTimeText = bar.Label)),
            skill.btnUpgrade = Kit.PriceButton("Coin", "Skills_Upgrade").Width(240)
                .Also(button => (skill.TextupgradeCost, skill.currencyIcon) = (button.Price, button.Icon)),
            skill.greyBtnUpgrade = Kit.PriceButton("Coin", "Skills_Upgrade", Tone.Grey).Hidden(),
            skill.btnUnlock = Kit.PriceButton("Coin", "Skills_Unlock").Hidden(),
            skill.greyBtnUnlock = Kit.PriceButton("Coin", "Skills_Unlock", Tone.Grey).Hidden(),
            skill.btnBoost = Kit.IconButton("Fast").Hidden());
}
