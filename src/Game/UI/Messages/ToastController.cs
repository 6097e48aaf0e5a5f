namespace ReruLumora.Game.UI.Messages;

/// <summary>The one-line message that grows in, stays a few seconds and shrinks away.</summary>
public sealed class ToastController : Component
{
    public Label ToastText = null!;
    public Tween? TweenerToast;
    public float tweenTime = 0.5f;
    public float tweenDuration = 4;

    const float TwoLines = 86;

    /// <summary>Replaces a toast that is still running.</summary>
    public void StartToast(string? text)
    {
        StopAllRoutines();
        TweenerToast?.Kill();
        (ToastText.Text, ToastText.RichText) = (text ?? "", true);
        Node.Scale = Node.Scale with { Y = 0 };
        Active = true;
        StartRoutine(GrowAndShrink());
    }

    /// <summary>For a text from outside the game, whose tags must not act.</summary>
    public void StartPlainToast(string text)
    {
        StartToast(text);
        ToastText.RichText = false;
    }

    IEnumerator<Wait> GrowAndShrink()
    {
        TweenerToast = this.ScaleTo(Node.Scale with { Y = 1 }, tweenTime);
        yield return Wait.Seconds(tweenDuration - 2 * tweenTime);
        TweenerToast = this.ScaleTo(Node.Scale with { Y = 0 }, tweenTime);
    }

    // A refusal follows a tap on a price, and prices stand in lists from the top of a dialog to the bottom of a panel: the toast
    // lies over the dialogs' title band, between the top bar's counters and the shop's own, and clear of the close cross.
    // The band has room for two lines: a longer text shrinks into them rather than hang over the dialog's first row.
    [Template]
    static Node Template(ToastController toast) =>
        Ui.Row(Kit.Icon("Info", 56), toast.ToastText = Kit.Outlined(size: 38).FillWidth().Height(TwoLines))
            .Pad(new Insets(30, 14, 44, 16)).Backed("Kit/Plate", Palette.Night).Width(800).At(-30, 804).Scaled(1, 0)
            .With(Ui.Image("Kit/Selection").Stretch(-6));
}
