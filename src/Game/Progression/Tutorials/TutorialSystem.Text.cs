namespace ReruLumora.Game.Progression.Tutorials;

// The secretary's words, one message to a tap.
public sealed partial class TutorialSystem
{
    List<MessageWithLog> messages = [];
    int currentParagraphIndex;

    // Messages are shown whole, so no line is ever part typed; past the last message the text shows this, empty.
    readonly List<char> currentSentence = [];
    bool isEndToNextStep = true, isEndToNextRealStep = true;
    Routine? readingPause;

    /// <summary>How long a message that has just appeared lets taps pass by before one moves it on.</summary>
    public const double ReadingPauseSeconds = 0.75;

    public void PlayText(IEnumerable<MessageWithLog> text, bool toNextStep, bool toNextRealStep)
    {
        (isEndToNextStep, isEndToNextRealStep) = (toNextStep, toNextRealStep);
        messages = [.. text];
        overlay.PlaceSpeaker();
        TutorialAvatarHolder.Active = true;
        ShowMessage(currentParagraphIndex);
    }

    public void NextDialog()
    {
        if (currentParagraphIndex < messages.Count)
        {
            var (type, substep) = messages[currentParagraphIndex].type_and_substep;
            LogSystem.LogDeltaDNATutor(type, substep);
        }

        ShowMessage(++currentParagraphIndex);
        if (currentParagraphIndex < messages.Count)
            return;

        currentParagraphIndex = 0;
        TutorialAvatarHolder.Active = false;
        if (isEndToNextStep)
            ToNextTutorialStep(isEndToNextRealStep);
    }

    void ShowMessage(int whichSentence)
    {
        TutorialText.Text = messages.ElementAtOrDefault(whichSentence)?.message ?? new string([.. currentSentence]);
        PauseForReading();
    }

    // A player still tapping at the opening story, or tapping twice at a message, moved on the message that appeared
    // under the finger before a word of it was read. So the next button takes no tap until the message has been up a moment.
    void PauseForReading()
    {
        if (NextMessageButton is not { } next)
            return;
        readingPause?.Stop();
        next.Interactable = false;
        readingPause = StartRoutine(Resume());

        IEnumerator<Wait> Resume()
        {
            yield return Wait.Seconds(ReadingPauseSeconds);
            next.Interactable = true;
        }
    }

    MessageWithLog Message(string key, int substep) => new(Davinci.I2Speaker(key) ?? "", new(Current.AnalyticsType, substep));

    /// <summary>One message, whose tap ends the step.</summary>
    void Say(string key, int substep, bool saved = false) => PlayText([Message(key, substep)], toNextStep: true, saved);
}
