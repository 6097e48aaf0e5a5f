/*
 * Shows the player how to train a popstar whose script asks for more, then returns to the studio
 * to cast and film. Step 1 waits for the casting panel, steps 2 and 3 lead to the training room,
 * steps 4 to 13 give one level each, and 14 to 19 go back and start filming. The level steps are
 * not saved as checkpoints; tutor_upgardeCelebCount remembers the progress instead.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Progression.Tutorials;

// The line that trains the first popstar for a more demanding script.
public sealed partial class TutorialSystem
{
    /// <summary>
    /// Levels 1 to 10 fall on steps 4 to 13, so the cases from 14 on must be renumbered if either
    /// constant changes.
    /// </summary>
    const int TrainingRoomStep = 3, FreeLevels = 10;
    const int FilmingAllowance = 500;

    static HumanResourceRoomView Training => PopUpUIManager.Instance.GetUIByName("Human_Resource_Room_Dialog")!.Get<HumanResourceRoomView>()!;

    void DoUpgradeCelebTutor(int step)
    {
        switch (step)
        {
            case 1:
                // The first cast slot is read only once IsCasting holds, so the order of the two
                // tests matters.
                if (IsCasting(CONST.TUTOR_LEVELCELEB_CONST) && Casting.vo_PopstarList[0].popstarIcon.Active)
                    ExplainTraining();
                break;
            case 2:
                Begin().Point(() => Casting.closeButton, 4, circle: true, saved: true);
                break;
            case TrainingRoomStep:
                Begin();
                CompanyMemberSpotter.Instance.ZoomToMin();
                var door = Room(CompanyName.Human_Resource_Room).callUI;
                // Substep 5 is logged when the arrow appears and 6 when the door is tapped.
                ScrollToPosition(door, () => Point(() => door, 6, circle: true, shown: () => Report(5)));
                break;
            case > TrainingRoomStep and <= TrainingRoomStep + FreeLevels:
                Train(level: step - TrainingRoomStep);
                break;
            case 14:
                Begin().WaitUnitlCondition(() => Training.isOpen, () => Point(() => Training.btnClose, 17, circle: true, saved: true));
                break;
            case 15:
                // With no studio to return to, the line ends here instead of pointing at nothing.
                if (TutorStudio is { } studio)
                    Begin().ScrollAndPoint(studio.SIController.myVIew.functionButton, 18, circle: true, saved: true);
                else
                    EndLine();
                break;
            // A restart closes the panel that step 15's tap opened; waiting for it with no arrow would leave a new player lost.
            case 16 when !Casting.isOpen:
                Current.RetraceIfResumed();
                break;
            case 16:
                Begin().Point(FirstCastSlot, 19, circle: true);
                break;
            case 17:
                Begin().Point(FirstAssignButton, 20);
                break;
            case 18:
                Begin().SpotRequirements();
                Say("Tutorial_LevelUpCeleb_003", 21);
                AddCash(FilmingAllowance);
                break;
            case 19:
                Begin().SpotFullScreen();
                // Keeps the screen until the rank stamp is fully opaque, and only then offers the
                // start button.
                WaitUnitlCondition(() => Casting.img_stamp_rank.Alpha >= 1, () => Point(() => Casting.btn_startFilm, 22, circle: true, saved: true));
                break;
            default:
                EndLine();
                break;
        }
    }

    void ExplainTraining()
    {
        Unlocks.Unlock(UnlockableElements.Company_HR);
        CompanyManager.Instance.UnlockCompanyByID(CompanyName.Human_Resource_Room, isFree: false);
        Begin().Report(1);
        RememberStudio();
        SpotRequirements();
        // The first tap logs substep 2 and shows the second message; the second logs 3 and ends
        // the step.
        PlayText([Message("Tutorial_LevelUpCeleb_001", 2), Message("Tutorial_LevelUpCeleb_002", 3)], toNextStep: true, toNextRealStep: false);

        // A restart closes the panel, which is all that the next step does.
        Current.RealStep = TrainingRoomStep;
    }

    void Train(int level)
    {
        // The door's tap logged 6, so level 1 logs 7, level 10 logs 16, and step 14 follows with
        // 17.
        const int SubstepBeforeFirstLevel = 6;

        // After a restart the levels already taken are not given again.
        if (level < Save.tutor_upgardeCelebCount)
        {
            // Ends the step without taking the screen, so Offer runs through the skipped levels in
            // a single frame.
            Next();
            return;
        }

        // The count is set when the arrow appears, not on the tap. With a count of 6, a restart
        // resumes at step 3, passes levels 1 to 5 and offers level 6 again.
        Begin().WaitUnitlCondition(() => Training.isOpen, () =>
            Point(() => Training.fullObjList.FirstOrDefault()?.btn_levelup, SubstepBeforeFirstLevel + level, shown: () => Save.tutor_upgardeCelebCount = level));
    }
}
