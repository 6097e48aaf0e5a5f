/*
 * Slides two curtain halves in from the sides and out again on one clip of 1.25 seconds.
 * PlayTransition keeps the action and triggers the clip, whose event at 0.5 seconds runs the
 * action as the halves meet. They stay shut until 0.75, which hides the change, and the event at
 * the end deactivates the sheet.
 */
namespace ReruLumora.Game.Core.Views;

/// <summary>The velvet curtain of the studio side: it closes, lets its caller change what is behind it, and opens again.</summary>
public sealed class CurtainTransition : Component
{
    const float ClosedAt = 0.5f;
    const float OpensAt = 0.75f;
    const float Seconds = 1.25f;
    const float Travel = Screen.Width / 2f + 40;

    public Action? callBack;
    public Node parent = null!;
    public Animator animator = null!;

    public void PlayTransition(Action? action)
    {
        // The action waits here for the clip's event, so another call before that moment replaces
        // it; null means nothing is run.
        callBack = action;
        animator.Trigger("CloseCurtain");
    }

    public void ExecuteCallBack() => callBack?.Invoke();

    public void GoodByeCurtain() => parent.Active = false;

    [Template]
    static Node Template(CurtainTransition curtain)
    {
        var left = Ui.Image("Core/Curtain/Left").At(Anchor.Left, -Travel);
        var right = Ui.Image("Core/Curtain/Right").At(Anchor.Right, Travel);
        curtain.animator = new Animator()
            .State("Idle")
            .State("CloseCurtain", new AnimationClip(Seconds)
                .MoveX(left, (0, -Travel), (ClosedAt, 0), (OpensAt, 0), (Seconds, -Travel))
                .MoveX(right, (0, Travel), (ClosedAt, 0), (OpensAt, 0), (Seconds, Travel))
                .Event(ClosedAt, curtain.ExecuteCallBack)
                .Event(Seconds, curtain.GoodByeCurtain));
        return curtain.parent = Ui.Sheet("Curtain", left, right).BlocksInput().OnLayer(Layers.Effects).Having(curtain.animator).Hidden();
    }
}
