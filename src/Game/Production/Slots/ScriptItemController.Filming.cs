using System.Globalization;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Slots;

// Starting a filming, its countdown and its end.
public sealed partial class ScriptItemController
{
    /// <summary>The rank guarantor lets scripts, and objectives, of this many stars or more pass.</summary>
    const int UnguardedRarity = 2;

    public DateTime onPauseTime;

    public void StartFilming()
    {
        if (!CheckFlimingRequirement())
        {
            GameController.ToastController.StartToast(Texts.Get("Not_Meet_The_Shooting_Condition"));
            GameController.SaveGameData();
            return;
        }

        if (MissedObjectiveGrade() is { } grade)
        {
            SendToTraining(grade);
            return;
        }

        var cost = Hub.CalculateFilmingCost(this);
        if (!SimulationController.Instance.UseSimulationCash(cost))
            return;
        LockAllFilmingPopstar();
        scriptModel.state = ScriptState.Filming;
        scriptModel.remainTime = scriptModel.baseFilmingTime = scriptModel.FilmingSeconds;
        scriptModel.scriptDirector = SavedGame.CurrentActiveDirectorCard;
        scriptModel.scriptScreenWriter = SavedGame.CurrentActiveScreenWriterCard;
        scriptModel.SetBuffData();
        scriptModel.filmingCost = cost;
        StartCountdown();
        Hub.SaveAllScript();
        Hub.filmPanelView.Active = Hub.filmPanelView.isOpen = false;
        myVIew.functionButton.Clicked.Invoke();
        GameController.SaveGameData();
    }

    /// <summary>False while filming this script would waste it on missing the open grade objective.</summary>
    public bool MovieRankGuarantor() => MissedObjectiveGrade() is null;

    public IEnumerator<Wait> ReduceTimer()
    {
        RefreshView();
        while (scriptModel.remainTime > 0)
        {
            yield return Wait.Seconds(1);
            scriptModel.remainTime = Math.Max(scriptModel.remainTime - 1, 0);
            myVIew.TimerSetData(scriptModel);
            GetReleasedIncome();
        }

        HandleCountDownEnded();
    }

    public void HandleCountDownEnded()
    {
        if (released)
        {
            (scriptModel.state, released) = (ScriptState.ReleaseFinish, false);
            RefreshView();
        }
        else if (scriptModel.state == ScriptState.Filming)
        {
            UnAssignAllPopstar();
            scriptModel.state = ScriptState.FilmingFinish;
            RefreshView();
            SimulationController.Instance.AddScriptEXP(scriptModel.Experience);
            foreach (var member in scriptModel.filmByPopstarMiniDataList)
                ObjectiveController.Instance.CheckObjectiveStateByType(ObjectiveName.Specific_Celebrity_in_Movie, member.popstarId, scriptModel.scriptId, -1);
        }

        Hub.SaveAllScript();
    }

    public void AddSkillCoinsOfScript() => scriptModel.GrantSkillPoints();

    // The main controller, which pauses first, has already saved the slots.
    protected override void OnPause() => onPauseTime = GameController.Now;

    protected override void OnResume()
    {
        // A restart makes up the absence from the save.
        if (!scriptModel.IsCountingDown || !Hub.IsRestored)
            return;
        var away = (float)Math.Clamp((GameController.Now - onPauseTime).TotalSeconds, 0, Math.Max(scriptModel.remainTime, 0));
        scriptModel.remainTime -= away;
        // A pause pays the run's ticks that fell in it, up to its thirty: paid by the fall of the tick counter to the
        // time left, a pause would take money away, as the run lasts longer than its counter, and go past the thirty.
        if (scriptModel.state == ScriptState.OnTheater)
        {
            remainMonth = scriptModel.remainTime;
            RunTicks((int)away);
        }

        if (scriptModel.IsCountingDown)
            StartCountdown();
        GameController.SaveGameData();
    }

    static void SendToTraining(MovieRate grade)
    {
        // Sent before and after the lines are composed, so every refused start is reported twice, as the reports on
        // this event have always counted it.
        LogSystem.LogDeltaDNATutor("rankObjectiveLimitation", (int)grade);
        List<string> lines = [.. Enumerable.Range(1, 3).Select(line => Texts.Format($"Tutorial_StartMovieLimit_{line:000}", grade.ToString()) ?? "")];
        LogSystem.LogDeltaDNATutor("rankObjectiveLimitation", (int)grade);
        SecretaryTalk.Instance.OnShow(lines, () =>
        {
            if (Hub.filmPanelView.isOpen)
                Hub.filmPanelView.closeButton.Clicked.Invoke();
            CompanyMemberSpotter.Instance.ScrollToCompanyMember(CompanyName.Human_Resource_Room, true);
        }, true);
    }

    MovieRate? MissedObjectiveGrade()
    {
        if (ObjectiveController.Instance.CurrentObjectiveModel is not { missionID: (int)ObjectiveName.Reach_Rank } objective
            || Array.ConvertAll(objective.param.Split(';'), number => int.Parse(number, CultureInfo.InvariantCulture)) is not [var grade, var rarity, ..])
            return null;
        var isMet = (int)scriptModel.movieGrade >= grade && scriptModel.rarityId == rarity;
        return isMet || scriptModel.rarityId >= UnguardedRarity || rarity >= UnguardedRarity ? null : (MovieRate)grade;
    }

    void StartCountdown()
    {
        StopAllRoutines();
        StartRoutine(ReduceTimer());
    }
}
