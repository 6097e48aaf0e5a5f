namespace ReruLumora.Game.Progression.Tutorials;

/// <summary>Directs the scripted tutorial: every frame it offers the pending lines the chance to run their next step.</summary>
public sealed partial class TutorialSystem : StartUpSystem
{
    public bool noTutorPlease;

    /// <summary>From a line's first step until its end, also while it leaves the screen to the player.</summary>
    public bool b_tutor_is_on;

    /// <summary>While a step has the screen.</summary>
    public bool isDoingTutor;

    public TutorialName currentTutorName;

    /// <summary>Whether the last step to end, in whichever line, was a checkpoint.</summary>
    public bool isDoReal = true;

    readonly Dictionary<TutorialName, TutorialLine> lines;

    /// <summary>The lines that follow the first one, in the order they are offered.</summary>
    readonly (TutorialLine Line, Func<bool> IsDue)[] schedule;

    /// <summary>The unfinished line that moved last.</summary>
    TutorialLine? running;

    public TutorialSystem()
    {
        lines = AllLines().ToDictionary(line => line.Name);
        schedule =
        [
            (lines[TutorialName.Cinema], static () => true),
            (lines[TutorialName.LowPopularity], static () => Save.tutor_flag_low_popularity),
            (lines[TutorialName.SecondMovie], static () => Save.tutor_flag_second_movie),
            (lines[TutorialName.Gacha], static () => Save.tutor_flag_gacha),
            (lines[TutorialName.UpgradeCeleb], static () => Save.tutor_flag_upgrade_celeb),
            (lines[TutorialName.ScriptWriting], static () => Save.isFinishedUpgradeCelebTutor && CompanyManager.Instance.IsInited && Save.tutor_flag_script_write),
            (lines[TutorialName.CompanySkill], static () => Save.tutor_flag_company_skill),
            (lines[TutorialName.Script], static () => Save.tutor_flag_upgrade_script),
            (lines[TutorialName.Collab], static () => Save.tutor_flag_collab),
        ];
    }

    static SavegameData Save => DataManager.Instance.SavegameData;

    public TutorialLine Line(TutorialName name) => lines[name];

    public void SetTutorialTrigger(TutorialTriggerType type, int index)
    {
        switch (type, index)
        {
            case (TutorialTriggerType.Objective, _):
                Save.tutor_flag_low_popularity |= index == CONST.TUTOR_LOWPOPULARITY_CONST;
                Save.tutor_flag_second_movie |= index == CONST.TUTOR_SECOND_MOVIE_CONST;
                Save.tutor_flag_script_write |= index == CONST.TUTOR_SCRIPTWRITER_CONST;
                Save.tutor_flag_collab |= index == CONST.TUTOR_COLLABORATION_CONST;
                Save.tutor_flag_upgrade_script |= index == CONST.TUTOR_UPGRADESCRIPT_CONST;
                Save.tutor_flag_company_skill |= index == CONST.TUTOR_COMPANYSKILL_CONST;
                break;
            case (TutorialTriggerType.Script, CONST.TUTOR_LEVELCELEB_CONST):
                Save.tutor_flag_upgrade_celeb = true;
                break;
            case (TutorialTriggerType.Script, CONST.TUTOR_GACHA_CONST):
                Save.tutor_flag_gacha = true;
                break;
            case (TutorialTriggerType.Script, _):
                OrrinSay.E($"index : {index} not handled @ TutorialTriggerType : {type}!!");
                break;
            default:
                OrrinSay.E($"Tutorial type : {type} is not handled @ SetTutorialTrigger!!");
                break;
        }
    }

    public override void LoadData()
    {
        _ = GameController.DialogController.WorkShop;
        proportion = Math.Min(1, Screen.Height / 1920f / (Screen.Width / 1080f));
        foreach (var line in lines.Values)
            line.Resume();
        base.LoadData();
    }

    /// <summary>Lets a line run until one of its steps takes the screen or has to wait.</summary>
    public void Offer(TutorialName name)
    {
        var line = lines[name];
        while (!isDoingTutor && !line.IsFinished && !YieldsToAnother(name))
        {
            var step = line.Step;
            currentTutorName = name;
            // Each line runs its own step. The flag tells only how the last step anywhere ended: read as which counter to
            // take, one line's checkpoint would send another, between two sub-steps, back to its own checkpoint to run
            // those steps, and their grants, again.
            line.Run(line.Step);
            if (!isDoingTutor && !line.IsFinished && line.Step == step)
                break;
            running = line;
        }
    }

    protected override void OnCreate() => InitTutorTools(null);

    protected override void OnStart()
    {
        TutorialArrow.Active = false;
        if (noTutorPlease)
        {
            foreach (var line in lines.Values)
                line.IsFinished = true;
            return;
        }

        TutorialCanvas.BlocksInput = !Save.isFinishedNewbieTutor;
        if (!Unlocks.CheckUnlocked(UnlockableElements.Lbtn_Switch_Region))
            ShowCinema();
    }

    // Late, so that a step ended by a tap, a routine or a tween is followed before the next input or picture.
    protected override void OnLateUpdate()
    {
        if (inited && !isDoingTutor)
            Schedule();
    }

    void Schedule()
    {
        // The develop button finishes its line by itself.
        if (running is { IsFinished: true })
            Retire(running);

        if (!Save.isFinishedNewbieTutor)
        {
            Offer(TutorialName.Newbie);
            return;
        }

        // In a fixed order; once one line has taken the screen, the others wait for the next frame. Were they all offered in
        // the same frame, a second step would clear the overlay of the first, whose prompt then points at nothing.
        foreach (var (line, isDue) in schedule)
        {
            if (isDue())
                Offer(line.Name);
        }

        // A line that is not on the schedule goes on once something has started it.
        if (running is not null && !schedule.Any(entry => entry.Line == running))
            Offer(running.Name);
    }

    bool YieldsToAnother(TutorialName name) =>
        name is TutorialName.Cinema or TutorialName.LowPopularity && b_tutor_is_on && running?.Name != name;

    void Retire(TutorialLine line)
    {
        running = null;
        TutorEndLogic();
        if (line.Name == TutorialName.Script)
            Fingers.HideFinger(FreedomFinger.Script);
    }
}
