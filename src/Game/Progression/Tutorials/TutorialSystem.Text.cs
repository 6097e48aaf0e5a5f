namespace ReruLumora.Game.Progression.Tutorials;

// The secretary's words, one message to a tap.
public sealed partial class TutorialSystem
{
    List<MessageWithLog> messages = [];
    int currentParagraphIndex;
    bool isEndToNextStep = true, isEndToNextRealStep = true;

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

    void ShowMessage(int whichSentence) => TutorialText.Text = messages.ElementAtOrDefault(whichSentence)?.message ?? "";

    MessageWithLog Message(string key, int substep) => new(Davinci.I2Speaker(key) ?? "", new(Current.AnalyticsType, substep));

    /// <summary>One message, whose tap ends the step.</summary>
    void Say(string key, int substep, bool saved = false) => PlayText([Message(key, substep)], toNextStep: true, saved);
}
