namespace ReruLumora.Game.Core.Views;

/// <summary>The clapperboard that snaps shut over the screen while the view changes.</summary>
public sealed partial class ChangeSceneAnimationSystem : Component
{
    public Node blocker = null!;
    public Node progressBar = null!;
    public Animator animator = null!;
    public bool isChangeScene;

    public void LoadingStart()
    {
        ActivateBlocker();
        animator.Trigger("Open");
    }

    public void LoadingFinished() => animator.Trigger("Close");

    public void ActivateBlocker() => blocker.Active = true;

    public void DisactivateBlocker() => blocker.Active = progressBar.Active = false;
}
