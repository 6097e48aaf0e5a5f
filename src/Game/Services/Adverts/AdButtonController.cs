/*
 * Wraps the click of a UIButtonController or SpriteButtonController so that the button's own
 * callback runs after a rewarded video. OnCreate finds the button and replaces its OnClickSuccess;
 * OnUpdate then watches video availability and the cool-down, and shows the outcome through
 * Present. The count and end time are public, and OnAdChange tells their owner after a video and
 * when a cool-down ends. Where both kinds of button are present, text and enabling go to the
 * UIButtonController alone.
 */
namespace ReruLumora.Game.Services.Adverts;

/// <summary>Makes the button on its node ask for a video first, with a cool-down after a number of them.</summary>
public sealed class AdButtonController : BaseController
{
    /// <summary>
    /// A full turn takes 360 / 8 = 45 frames, so the speed follows the frame rate.
    /// </summary>
    const float WaitingDegreesPerFrame = 8;
    static readonly Color DisabledTint = new(0.75f, 0.75f, 0.75f, 0.75f);

    public Action? OnAdChange;
    public Node? PlayIcon, PlayIconNoVideoAvailable;
    public int MaxAdAvailable; // 0 means no cap.
    public long AdCooldownTime; // Seconds.
    public long CurrentAdEndTime; // Ticks of the game clock; 0 means none.
    public int CurrentAdCount;
    public SpriteButtonController? SpriteButtonController;
    public UIButtonController? UiButtonController;
    public bool isAdReady = true;

    string? _originalText;
    long shownSeconds;
    /// <summary>
    /// What SetButtonEnable last asked for. A button that is not interactable while this is true
    /// was switched off by someone else.
    /// </summary>
    bool isEnabledByUs = true;

    public bool IsUiButton => UiButtonController is not null;

    /// <summary>
    /// The label to return to after a countdown or a missing video. Set this to change the label
    /// for good, because text is overwritten on updates where a video is ready and no cool-down
    /// runs.
    /// </summary>
    public string OriginalText
    {
        get => _originalText ??= text;
        set => _originalText = value;
    }

    public string text
    {
        get => UiButtonController?.text ?? SpriteButtonController?.text ?? "";
        set
        {
            if (UiButtonController is not null)
                UiButtonController.text = value;
            else
                SpriteButtonController?.text = value;
        }
    }

    public void OnClickShowAdButton(Action? callbackVoid) => IronSourceController.Instance.ShowRewardedAd(() =>
    {
        // With a cap of 3 and a cool-down of 60, the third video puts the count back to 0 and the
        // end 60 seconds ahead. With a cap of 0 the condition holds for every video, but
        // FollowCoolDown then ignores the end time.
        if (++CurrentAdCount >= MaxAdAvailable)
            (CurrentAdCount, CurrentAdEndTime) = (0, GameController.Now.Ticks + AdCooldownTime * TimeSpan.TicksPerSecond);
        OnAdChange?.Invoke();
        callbackVoid?.Invoke();
        GameController.ChestController.GenerateWatchAdChest();
    });

    public void SetButtonEnable(bool enable)
    {
        isEnabledByUs = enable;
        if (PlayIcon is not null && PlayIconNoVideoAvailable is not null)
            (PlayIcon.Active, PlayIconNoVideoAvailable.Active) = (enable, !enable);
        if (UiButtonController is not null)
            UiButtonController.Interactable = enable;
        else
            SpriteButtonController?.SetButtonEnable(enable);
        Node.Get<Image>()?.Color = enable ? Color.White : DisabledTint;
    }

    /// <summary>
    /// The icons are found by node name, so a button made elsewhere needs children called PlayIcon
    /// and PlayIconNoVideoAvailable to have them swapped.
    /// </summary>
    protected override void OnCreate()
    {
        (SpriteButtonController, UiButtonController) = (Node.Get<SpriteButtonController>(), Node.Get<UIButtonController>());
        (PlayIcon, PlayIconNoVideoAvailable) = (Node.Child(nameof(PlayIcon)), Node.Child(nameof(PlayIconNoVideoAvailable)));
        PlayIconNoVideoAvailable?.Active = false;
        OriginalText = text;
        UiButtonController?.OnClickSuccess = () => OnClickShowAdButton(UiButtonController.OnClickCallback);
        SpriteButtonController?.OnClickSuccess = () => OnClickShowAdButton(SpriteButtonController.OnClickCallback);
    }

    protected override void OnUpdate()
    {
        // A button that its owner switched off is left alone; one switched off here must be able to come back.
        if (UiButtonController is { Interactable: false } && isEnabledByUs)
            return;
        // Clearing shownSeconds makes the countdown be written again once a video is back, since
        // the label has been replaced meanwhile.
        if (GameController.AdsManager.IsReady() != isAdReady)
        {
            (isAdReady, shownSeconds) = (!isAdReady, 0);
            Present(isAdReady ? OriginalText : Texts.Get("Advert_No_Video") ?? "", isAdReady);
        }

        if (isAdReady)
            FollowCoolDown();
        if (PlayIconNoVideoAvailable is { Active: true } waiting)
            waiting.Rotation -= WaitingDegreesPerFrame;
    }

    void FollowCoolDown()
    {
        if (MaxAdAvailable != 0 && CurrentAdEndTime != 0)
        {
            // Whole seconds, rounded down: with 0.9 seconds left this is 0, and the cool-down
            // ends.
            var seconds = (CurrentAdEndTime - GameController.Now.Ticks) / TimeSpan.TicksPerSecond;
            if (seconds > 0)
            {
                if (seconds != shownSeconds)
                    Present(Texts.Format("Advert_Next_Video", NumberFormatter.FormatTimeString(shownSeconds = seconds)), enable: false);
                return;
            }

            (CurrentAdEndTime, CurrentAdCount, shownSeconds) = (0, 0, 0);
            // The values are cleared first, so a listener reads the finished state.
            OnAdChange?.Invoke();
        }

        Present(OriginalText, enable: true);
    }

    void Present(string label, bool enable)
    {
        text = label;
        SetButtonEnable(enable);
    }

    [Template]
    static Node Template(AdButtonController view) =>
        Kit.AdvertButton("Advert_Watch").Sized(460, 140).As<UIButtonController>().Also(button =>
        {
            button.Icon.Named(nameof(PlayIcon));
            button.Label.Wrap = true;
            button.With(Kit.Icon("Reel").Named(nameof(PlayIconNoVideoAvailable)));
            button.Node.Child(nameof(PlayIconNoVideoAvailable))!.MoveToBack();
        });
}
