/*
 * Leads the player to the studio side, through the shop to open a free chest, and then into the
 * writing room to have a script written. FetchFreeChest runs steps 1 to 7 and WriteFirstScript
 * steps 8 to 14; any other step ends the line. A case whose guard fails does nothing, so the step
 * stays as it is and is offered again on a later frame. Until a script is pending, the last
 * checkpoint is step 6, so a restart returns to step 7.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Progression.Tutorials;

// The line that finds a screenwriter in a free chest and has a script written.
public sealed partial class TutorialSystem
{
    /// <summary>
    /// Matched against the whole item list as text: a shop entry that lists anything besides this
    /// item is not the chest.
    /// </summary>
    const string FreeChestItem = "80";

    static IAPView Shop => Dialogs.DialogIAP;

    static bool IsScriptPending => Save.pendingScript.Count > 0;

    void DoScriptWritingTutor(int step)
    {
        switch (step)
        {
            case >= 1 and <= 7:
                FetchFreeChest(step);
                break;
            case >= 8 and <= 14:
                WriteFirstScript(step);
                break;
            default:
                // EndLine hides the overlay and stops it blocking input; ReleaseBlocker also makes
                // it non-interactable until a step next takes the screen.
                EndLine();
                ReleaseBlocker();
                break;
        }
    }

    void FetchFreeChest(int step)
    {
        switch (step)
        {
            case 1:
                CrossToStudio();
                break;
            case 2 when IsScreenQuiet:
                ShutAllUIs();
                Begin().Report(1);
                Say("Tutorial_Scriptwriter_001", 2);
                break;
            case 3:
                Begin().Point(() => Hud.btnChestShop, 3, circle: true);
                break;
            case 4 when Shop.isShowing:
                Begin();
                IAPSystem.Instance.ScrollToGroup(IAPType.Chest);
                Report(4);
                WaitUnitlCondition(() => !IAPSystem.Instance.scrolling_flag, PointAtFreeChest);
                break;
            case 5 when Dialogs.DialogItemConfirmPurchase.isOpen:
                // The proxy logs nothing for substep 0. The tap is saved, so a restart does not
                // send the player to confirm the chest twice.
                Begin().Point(() => Dialogs.DialogItemConfirmPurchase.btnConfirm, circle: true, saved: true);
                break;
            case 6:
                DismissReward(Rewards.okBtn_miscell, substep: 0, saved: true);
                break;
            case 7 when !Dialogs.NewOpenChest.isOpen && !Rewards.isOpen:
                if (Shop.isShowing)
                    Begin().Point(() => Shop.buttonClose, circle: true);
                else
                    Begin().Next();
                break;
        }
    }

    void PointAtFreeChest()
    {
        var entry = IAPSystem.Instance.iapObjList.Find(entry => entry.IAPData is { iaptype: (int)IAPType.Chest, itemidlist: FreeChestItem });
        // Step 4 has taken the screen by now, so with no chest to point at the line must end, or
        // the player would stay under the blocker.
        if (entry?.GetObject().Get<IAPMiscellaneousViewObject>() is { } chest)
            Point(() => chest.clickButton, 5, circle: true, shown: () => Report(6));
        else
            Abandon("The shop has no chest for the script-writing tutorial");
    }

    void WriteFirstScript(int step)
    {
        switch (step)
        {
            case 8:
                Begin();
                Unlocks.Unlock(UnlockableElements.Company_Script_Category);
                CompanyManager.Instance.UnlockCompanyByID(CompanyName.Script_Category_Room, isFree: true);
                Say("Tutorial_Scriptwriter_002", 7);
                break;
            case 9:
                Begin().ScrollAndPoint(Room(CompanyName.Script_Category_Room).callUI, 8, circle: true);
                break;
            // Passes the writing steps one by one while a script is pending. For example, a
            // restart after step 13 resumes at 7, step 9 opens the room again, and 10 to 13 then
            // go by without starting a second script.
            case >= 10 and <= 13 when IsScriptPending:
                Checkpoint();
                break;
            case 10:
                Begin();
                Writing.viewRef!.btn_swCompose.Clicked.Invoke();
                Point(() => Writing.viewRef!.vo_AssignList.FirstOrDefault()?.btn_react, 9);
                break;
            case 11:
                Begin().Point(() => Writing.SCAssignViewRef!.SWObjList.Find(card => card.Active && card.currentSWID != CONST.UNASSIGNED_ID)?.btn_react, 10);
                break;
            case 12:
                Begin().Point(() => Writing.SCAssignViewRef!.btn_close, 10);
                break;
            case 13:
                Begin().Point(() => Writing.viewRef!.btn_coinStart, 11);
                break;
            // Holds no screen while the script is being written: the step waits until nothing is
            // pending and the room is open.
            case 14 when IsWritingRoomOpen && !IsScriptPending:
                Begin().Report(12);
                Say("Tutorial_Scriptwriter_003", 13, saved: true);
                break;
        }
    }
}
