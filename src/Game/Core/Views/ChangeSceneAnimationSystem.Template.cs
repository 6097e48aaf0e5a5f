/*
 * Builds the two jaws, the spinning reel and the input blocker, with the clips that move them. The
 * Open clip brings the jaws together by 0.24 seconds and holds them until 0.42, so the view switch
 * at 0.3 happens behind them. Its last event calls LoadingFinished, which triggers Close; that
 * parts the jaws, releases the blocker and returns to Idle.
 */
namespace ReruLumora.Game.Core.Views;

public sealed partial class ChangeSceneAnimationSystem
{
    const float ShutAt = ChangeSceneHandler.SwitchSeconds - 0.06f;
    const float HeldUntil = ChangeSceneHandler.SwitchSeconds + 0.12f;
    const float PartingSeconds = 0.25f;
    const float JawTravel = Screen.Height / 2f + 20;

    [Template]
    static Node Template(ChangeSceneAnimationSystem view)
    {
        var upper = Ui.Image("Core/Clapper/Jaw").At(Anchor.Top);
        var lower = Ui.Image("Core/Clapper/Jaw").Scaled(1, -1).At(0, -Screen.Height / 4f);
        view.progressBar = Kit.Icon("Reel", 260).At(0, 0).Spinning().Hidden();
        view.blocker = Ui.Sheet("Blocker", upper, lower, view.progressBar).BlocksInput().Hidden();
        view.animator = new Animator()
            .State("Idle")
            .State("Open", Jaws(HeldUntil, (0, JawTravel), (ShutAt, 0))
                .Show(view.progressBar, (0, false), (ShutAt, true))
                .Event(HeldUntil, view.LoadingFinished))
            .State("Close", Jaws(PartingSeconds, (0, 0), (PartingSeconds, JawTravel))
                .Show(view.progressBar, (0, false))
                .Event(PartingSeconds, view.DisactivateBlocker), then: "Idle");
        return Ui.Sheet("View Switch", view.blocker).OnLayer(Layers.Toast, order: -1).Having(view.animator);

        // The gap is each jaw's distance from its shut place: 0 is shut, and JawTravel moves the
        // upper one up and the lower one down by the same amount.
        AnimationClip Jaws(float seconds, params (float, float)[] gaps) => new AnimationClip(seconds).Value(gap =>
        {
            upper.Node.AnchoredPosition = new Vector2(0, gap);
            lower.Node.AnchoredPosition = new Vector2(0, -Screen.Height / 4f - gap);
        }, gaps);
    }
}
