/*
 * Takes the player from the cinema to the studio with a first script, through casting and filming,
 * and back to the second house with the movie. DoSecondMovieTutor splits steps 1 to 23 over three
 * methods, and any other step ends the line. Most steps take the screen with Begin and end through
 * a tap, a message or a Checkpoint; those with a failing guard leave the screen free and are tried
 * again. Saved steps set where a restart resumes, so grants and the start of filming sit right
 * before a checkpoint.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Progression.Tutorials;

// The line that makes a movie: over to the studio, script, cast, filming, and back to the second house.
public sealed partial class TutorialSystem
{
    const int FirstScriptItem = 201;
    /// <summary>
    /// How long the movie report can be seen before the arrow covers its OK button.
    /// </summary>
    const float ReportSeconds = 1.5f;

    static Button FirstStudioButton => FirstStudio.myVIew.functionButton;

    /// <summary>
    /// Asks the studio itself, not the line, so it also holds when filming ended before a restart.
    /// </summary>
    static bool IsFirstMovieFilmed() => FirstStudio.scriptModel.state == ScriptState.FilmingFinish;

    void DoSecondMovieTutor(int step)
    {
        switch (step)
        {
            case >= 1 and <= 9: BringScriptToStudio(step); break;
            case >= 10 and <= 16: CastFirstMovie(step); break;
            case >= 17 and <= 23: BringMovieToCinema(step); break;
            default: EndLine(); break;
        }
    }

    void BringScriptToStudio(int step)
    {
        switch (step)
        {
            case 1 when IsScreenQuiet:
                ShowCinema();
                Begin().SpotFullScreen();
                Report(1);
                Checkpoint();
                break;
            case 2:
                Begin();
                Building.ScrollToFloor(2, () => Say("Tutorial_SecondMovie_001", 2, saved: true));
                break;
            case 3:
                Begin();
                Unlocks.Unlock(UnlockableElements.Lbtn_Switch_Region);
                if (IsInCinema)
                {
                    // The tap on the switch button both changes the view and leaves the
                    // checkpoint.
                    Point(() => Hud.btnIdleMine, 3, saved: true);
                    break;
                }

                // Already on the studio side, so there is no tap to log substep 3; it is reported
                // here.
                Report(3);
                Checkpoint();
                break;
            case 4:
                Begin().Say("Tutorial_SecondMovie_002", 4);
                break;
            case 5:
                Begin().Report(5);
                // Emptied before the script is given, since clearing afterwards could take the new
                // one away. The Checkpoint then stores the game at once, so a restart does not
                // give the script again.
                Save.currentSavedScript.Clear();
                AddItem(FirstScriptItem);
                Checkpoint();
                break;
            case 6:
                DismissReward(Rewards.okBtn_Script, 6, saved: true);
                break;
            case 7:
                Begin().Report(7);
                Unlocks.Unlock(UnlockableElements.Company_Studio);
                // The checkpoint is the scroll's callback, so the step keeps the screen until the
                // studio has been reached.
                ScrollToPosition(FirstStudioButton, Checkpoint);
                break;
            case 8:
                Begin();
                Unlocks.Unlock(UnlockableElements.ObjectiveLayout);
                ScrollAndPoint(FirstStudioButton, 8);
                break;
            // Step 8 is not saved: a restart before a script is picked returns there, and its tap
            // opens the writing room again.
            case 9 when IsWritingRoomOpen:
                PickFirstScript(9);
                break;
        }
    }

    void CastFirstMovie(int step)
    {
        switch (step)
        {
            case 10:
                OpenFirstCasting(10);
                break;
            // A restart closes the panel that step 10 found open; waiting for it with no arrow would leave a new player lost.
            case 11 when !Casting.isOpen:
                Current.RetraceIfResumed();
                break;
            case 11:
                Begin();
                // Covers a world with no entry as well as an empty list. With no popstar there may
                // be no candidate, and step 14 would then throw for want of an assign button.
                if (Save.ownedPopstars.GetValueOrDefault((Worlds)WorldManager.Instance.worldIndex) is not { Count: > 0 })
                    GameController.PopstarController.OnClickGachaButton(GachaType.Ticket);
                SpotAnything(Casting.reqObjList[0].Node.Parent!);
                Say("Tutorial_SecondMovie_003", 11);
                break;
            case 12:
                Begin().Point(FirstCastSlot, 12);
                break;
            case 13 when Casting.isOpen:
                Begin().WaitToNextFrame(() =>
                {
                    // The candidate's cell is looked up a frame late, when the list has had time
                    // to build. If there is none, the message still comes, only without its
                    // spotlight.
                    if (FirstCandidate is { } candidate)
                        SpotAnything(candidate.typeObjList[0].Node.Parent!);
                    Say("Tutorial_SecondMovie_004", 13);
                });
                break;
            case 14:
                Begin().Point(FirstAssignButton, 14);
                break;
            case 15:
                Begin().Report(15);
                SpotRequirements();
                DelayAction(1, () => Say("Tutorial_SecondMovie_005", 17));
                break;
            case 16:
                Begin();
                Casting.start_blocker.Active = false;
                // Saved, so a restart once filming has begun goes on at step 17 instead of casting
                // again.
                Point(() => Casting.btn_startFilm, 16, saved: true);
                break;
        }
    }

    void BringMovieToCinema(int step)
    {
        switch (step)
        {
            case 17:
                Begin().Report(17);
                // The wait ends in Next, which leaves no checkpoint. A restart therefore comes
                // back to this step, finds the movie filmed, and scrolls to the studio before
                // going on.
                if (IsFirstMovieFilmed())
                    ScrollToPosition(FirstStudioButton, Checkpoint);
                else
                    WaitUnitlCondition(IsFirstMovieFilmed, Next);
                break;
            // The process panel may already cover the studio, so its OK button is the target while
            // it is open, and the studio's own button otherwise.
            case 18 when Studios.filmProcessPanelView.isOpen:
                Begin().Point(() => Studios.filmProcessPanelView.btn_OK, 17, circle: true);
                break;
            case 18:
                Begin().ScrollAndPoint(FirstStudioButton, 18, circle: true);
                break;
            case 19 when Studios.movieReportDialog.isOpen:
                Begin().DelayAction(ReportSeconds, () => Point(() => Studios.movieReportDialog.okButton, 19, saved: true));
                break;
            case 20:
                DismissReward(Rewards.okBtn_Movie, 20, saved: true, circle: false);
                break;
            case 21:
                Begin();
                Unlocks.Unlock(UnlockableElements.Lbtn_Mission);
                DelayAction(2, () => Say("Tutorial_SecondMovie_006", 21, saved: true));
                break;
            case 22:
                Begin().Point(() => Hud.btnIdleMine, 22);
                break;
            case 23:
                Begin();
                // The house is looked up only after the scroll; if it is missing, Point throws
                // rather than leave the player without a target.
                Building.ScrollToFloor(2, () => Point(() => Building.GetHouseObject(2)?.switchMovieButton, 23));
                break;
        }
    }
}
