namespace ReruLumora.Game.UI.Dialogs;

/// <summary>Makes each dialog when it is first asked for, counts and hides the shown ones, and answers the back key.</summary>
public sealed partial class DialogController : BaseController
{
    const string TemplateFolder = "Prefabs/Dialog/";

    /// <summary>The dialogs that are counted and that the back key hides, in the order of their making.</summary>
    public readonly List<BaseDialog> ListDialogs = [];

    public Node QuitGameDialogCanvas = null!;
    public Node tutorCanvas = null!;

    readonly Dictionary<Type, BaseDialog> made = [];

    public int GetNumberActiveDialog()
    {
        var count = 0;
        foreach (var dialog in ListDialogs)
        {
            if (dialog.Active)
                count++;
        }

        return count;
    }

    public int ActiveUINumber() => GetNumberActiveDialog();

    public bool IsShowingUI() => GetNumberActiveDialog() > 0;

    public void HideAllDialog()
    {
        // Hiding one dialog may make another, which joins the list.
        foreach (var dialog in ListDialogs.ToArray())
        {
            if (dialog.Active)
                dialog.OnHide();
        }
    }

    public void HandleBackButton()
    {
        if (IsShowingUI())
            HideAllDialog();
        else if (PopUpUIManager.InstanceOrNull is { } panels && panels.GetPopUpIsShowing())
            panels.CloseCurrentUI();
        else
            DialogQuitGame.OnShow();
    }

    /// <summary>Hears each showing; nothing follows from it.</summary>
    public void OnDialogShow(BaseDialog dialog)
    {
    }

    public void OnDialogHide(BaseDialog dialog) => dialog.Active = false;

    /// <summary>Destroys a dialog, if it was made, so that its accessor makes a fresh one.</summary>
    public void Discard<T>() where T : BaseDialog
    {
        if (!made.Remove(typeof(T), out var dialog))
            return;
        ListDialogs.Remove(dialog);
        dialog.Active = false;
        dialog.Node.Destroy();
    }

    T Dialog<T>(string template, Node? parent = null, string? name = null, bool registered = true, Action<T>? setUp = null) where T : BaseDialog
    {
        if (made.TryGetValue(typeof(T), out var known))
            return (T)known;

        var dialog = Templates.Build(TemplateFolder + template)?.Get<T>()
            ?? throw new InvalidOperationException($"The template {TemplateFolder}{template} has no {typeof(T).Name}.");
        made.Add(typeof(T), dialog);
        if (registered)
            ListDialogs.Add(dialog);
        dialog.DialogController = this;
        dialog.Node.Name = name ?? dialog.Node.Name;
        dialog.Frame?.CloseByDefault(dialog.OnHide);
        setUp?.Invoke(dialog);

        // Entering the scene runs the creation steps; the first-frame steps wait for the first showing.
        dialog.Having(new ComesToFront()).Node.SetParent(parent ?? Node);
        dialog.Active = false;
        return dialog;
    }
}
