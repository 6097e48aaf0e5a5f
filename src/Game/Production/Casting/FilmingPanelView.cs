/*
 * SetScriptData binds the panel to a slot and draws an empty cast; ShowPanel then opens it and
 * loads the director. ModifyPopStar redraws the roles for a new cast, and UpdateInfo works out
 * grade, income, cost and time, writes the results to the script and sets the grade bar moving.
 * The fields item and script are shared by these steps and by the gate, so they must be set before
 * the others run.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Casting;

/// <summary>The casting panel, where the player fills a script's roles, sees what the cast would earn and starts filming.</summary>
public sealed partial class FilmingPanelView : StudioPanel
{
    const float ScrambleSeconds = 0.4f;

    public Label movieTitle_text = null!, estimatedIncometext = null!, start_cost_text = null!, time_needed_text = null!;
    public Image movieIcon = null!, rarity_image = null!;
    public List<RequirementVewObject> reqObjList = [];
    public List<AssignPopstarViewObject> vo_PopstarList = [];
    public Button btn_detail = null!, btn_withdraw = null!;

    public Node posterGroup = null!;
    public Image posterIcon = null!;
    public Label posterNameText = null!;
    public Animator poster_anim = null!;

    public Node obj_director_group = null!, tipsGroup = null!, infoGroup = null!;
    public AssignDirectorViewObject vo_assignDirector = null!;
    public Label effectText = null!, levelText = null!, coefficientText = null!;

    public ScriptItemController item = null!;
    public ScriptModel script = new();

    /// <summary>
    /// Counts the filled lead roles; ModifyPopStar sets it and UpdateInfo copies it to the slot.
    /// </summary>
    int leadNum;

    /// <summary>Fills the panel for a slot; <see cref="ShowPanel"/> follows.</summary>
    public void SetScriptData(ScriptItemController slot)
    {
        (item, script) = (slot, slot.scriptModel);
        TutorialSystem.Instance.SetTutorialTrigger(TutorialTriggerType.Script, script.scriptId);
        Active = true;
        ShowPosterHint();
        ShowRoles();
        RequirementVewObject.ShowAll(reqObjList, script, cast: []);
        movieIcon.Picture = script.FramedGenreIcon;
        rarity_image.Show(DATA_IMAGE.StarNumPicMiddle[script.rarityId]);
        movieTitle_text.Text = script.Title;
        InitGradeBar();
        // Ends the previous slot's CheckBlocker and bar run; otherwise one more endless loop would
        // be added with each script.
        StopAllRoutines();
        StartRoutine(CheckBlocker());
    }

    public void ShowPanel()
    {
        Show();
        // Comes before LoadDirectorData, which ends in UpdateInfo and so starts the bar that opens
        // the gate again.
        CloseGate();
        leadNum = 0;
        LoadDirectorData();
    }

    /// <summary>Closes the panel and drops the cast.</summary>
    public void ClosePanel()
    {
        CloseGate();
        // In any other state the cast's data is left on the script.
        if (script.state == ScriptState.HaveScript)
            script.filmByPopstarMiniDataList.Clear();
        item.UnAssignAllPopstar();
        Hide();
    }

    /// <summary>Redraws the roles and the requirement rows.</summary>
    public void ModifyPopStar(List<MiniPopstarData> cast, int whichSlot)
    {
        // Emptying the roles first returns those whose popstar has left to the picker.
        vo_PopstarList.ForEach(role => role.SetEmpty());
        foreach (var member in cast)
            vo_PopstarList[member.whichSlot].SetPopstar(member, release: () => item.UnAssignPopstar(member, member.whichSlot));
        // UpdateInfo must follow for the new count to reach the slot and for the figures to
        // change.
        leadNum = cast.Count(member => vo_PopstarList[member.whichSlot].isMain);
        RequirementVewObject.ShowAll(reqObjList, script, cast);
    }

    /// <summary>Works out the grade and the income of the present cast, stores them on the script and shows all figures.</summary>
    public void UpdateInfo(ScriptItemController? slot)
    {
        // Null stands for the slot the panel is showing.
        slot ??= item;
        // Stored first, since the stamp takes its picture from the script once the bar has
        // settled.
        var grade = slot.scriptModel.movieGrade = slot.CalculateFilmingGrade();
        UpdateIncome(slot, grade);
        UpdateFilmingCost(slot);
        gradeBar.UpdatePins(grade);
        UpdateLeadNumbers(slot);
        var time = TimeSpan.FromSeconds(slot.scriptModel.FilmingSeconds);
        // For example, 3725 seconds show as 01:02:05.
        time_needed_text.Text = $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";
        UpdateProgressBar(slot);
    }

    public void UpdateIncome(ScriptItemController slot, MovieRate grade)
    {
        slot.scriptModel.incomePerTick = Hub.CalculateIncome(slot);
        estimatedIncometext.Color = FilmingGradeBar.ColorAbove(grade);
        // An empty cast shows 0 without asking for an estimate, though the income per tick above
        // is still worked out and stored.
        Scramble(estimatedIncometext, slot.popstarList.Count == 0 ? 0 : Hub.CalculateEstimatedIncome(slot));
    }

    public void UpdateFilmingCost(ScriptItemController slot) => Scramble(start_cost_text, Hub.CalculateFilmingCost(slot));

    public void UpdateLeadNumbers(ScriptItemController slot) => slot.leadNum = leadNum;

    public void onClickAssignPopstar(List<int> specialRequirements, int role)
    {
        var picker = GameController.DialogController.FilmingAssignPopstarPanel;
        picker.OnShow(specialRequirements, role, script, item.popstarList);
        picker.item = item;
    }

    /// <summary>
    /// LoadDirectorData is handed over as the callback of the visit, to show the director chosen
    /// there and renew the figures.
    /// </summary>
    public void OpenAssignPanel(ManagerArea area) => StartRoutine(VisitCardRoom(area, LoadDirectorData));

    /// <summary>Returns the script, and opens the writing room to choose another.</summary>
    public void WithdrawCurrentScript()
    {
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Actor_Withdraw);
        item.WithdrawCurretScript();
        ClosePanel();
        // Acts as a click on the slot's own button, which opens the choice of scripts; the panel
        // has to be closed by then.
        item.myVIew.functionButton.Clicked.Invoke();
        ScriptCategoryController.Instance.RefreshScriptPageList();
    }

    /// <summary>Sells the script for its base income.</summary>
    public void SellScript()
    {
        // Works on the hub's current slot rather than on item, and does nothing when there is
        // none.
        if (Hub.currItem is not { } slot)
            return;
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Actor_Withdraw);
        // Paid before the script is deleted, because the amount is read from it.
        SimulationController.Instance.AddSimulationCash(slot.scriptModel.baseIncome);
        slot.DelCurrScript();
        ClosePanel();
    }

    static void Scramble(Label label, double amount)
    {
        // Stops a scramble still running, which would go on writing to the same label.
        label.KillTweens();
        label.ScrambleTo(NumberFormatter.MinifyFormat(amount), ScrambleSeconds);
    }

    void ShowRoles()
    {
        // Four roles get (892 + 12) / 4 - 12 = 214 each; three would get about 289 and are held to
        // 240. The lower bound of 1 avoids a division by zero.
        var width = Math.Min(AssignPopstarViewObject.Width, (ContentWidth + RoleGap) / Math.Max(script.popstarMax, 1) - RoleGap);
        // Roles below popstarMin are leads and the rest optional. A role without an entry in the
        // requirement list asks nothing.
        vo_PopstarList.Present([.. Enumerable.Range(0, script.popstarMax)], (view, role) =>
            view.Width(width).SetObject(script.SpecialRequirementList.ElementAtOrDefault(role)?.req_list ?? [], role, role < script.popstarMin));
    }

    void ShowPosterHint()
    {
        var id = $"{script.classicScriptID}";
        // A classic script with no saved poster passes too, as the missing state differs from
        // Ultimated.
        posterGroup.Active = script.isClassic && SavedGame.posterSave.Find(poster => poster.classicScriptId == id)?.state != PosterState.Ultimated;
        if (!posterGroup.Active)
            return;
        posterIcon.Picture = MilestoneSystemController.Instance.GetPosterItemIcon(id, PosterState.Ultimated);
        PlayPosterNameAnimation();
    }

    void PlayPosterNameAnimation()
    {
        posterNameText.Text = Texts.Format("Get_New_Poster_Desc", script.Title);
        poster_anim.Trigger("ShowPoster");
    }

    void LoadDirectorData()
    {
        // Null when no card is active or the player does not own it in this world.
        var card = CrewCard.Of(SavedGame.CurrentActiveDirectorCard);
        (tipsGroup.Active, infoGroup.Active) = (card is null, card is not null);
        vo_assignDirector.SetObject(card);
        if (card is not null)
            (effectText.Text, levelText.Text, coefficientText.Text) = (card.Effect, card.Level, card.Factor);
        // Runs with or without a card, so the figures are also renewed after a director has been
        // removed.
        UpdateInfo(item);
    }
}
