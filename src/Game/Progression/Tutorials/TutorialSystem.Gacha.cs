/*
 * Takes the player from the casting panel of one particular script to the gacha, through a
 * scouting, and back to the studio. Steps that need a window end without Begin while it is shut,
 * and so wait until it opens. The studio is kept in the save, because the last stretch has to find
 * it even after a restart.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Progression.Tutorials;

// The line that scouts a second popstar for the script with two leads.
public sealed partial class TutorialSystem
{
    static DialogGacha Scouts => Dialogs.DialogGacha;

    /// <summary>The studio whose filming panel started the line.</summary>
    static CompanyRoomView? TutorStudio => Save.tutorStudio < 0 ? null : CompanyManager.Instance.GetViewRefByCompanyName((CompanyName)Save.tutorStudio);

    /// <summary>
    /// With no current item the comparison is null against an id, which is false, so an open panel
    /// alone is not enough.
    /// </summary>
    static bool IsCasting(int scriptId) => Casting.isOpen && Studios.currItem?.scriptModel.scriptId == scriptId;

    /// <summary>
    /// Read back through TutorStudio in step 8.
    /// </summary>
    static void RememberStudio() => Save.tutorStudio = (int)Casting.item.myVIew.companyName;

    void DoGachaTutor(int step)
    {
        switch (step)
        {
            case 1:
                if (!IsCasting(CONST.TUTOR_GACHA_CONST))
                    break;
                Report(1);
                RememberStudio();
                Begin().SpotAnything(Casting.vo_PopstarList[0].Node.Parent!);
                Say("Tutorial_Gacha_001", 2);
                break;
            case 2:
                if (Casting.isOpen)
                    Begin().Point(() => Casting.closeButton, 3, circle: true, saved: true);
                break;
            case 3:
                Begin();
                // Tops the tickets up to one and never lowers them: 0 becomes 1, and 4 stays 4.
                // Running the step again adds none while a ticket is left.
                Save.GachaTicket = Math.Max(Save.GachaTicket, 1);
                Unlocks.Unlock(UnlockableElements.Lbtn_Gacha);
                Point(() => Hud.btnGacha, 4, circle: true);
                break;
            case 4:
                if (Scouts.isOpen)
                    Begin().Point(() => Scouts.TicketGacha, 5, circle: true, saved: true);
                break;
            // A restart closes the gacha or ends its reveal; an arrow at its hidden buttons would hold the player under the blocker.
            case 5 or 6 when !Scouts.isOpen || !Scouts.isGachaAnimation:
                Begin().Checkpoint();
                break;
            case 5:
                Begin().Point(() => Scouts.TapButton, 6, circle: true, saved: true, arrow: false);
                break;
            case 6:
                Begin().SpotFullScreen();
                // The button is pointed at only when the playing clip's name contains "_idle", in
                // that exact case. Renaming the clips would leave this step waiting.
                WaitUnitlCondition(
                    () => Scouts.GachaAnimator.ClipName.Contains("_idle", StringComparison.Ordinal),
                    () => Point(() => Scouts.GachaContinueButton, 7, circle: true, saved: true, arrow: false));
                break;
            case 7:
                Begin().Say("Tutorial_Gacha_002", 8);
                break;
            case 8:
                Begin();
                // After a restart the gacha may be shut already, so its close button is clicked
                // only while it is open.
                ClickIf(Scouts.isOpen, Scouts.CloseButton);
                // A negative saved number or a missing view gives null here, and the line is
                // abandoned, since there is no button to point at.
                if (TutorStudio?.SIController.myVIew.functionButton is { } button)
                    ScrollToPosition(button, () => Point(() => button, 10, circle: true, shown: () => Report(9)));
                else
                    Abandon("The gacha tutorial has no studio to return to");
                break;
            default:
                EndLine();
                break;
        }
    }
}
