/*
 * Works out the time left for the collaboration and for the meeting, and runs the routine that
 * acts on them once a second. Both times are computed from start ticks in the saved record, so
 * nothing has to be counted down. Each pass completes a running meeting, shows the time left and,
 * when the limit is up, draws the next collaboration.
 */
namespace ReruLumora.Game.Company.Collaborations;

// The time limit and the meeting's clock.
public sealed partial class CollaborationController
{
    public const double NoLimit = -1;

    Routine? checker;

    // A collaboration without a limit shows dashes: its -1 written as a time would read "00:00:-01", a clock below zero.
    public string TimeLeftText => GetCollaborationLimitedTime() is var left and not NoLimit ? DoctorStrange.SeccondsToTimeString(left) : "--:--:--";

    /// <summary>The seconds left, or <see cref="NoLimit"/>.</summary>
    public double GetCollaborationLimitedTime() =>
        Current.startTime == 0 ? NoLimit : Math.Max(0, Current.limitTime - (GameController.Now - new DateTime(Current.startTime)).TotalSeconds);

    /// <summary>
    /// The exact comparison works because the time left is clamped at 0; NoLimit is -1 and so never
    /// counts as finished.
    /// </summary>
    public bool IsTimeOutFinished() => GetCollaborationLimitedTime() == 0;

    /// <summary>
    /// Measured with Clock.Now, which also wrote the meeting's start, whereas the limit uses
    /// GameController.Now at both ends.
    /// </summary>
    public TimeSpan GetCollaborationWaitingTimeSpan() => Clock.Now - new DateTime(Current.startMeetingTime);

    /// <summary>
    /// Elapsed seconds are cut to whole ones: a meeting of 60 after 45.7 seconds has 60 - 45 = 15
    /// left.
    /// </summary>
    public int GetCollaborationWaitingTime() => (int)Math.Max(0, Current.collaborationTime - (long)GetCollaborationWaitingTimeSpan().TotalSeconds);

    public bool IsMeetingFinished() => GetCollaborationWaitingTime() == 0;

    public void OnCollaborationTimeOut()
    {
        SetNextCollaborationData();
        CheckNewCollaboration();
    }

    public void StartCheckCollabsCompleteOrTimeOut()
    {
        // Stopping the earlier routine keeps a single checker running, as this is called at
        // start-up and again for each meeting.
        checker?.Stop();
        checker = StartRoutine(CheckEverySecond());
    }

    IEnumerator<Wait> CheckEverySecond()
    {
        while (true)
        {
            if (Current.state == CollaborationState.Meet)
                CompleteCollaboration();
            ShowTimeLeft();
            if (IsTimeOutFinished())
                OnCollaborationTimeOut();
            yield return Wait.Seconds(1);
        }
    }

    void ShowTimeLeft()
    {
        var text = Dialog.limitTimeText.Text = TimeLeftText;
        // The HUD's clock stays hidden until the first collaboration has been claimed, and is
        // skipped while the HUD does not exist.
        if (SimulationStaticUIController.InstanceOrNull?.collaborationTimeText is { } onHud)
            (onHud.Active, onHud.Text) = (SavedGame.totalCollaborationCompleteTimes > 0, text);
    }
}
