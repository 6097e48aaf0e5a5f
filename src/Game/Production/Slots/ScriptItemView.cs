/*
 * Turns the state of a script record into what the room shows. SetData is the full redraw: it
 * settles locked or unlocked first, then lets ShowState switch the groups, the background and the
 * button's size. TimerSetData is the light path for a countdown: it moves a bar and leaves the
 * groups as they are, so a change of state needs SetData. Both reach ShowTimer, which keeps the
 * displayed seconds in remainTime and totalTime. The template must have filled the node fields
 * first.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Slots;

/// <summary>The face of a studio on the company map: its button, the waiting script, and the timers with their stamps.</summary>
public sealed partial class ScriptItemView : BaseController
{
    const string Backgrounds = "Reru Lumora UI/Simulation/Main/btn_scene_";
    const string UnknownState = "Set scriptItem view in default case, nothing will show here!! ";
    const int MonthsInYear = 12;

    public CompanyName companyName;
    public Button functionButton = null!, unlockButton = null!, btn_handicap = null!;
    public Image buttonImage = null!, haveScriptIcon = null!;
    public Node emptyGroup = null!, haveScriptGroup = null!, filmingUiGroup = null!, theaterUiGroup = null!;
    public Node filmingFinishStamp = null!, theaterFinishStamp = null!;
    public Meter filmingProcessBar = null!, theaterProcessBar = null!;
    public Label filmingTimerText = null!, theaterTimerText = null!, companyNameText = null!, actionText = null!;
    public StarRow starList = null!;

    /// <summary>The seconds on show; the slot refreshes them after every pause.</summary>
    public float remainTime, totalTime;

    /// <summary>
    /// A locked room returns early with just its name set, so its other parts keep their last look.
    /// A null script hides both timer groups and likewise skips the room update at the end.
    /// </summary>
    public void SetData(ScriptModel? script)
    {
        // The unlock button doubles as the locked flag: it is active exactly while the company is
        // not unlocked, and the next line branches on it.
        unlockButton.Active = !CompanyManager.Instance.CheckIfCompanyUnlocked(companyName);
        if (unlockButton.Active)
        {
            companyNameText.Key = $"CompanyID_{(int)companyName}";
            return;
        }

        ShowUnlocked();
        DefaultSetUIAction();
        if (script is null)
        {
            filmingUiGroup.Active = theaterUiGroup.Active = false;
            return;
        }

        // A number outside the enum, which a stored record could carry, is logged and leaves the
        // groups as they were.
        if (Enum.IsDefined(script.state))
            ShowState(script);
        else
            OrrinSay.E(UnknownState);
        CompanyManager.Instance.SetStudioRoomView(companyName);
    }

    public void ShowUnlocked() => (unlockButton.Active, functionButton.Active) = (false, true);

    /// <summary>
    /// Defined states without a timer fall through silently; just an undefined one is logged.
    /// </summary>
    public void TimerSetData(ScriptModel script)
    {
        if (script.state == ScriptState.Filming)
            UpdateFIlmingUi(script.remainTime, script.baseFilmingTime);
        else if (script.state == ScriptState.OnTheater)
            UpdateTheaterUi(script.remainTime, DATA_RESOURCES.DATA.ON_THREATRE_TOTAL_MONTH * SeasonSystem.Instance.timePerMonth);
        else if (!Enum.IsDefined(script.state))
            OrrinSay.E(UnknownState);
    }

    /// <summary>Shows one second less than is left, as the progress panel does.</summary>
    public void UpdateFIlmingUi(float remainTime, float totalTime) => ShowTimer(filmingProcessBar, remainTime - 1, totalTime);

    public void UpdateTheaterUi(float remainTime, float totalTime) => ShowTimer(theaterProcessBar, remainTime, totalTime);

    public void DefaultSetUIAction() => actionText.Active = false;

    /// <summary>
    /// Sets the field without redrawing the bar, and without the second that UpdateFIlmingUi takes
    /// off; the next ShowTimer overwrites it.
    /// </summary>
    public void AccTime(ScriptModel s) => remainTime = s.remainTime;

    void ShowState(ScriptModel script)
    {
        var state = script.state;
        emptyGroup.Active = state == ScriptState.NoScript;
        haveScriptGroup.Active = state == ScriptState.HaveScript;
        actionText.Active = emptyGroup.Active || haveScriptGroup.Active;
        actionText.Key = emptyGroup.Active ? "Slot_AddScript" : "Slot_Cast";
        filmingProcessBar.Active = state == ScriptState.Filming;
        filmingFinishStamp.Active = state == ScriptState.FilmingFinish;
        // Reads the two flags set just above, so it must follow them: the group shows for a
        // running filming and for its finished stamp.
        filmingUiGroup.Active = filmingProcessBar.Active || filmingFinishStamp.Active;
        theaterProcessBar.Active = state == ScriptState.OnTheater;
        theaterFinishStamp.Active = state == ScriptState.ReleaseFinish;
        theaterUiGroup.Active = theaterProcessBar.Active || theaterFinishStamp.Active;
        // Depends on both group flags being settled. Filming, running or finished, takes 02, the
        // theatre 03, and the states without a timer group 01.
        buttonImage.Show(Backgrounds + (filmingUiGroup.Active ? "02" : theaterUiGroup.Active ? "03" : "01"));
        // Sets the size both ways, so the button regains its full 280 by 160 once the countdown is
        // over.
        functionButton.Sized(script.IsCountingDown ? TimerWidth : Width, script.IsCountingDown ? TimerHeight : Height);

        switch (state)
        {
            case ScriptState.HaveScript:
                haveScriptIcon.Picture = script.FramedGenreIcon;
                starList.Show(script.rarityId);
                break;
            case ScriptState.Filming:
                UpdateFIlmingUi(script.remainTime, script.baseFilmingTime);
                break;
            case ScriptState.OnTheater:
                UpdateTheaterUi(script.remainTime, MonthsInYear * SeasonSystem.Instance.timePerMonth);
                break;
            case ScriptState.FilmingFinish or ScriptState.ReleaseFinish:
                // Plays on each full redraw in a finished state, not just on entering it, so an
                // extra SetData call repeats the sound.
                GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Done);
                break;
        }
    }

    // The second taken off for show stops at nought: in the last second the timer would read -1, which the time
    // format writes as "Permanent", a film that never ends.
    void ShowTimer(Meter bar, float remaining, float total)
    {
        (remainTime, totalTime) = (Math.Max(remaining, 0), total);
        // The bar fills as time runs out: a filming with 31 of 120 seconds left shows 30, and (120
        // - 30) / 120 fills it to 0.75.
        bar.Show((totalTime - remainTime) / totalTime, DoctorStrange.SecondsToTime(remainTime));
    }
}
