/*
 * Types out a list of texts over a dimmed background. Show fades the pictures in and, once the
 * label's own fade ends, starts the first text; StartText reveals it character by character and
 * then leaves AutoNextScene to wait. Taps and that timer both go through OnClickBackground, which
 * completes the current text, starts the next or, after the last, calls OnAnimationComplete. The
 * dialog stays up after that callback until Hide is called.
 */
namespace ReruLumora.Game.Progression.Tutorials.Widgets;

/// <summary>A speaker whose texts are typed out one after the other, and move on by a tap or by themselves.</summary>
public sealed class TutorialDialogController : BaseController
{
    const float FadeSeconds = 0.2f, BackgroundAlpha = 0.4f;
    const float SecondsPerCharacter = 0.01f, ReadingSeconds = 7;
    const string IdlePose = "Idle_Front_1", SpeakingPose = "Idle_Front";

    public Button Background = null!;
    public Image Character = null!, DialogBox = null!;
    public Figure SkeletonGraphic = null!;
    public Label DialogContent = null!;
    public List<string> TutorialTextList = [];

    /// <summary>The index of the next text.</summary>
    public int currentTutorialText;

    public bool inAnimation, IsShow;
    public Action? OnAnimationComplete;

    Graphic Shade => Background.Node.Get<Graphic>()!;

    Graphic[] Pictures => [Character, SkeletonGraphic, DialogBox];

    public void Show(List<string> tutorialText, Action? onComplete)
    {
        (TutorialTextList, OnAnimationComplete) = (tutorialText, onComplete);
        if (tutorialText.Count == 0)
        {
            // With nothing to say, the caller is told at once and the dialog is not opened.
            onComplete?.Invoke();
            return;
        }

        IsShow = Active = inAnimation = true;
        currentTutorialText = DialogContent.VisibleCharacters = 0;
        KillTween();
        Shade.FadeTo(BackgroundAlpha, FadeSeconds).From(0);
        foreach (var picture in Pictures)
            picture.FadeTo(1, FadeSeconds).From(0);
        DialogContent.FadeTo(1, FadeSeconds).From(0).OnComplete(StartTextAnimation);
    }

    public void Hide()
    {
        KillTween();
        IsShow = false;
        foreach (var picture in Pictures.Append(Shade))
            picture.FadeTo(0, FadeSeconds);
        DialogContent.FadeTo(0, FadeSeconds).OnComplete(() => Active = false);
    }

    public void OnClickBackground()
    {
        // A tap or timer that arrives while Hide is fading out is ignored; the node itself stays
        // active until that fade ends.
        if (!IsShow)
            return;
        // Stops the typing or the waiting timer, so that it cannot advance the dialog a second
        // time. A text completed by a tap therefore stays until another tap.
        StopAllRoutines();
        if (inAnimation)
            CompleteTextAnimation();
        else if (currentTutorialText < TutorialTextList.Count)
            StartTextAnimation();
        else
            OnAnimationComplete?.Invoke();
    }

    public void StartTextAnimation()
    {
        // The index moves on as the text is taken: with two texts it becomes 2 when the second
        // starts, which equals Count, so the first advance after that text is complete ends the
        // dialog.
        DialogContent.Text = TutorialTextList[currentTutorialText++];
        DialogContent.VisibleCharacters = 0;
        StartRoutine(StartText());
    }

    public void CompleteTextAnimation() => (inAnimation, DialogContent.VisibleCharacters) = (false, int.MaxValue);

    public void KillTween()
    {
        foreach (var graphic in Pictures.Append(Shade).Append(DialogContent))
            graphic.KillTweens();
    }

    IEnumerator<Wait> StartText()
    {
        inAnimation = true;
        // The speaking pose plays once and falls back to the idle loop by itself, whether or not
        // the typing has ended.
        SkeletonGraphic.Play(SpeakingPose, loop: false, onComplete: () => SkeletonGraphic.Loop(IdlePose));
        while (inAnimation && DialogContent.VisibleCharacters < DialogContent.Text.Length)
        {
            DialogContent.VisibleCharacters++;
            yield return Wait.Seconds(SecondsPerCharacter);
        }

        CompleteTextAnimation();
        StartRoutine(AutoNextScene());
    }

    IEnumerator<Wait> AutoNextScene()
    {
        yield return Wait.Seconds(ReadingSeconds);
        OnClickBackground();
    }

    [Template]
    static Node Template(TutorialDialogController dialog) =>
        Ui.Sheet("",
            dialog.Background = Ui.Box(Palette.Ink).Stretch().AsButton(squashes: false).OnClick(dialog.OnClickBackground),
            dialog.Character = Ui.Image("People/director/half").At(Anchor.BottomRight, -40, 330),
            dialog.SkeletonGraphic = Ui.Figure("secretary", IdlePose, height: 480).At(-320, -620),
            dialog.DialogBox = Ui.Image("Kit/Window", 1040, 330).At(Anchor.Bottom, y: 24).With(
                dialog.DialogContent = Kit.Text(size: 40).Aligned(TextAlign.Left).Stretch(new Insets(50, 50))))
        .Hidden();
}
