/*
 * Plays the partner's lines one at a time and then moves the collaboration on. The meet button
 * picks the lines by state, PlayText shows the box, and each press of the next button finishes or
 * advances a line. After the last line, ToNextStep either claims the reward or plays the meeting
 * animation and starts the meeting. The line index, the typing tween and isEndToNextStep carry the
 * progress between presses.
 */
namespace ReruLumora.Game.Company.Collaborations;

// The talks with the partner, and the meeting between them.
public sealed partial class CollaborationDialog
{
    public Node talkingDialog = null!;
    public Label talkingText = null!;
    public Button nextButton = null!;
    public Animator collaborationAnim = null!;
    public List<MessageWithLog> messages = [];
    public int currentParagraphIndex;

    /// <summary>The line being typed, with its colour tags.</summary>
    public string currentSentence = "";
    public float charInterval = 0.05f; // Seconds.
    public bool isEndToNextStep = true;

    Label speakerName = null!;
    Tween? showMessage;

    /// <summary>
    /// No tween at all also counts as finished.
    /// </summary>
    public bool isFinishOneLine => showMessage is not { IsPlaying: true };

    public bool isFinishWholeDialog => currentParagraphIndex >= messages.Count;

    static List<MessageWithLog> StartMeetingText => Lines("Collaboration_FirstTime_001", "Collaboration_FirstTime_002");

    static List<MessageWithLog> EndMeetingText => Lines("Collaboration_FirstTime_003", "Collaboration_FirstTime_004");

    public void OnClickMeetButton()
    {
        var state = Collaboration.Current.state;
        QuenSay.E($"OnClickMeetButton : collaborationState = {state}");
        // In the other states the press does nothing.
        if (state is CollaborationState.Open or CollaborationState.Complete)
            PlayText(state == CollaborationState.Open ? StartMeetingText : EndMeetingText, toNextStep: true);
    }

    public void PlayText(List<MessageWithLog> lines, bool toNextStep)
    {
        (messages, currentParagraphIndex, isEndToNextStep) = ([.. lines], 0, toNextStep);
        talkingDialog.Active = true;
        ShowMessage();
    }

    public void OnNextDialog()
    {
        // A press during typing only completes the line; the next press moves on.
        if (!isFinishOneLine)
        {
            showMessage?.Complete();
            return;
        }
        currentParagraphIndex++;
        ShowMessage();
    }

    static List<MessageWithLog> Lines(params string[] keys) => [.. keys.Select(key => new MessageWithLog(Davinci.I2Speaker(key), default))];

    void ShowMessage()
    {
        // The old tween must go first, or it would keep typing into the label that now holds the
        // new line.
        showMessage?.Kill();
        if (!isFinishWholeDialog)
        {
            talkingText.Text = currentSentence = messages[currentParagraphIndex].message;
            // An interval of 0.05 seconds gives 1 / 0.05 = 20 characters a second.
            showMessage = talkingText.TypeOut(1 / charInterval);
            return;
        }
        talkingDialog.Active = false;
        if (isEndToNextStep)
            ToNextStep();
    }

    /// <summary>
    /// Asks the controller afresh, since the time limit may have replaced the collaboration during
    /// the talk; if neither step is possible, nothing happens.
    /// </summary>
    void ToNextStep()
    {
        if (Collaboration.CanClaim)
            Collaboration.CompleteButtonCallBack();
        else if (Collaboration.CanMeet)
            StartRoutine(WaitMeetingAnimFinish());
    }

    IEnumerator<Wait> WaitMeetingAnimFinish()
    {
        collaborationAnim.Active = true;
        // A normalized time above 1 means that the clip has run through once; the transition check
        // keeps a blend from counting as the end.
        yield return Wait.Until(() => collaborationAnim is { NormalizedTime: > 1, IsInTransition: false });
        collaborationAnim.Active = false;
        Collaboration.StartCollaborationButtonCallBack();
        // The controller may have entered the meeting state, so the button is redrawn.
        SetMeetButtonActive();
    }
}
