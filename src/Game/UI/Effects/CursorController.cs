/*
 * On a frame with a fresh press, plays the click sound, moves the one shared burst to the pointer
 * and triggers its clip.
 */
namespace ReruLumora.Game.UI.Effects;

/// <summary>Answers every press with a click and a small burst of light.</summary>
public sealed partial class CursorController : BaseController
{
    const string ClickTrigger = "Click";
    const float ShownSeconds = 1;

    public Animator cursor = null!;

    Routine? waitcursorAnim;

    protected override void OnUpdate()
    {
        if (!Mouse.WentDown)
            return;

        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Click);
        cursor.Node.ScreenPosition = Mouse.Position;
        cursor.Active = true;
        cursor.Trigger(ClickTrigger);
        // Without this stop, a press at 0 seconds would hide the burst of a press at 0.9 seconds
        // when its own timer ran out at 1.
        waitcursorAnim?.Stop();
        waitcursorAnim = CallAfter(ShownSeconds, () => cursor.Active = false);
    }
}
