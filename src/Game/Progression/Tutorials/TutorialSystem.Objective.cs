/*
 * Leads the player from the objective notice to the first reward, out of the cinema to the first
 * studio, and through choosing a script and a star. Steps 3, 8 and 10 wait for a window to open,
 * and step 4 waits for one to close. The numbers given to Report, Say and Point count separately
 * from the steps, so step 4 reports 5.
 */
namespace ReruLumora.Game.Progression.Tutorials;

// The line from the objective board to the first casting. The scheduler never offers it.
public sealed partial class TutorialSystem
{
    static MissionNotiObject Notice => ObjectiveController.Instance.simNotiObject;

    static MissionDialogController Board => Dialogs.MissionDialogController;

    /// <summary>
    /// Steps 1 and 2 wait for this, so that the text and the arrow do not come while the notice is
    /// still moving.
    /// </summary>
    static bool IsNoticeAtRest() => Notice.ani.IsIn(MissionNotiObject.IdleState);

    /// <summary>
    /// Handed to Point as a method, so the button is looked up when Point asks for it. The result
    /// is null while the board lists no mission.
    /// </summary>
    static Button? FirstRewardButton() => Board.missionObjectList.FirstOrDefault()?.getRewardButton;

    void DoObjectiveTutor(int step)
    {
        switch (step)
        {
            case 1:
                Begin().Report(1);
                SpotFullScreen();
                WaitUnitlCondition(IsNoticeAtRest, () => Say("Tutorial_Objective_001", 2));
                break;
            case 2:
                Begin().SpotFullScreen();
                WaitUnitlCondition(IsNoticeAtRest, () => Point(() => Notice.missionDialogButton, 3));
                break;
            case 3:
                if (Board.isOpen)
                    Begin().Point(FirstRewardButton, 4, saved: true);
                break;
            case 4:
                // The reverse of step 3: the line goes on once the board is closed, so the text
                // does not play over it.
                if (Board.isOpen)
                    break;
                Begin().Report(5);
                Say("Tutorial_Objective_002", 6, saved: true);
                break;
            case 5:
                Begin().Point(() => Hud.btnIdleMine, 7);
                break;
            case 6:
                // Two waits in a row, first for the player to leave the cinema and then for the
                // glide to the studio. The checkpoint comes after both, so a restart in between
                // runs the whole step again.
                Begin().WaitUnitlCondition(() => !IsInCinema, () => ScrollToPosition(FirstStudio.myVIew.functionButton, () =>
                {
                    Report(8);
                    Checkpoint();
                }));
                break;
            case 7:
                OpenFirstCasting(9);
                break;
            case 8:
                if (IsWritingRoomOpen)
                    PickFirstScript(10);
                break;
            case 9:
                Begin().Point(FirstCastSlot, 11);
                break;
            case 10:
                if (Dialogs.FilmingAssignPopstarPanel.Active)
                    Begin().Point(FirstAssignButton, 12, saved: true);
                break;
            default:
                EndLine();
                break;
        }
    }

    /// <summary>
    /// Step 8 calls this only while the writing room is open, where the script to pick is shown.
    /// </summary>
    void PickFirstScript(int substep)
    {
        Fingers.HideFinger(FreedomFinger.None);
        Begin().Point(FirstScript, substep, saved: true);
    }
}
