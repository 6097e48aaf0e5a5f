/*
 * Runs the company skill, script upgrade and collaboration lines. An early step shows a finger,
 * and a later one waits for the player to open the right window, then hides the finger and points
 * or speaks. The waiting steps end without Begin, so they are tried again while the window is
 * shut. Fingers do not outlast a restart, so a line that resumes at a waiting step has to go back
 * to the step that shows its finger.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Progression.Tutorials;

// The three late lines, which show a finger and wait for the player to follow it: skills, genres and collaborations.
public sealed partial class TutorialSystem
{
    static OperationRoomController Operations => OperationRoomController.Instance;

    void DoCompanySkillTutor(int step)
    {
        switch (step)
        {
            case 1:
                CrossToStudio();
                break;
            case 2:
                ShutAllUIs();
                // Step 3 makes the same call, so it does not depend on this step having run since
                // the last start.
                CompanyManager.Instance.UnlockCompanyByID(CompanyName.Operation_Room, isFree: true);
                Begin().Report(1);
                Say("Tutorial_CompanySkill_001", 2);
                break;
            case 3:
                Begin();
                Unlocks.Unlock(UnlockableElements.Company_CompanySkill);
                CompanyManager.Instance.UnlockCompanyByID(CompanyName.Operation_Room, isFree: true);
                Unlocks.Unlock(UnlockableElements.Lbtn_Daily_login);
                // Everything in the callback waits for the glide to end, so the finger appears
                // when the map has come to rest.
                ScrollToPosition(Room(CompanyName.Operation_Room).callUI, () =>
                {
                    Report(3);
                    // Next moves on without setting a checkpoint. A restart during step 4
                    // therefore comes back to step 3, which shows the finger again.
                    Next();
                    Fingers.ShowFinger(FreedomFinger.Company_Skill);
                });
                break;
            case 4:
                // The pattern also fails on null, so the step waits both while there is no view
                // and while the view is closed.
                if (Operations.theView is not { isOpen: true })
                    break;
                Fingers.HideFinger(FreedomFinger.Company_Skill);
                Begin().Point(() => Operations.companyPanelObjList.FirstOrDefault()?.Get<OperationRoomViewObject>()?.btnUpgrade, 4, circle: true, saved: true);
                break;
            case 5:
                Begin().Say("Tutorial_CompanySkill_002", 5);
                break;
            default:
                EndLine();
                break;
        }
    }

    void DoUpgradeScriptTutor(int step)
    {
        switch (step)
        {
            case 1:
                Begin().Report(1);
                Checkpoint();
                Fingers.ShowFinger(FreedomFinger.Script);
                break;
            // Drafts that wait to be picked cover the genre tiles. A restart loses the finger of step 1, which the player needs to
            // find the room.
            case 2 when !IsWritingRoomOpen || Writing.isCallFromHouse || Writing.isCallFromStudio || IsScriptPending:
                // Acts only straight after a restart, when the step goes from 2 back to 1 and the
                // finger is shown again. On later passes IsJustResumed is false, and the line
                // simply waits at step 2.
                Current.RetraceIfResumed();
                break;
            // A reward popup covers the room.
            case 2 when Rewards.isOpen:
                break;
            case 2:
                Fingers.HideFinger(FreedomFinger.Script);
                Begin().Report(2);
                // The upgrade button is pressed in code, so the player does not have to find it.
                // This relies on the cases above, which have ruled out a closed room, waiting
                // drafts and a reward popup.
                Writing.viewRef!.btn_swUpgrade.Clicked.Invoke();
                Point(() => Writing.viewRef!.scriptItemList.FirstOrDefault()?.Get<ScriptDevelopItem>()?.developBtn, 4, circle: true, saved: true, shown: () => Report(3));
                break;
            default:
                EndLine();
                break;
        }
    }

    void DoCollabTutor(int step)
    {
        switch (step)
        {
            case 1:
                Begin();
                Unlocks.Unlock(UnlockableElements.Lbtn_Collaboration);
                Fingers.ShowFinger(FreedomFinger.Collab);
                Report(1);
                Checkpoint();
                break;
            // A restart loses the finger of step 1, which the player needs to find the button.
            case 2 when !Dialogs.CollaborationDialog.b_isOpen:
                Current.RetraceIfResumed();
                break;
            case 2:
                Begin().Report(2);
                // Hidden before the texts start, because the player has now followed it.
                Fingers.HideFinger(FreedomFinger.Collab);
                PlayText([Message("Tutorial_Collaboration_001", 3), Message("Tutorial_Collaboration_002", 4)], toNextStep: true, toNextRealStep: true);
                break;
            default:
                EndLine();
                break;
        }
    }
}
