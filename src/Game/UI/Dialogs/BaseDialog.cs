namespace ReruLumora.Game.UI.Dialogs;

/// <summary>A modal window that is made once and then only shown and hidden; a frame's close button hides it unless given another listener.</summary>
public class BaseDialog : BaseController
{
    public DialogController DialogController = null!;

    public Tween? backgroundTweener;
    public Tween? contentTweener;
    public Tween? backgroundBlurTweener;

    /// <summary>The kit frame of the dialog's template, if it has one.</summary>
    public DialogFrame? Frame => field ??= Node.Get<DialogFrame>();

    public Node? BackgroundDialog => Frame?.Backdrop.Node;

    public Node? ContentDialog => Frame?.Body.Node;

    public bool isShowing
    {
        get => Active;
        set => Active = value;
    }

    public virtual float BackgroundScale => 1;

    public virtual float OnShowScaleAmount => 0.05f;

    public virtual void OnShow()
    {
        Active = true;
        DialogController?.OnDialogShow(this);
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.PopUp);
    }

    public virtual void OnHide()
    {
        Active = false;
        DialogController?.OnDialogHide(this);
    }

    public void StopAllTweens()
    {
        backgroundTweener?.Kill();
        contentTweener?.Kill();
        backgroundBlurTweener?.Kill();
        ContentDialog?.Scale = Vector2.One;
    }
}
