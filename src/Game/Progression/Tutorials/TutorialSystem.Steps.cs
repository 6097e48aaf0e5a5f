/*
 * Holds the life cycle that the steps of all lines share. TutorStepStartStaticLogic clears the
 * overlay and takes the screen; ToNextTutorialStep advances the line, then gives the screen back.
 * While isDoingTutor is set no line is offered, so a step that took the screen must end through a
 * tap, a wait or EndLine, or the tutorial stands still. The wait helpers run a callback later,
 * within the same step.
 */
namespace ReruLumora.Game.Progression.Tutorials;

// What every step does: take the screen, wait, advance its line and give the screen back.
public sealed partial class TutorialSystem
{
    /// <summary>
    /// Follows currentTutorName, which Offer leaves alone while a step has the screen, so a delayed
    /// callback still finds its own line.
    /// </summary>
    TutorialLine Current => lines[currentTutorName];

    public void TutorStepStartStaticLogic()
    {
        b_tutor_is_on = isDoingTutor = true;
        TutorialMiddleLayer.DestroyChildren();
        TutorialText.Text = "";
        TutorialCanvas.Alpha = 1;
        TutorialCanvas.Interactable = TutorialCanvas.BlocksInput = true;
        TutorialAvatarHolder.Active = TutorialArrow.Active = overlay.keepsBottomClear = false;

        Stage.FindShown<OfflineRewardDialogView>()?.OnHide();
    }

    /// <summary>
    /// Leaves b_tutor_is_on set, as the line goes on between steps. The paragraph index returns to
    /// 0 so that the next PlayText opens with its first message.
    /// </summary>
    public void TutorStepFinishStaticLogic()
    {
        isDoingTutor = false;
        TutorialArrow.Active = false;
        TutorialCanvas.Alpha = 0;
        TutorialCanvas.BlocksInput = false;
        TutorialBlocker.ResetAttributes();
        currentParagraphIndex = 0;
    }

    public void TutorEndLogic() => b_tutor_is_on = false;

    public void HandleTutorStep(bool isAdd, TutorialName whichTutor)
    {
        lines.GetValueOrDefault(whichTutor)?.Advance(isAdd);

        // Stored with whatever the step's tap stored, so that a crash cannot resume before a movie or script that was kept.
        if (isAdd)
            DataManager.Instance.Savegame();
    }

    /// <summary>Ends the step; with <paramref name="isAdd"/> a restart resumes after it.</summary>
    public void ToNextTutorialStep(bool isAdd)
    {
        isDoReal = isAdd;
        HandleTutorStep(isAdd, currentTutorName);
        TutorStepFinishStaticLogic();
    }

    public void ToNextTutorialStep(Button? btnRef, bool isAdd)
    {
        btnRef?.Hidden().Node.Destroy();
        ToNextTutorialStep(isAdd);
    }

    public void ToNextRegion() => Views.ChangeScene(IsInCinema ? CustomScene.Simulation : CustomScene.Cinema);

    /// <summary>
    /// Ends the step without waiting for the switch, so the next step may start while the old view
    /// is still current.
    /// </summary>
    public void ToNextRegionWithSkipStep(bool toNextRealStep)
    {
        ToNextRegion();
        ToNextTutorialStep(toNextRealStep);
    }

    public void ReleaseBlocker() => TutorialCanvas.Interactable = TutorialCanvas.BlocksInput = false;

    /// <summary>
    /// Covers what IsScreenQuiet asks about, except a switch of view under way.
    /// </summary>
    public void ShutAllUIs()
    {
        if (Rewards.isOpen)
            Rewards.Close();
        PopUpUIManager.Instance.CloseAllUI();
        Dialogs.HideAllDialog();
        if (Partners.showing)
            Partners.Close();
        Studios.CloseAllUI();
    }

    public void WaitUnitlCondition(Func<bool> condition, Action callback) => After(Wait.Until(condition), callback);

    public void WaitToNextFrame(Action callback) => After(Wait.Frame, callback);

    public void DelayAction(float time, Action callback) => After(Wait.Seconds(time), callback);

    /// <summary>
    /// The routine's handle is dropped, so the callback comes even if the step has ended meanwhile.
    /// A step should have one way to end while it waits.
    /// </summary>
    void After(Wait wait, Action callback)
    {
        StartRoutine(Body());

        IEnumerator<Wait> Body()
        {
            yield return wait;
            callback();
        }
    }

    void Next() => ToNextTutorialStep(isAdd: false);

    void Checkpoint() => ToNextTutorialStep(isAdd: true);

    /// <summary>
    /// For substeps without a tap; proxies and messages log their own.
    /// </summary>
    void Report(int substep) => LogSystem.LogDeltaDNATutor(Current.AnalyticsType, substep);

    void EndLine()
    {
        TutorStepFinishStaticLogic();
        TutorEndLogic();
        Current.IsFinished = true;
    }

    void Abandon(string reason)
    {
        OrrinSay.E(reason);
        EndLine();
    }
}
