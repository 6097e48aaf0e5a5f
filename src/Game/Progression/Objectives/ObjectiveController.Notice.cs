/*
 * Drives the head-up notice. Requests only set a flag, and OnUpdate draws from
 * currentNotiObjective, which goes on holding a completed objective until UpdateNextMissionNoti
 * replaces it. A completion starts two waits in turn, the first for a screen without dialogs and
 * the second for an unlocked, idle notice, and then asks the notice to hide.
 */
namespace ReruLumora.Game.Progression.Objectives;

// The head-up notice, which keeps a completed objective until the player has had a chance to see it full.
public sealed partial class ObjectiveController
{
    const float FullNoticeSeconds = 0.5f;

    public MissionNotiObject simNotiObject = null!;
    public ObjectiveModel? currentNotiObjective;
    public Routine? waitingForAllDialogClosed;
    public Routine? waitingForLogicLoad;

    bool isNoticeStale;

    static bool IsNoticeUnlocked => SavedGame.list_unlockedElements.Contains(UnlockableElements.ObjectiveLayout);

    static bool IsScreenQuiet =>
        GameController.DialogController.GetNumberActiveDialog() == 0
        && PopUpUIManager.Instance.GetCurrentActiveDialog() == 0
        && !OtherCinemaBuildingController.Instance.showing;

    /// <summary>However often it is asked, the notice is redrawn once, in the next update.</summary>
    public void UpdateMissionNoti() => isNoticeStale = true;

    public void UpdateNextMissionNoti()
    {
        currentNotiObjective = CurrentObjectiveModel;
        UpdateMissionNoti();
    }

    public void MissionNotiDoAnim() => simNotiObject.HideObjective();

    protected override void OnUpdate()
    {
        // Until Initialize has run the flag stays set, so a request made during loading is drawn
        // later instead of being lost.
        if (!isNoticeStale || !inited)
            return;

        isNoticeStale = false;
        currentNotiObjective ??= CurrentObjectiveModel;
        if (IsNoticeUnlocked)
            simNotiObject.UpdateUI(currentNotiObjective);
    }

    void RetireNoticeWhenQuiet()
    {
        // Another completion during this wait replaces it, so a single routine watches for the
        // quiet screen.
        waitingForAllDialogClosed?.Stop();
        waitingForAllDialogClosed = StartRoutine(WaitForQuietScreen());
    }

    IEnumerator<Wait> WaitForQuietScreen()
    {
        yield return Wait.Until(static () => IsScreenQuiet);
        waitingForLogicLoad?.Stop();
        waitingForLogicLoad = StartRoutine(WaitForIdleNotice());
    }

    IEnumerator<Wait> WaitForIdleNotice()
    {
        yield return Wait.Until(() => IsNoticeUnlocked && simNotiObject.ani.IsIn(MissionNotiObject.IdleState));
        yield return Wait.Seconds(FullNoticeSeconds);
        MissionNotiDoAnim();
    }
}
