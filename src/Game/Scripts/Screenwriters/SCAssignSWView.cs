/*
 * Shows the team's slots and value bar above a grid for the owned writers, with a hidden dialog on
 * top for ending a rest. The panel keeps the nodes and lists but leaves filling them to
 * ScriptCategoryController, to which both Open and a workshop change hand it. OpenRecoveryGroup
 * and CloseRecoveryGroup work only on the dialog and leave the panel open.
 */
namespace ReruLumora.Game.Scripts.Screenwriters;

/// <summary>The panel on which owned screenwriters are put into the writing room's slots.</summary>
public sealed class SCAssignSWView : BasePanel
{
    public readonly List<AssignScriptWriterViewObject> slotObjList = [];
    public List<AssignScriptWriterViewObject> SWObjList = [];
    public AssignScriptWriterViewObject vo_assign = null!;
    public Button btn_close = null!, btn_anywhereClose = null!, btn_recover = null!, btn_recover_close = null!, doneButton = null!;
    public Node parentVo_Assign = null!, recoveryGroup = null!;
    public Label contentText = null!, priceText = null!;
    public Meter teamBar = null!;
    public bool isInited;

    protected override bool HidesWhenClosed => true;

    public override void Open()
    {
        // The controller gets the panel before the base opens it, so its set-up comes ahead of the
        // opening.
        ScriptCategoryController.Instance.OpenAssignUI(this);
        base.Open();
    }

    // A chest bought from the shop tile is opened while the panel stays open beneath the shop: without this the new
    // writers would stay hidden there until the panel is opened again.
    protected override void OnStart() => GameController.OnWorkshopChangeCallback.Add(ShowNewWriters);

    void ShowNewWriters()
    {
        // The callback stays registered while the panel is closed, so both flags are checked; a
        // closed panel is handed over again by its next Open.
        if (isOpen && isInited)
            ScriptCategoryController.Instance.SetAssignView(this);
    }

    public void OpenRecoveryGroup(Action? callBack, string price, string msg)
    {
        // Bound on each opening, because the closure has to hold this call's callBack and not an
        // earlier one.
        btn_recover.Clicked.Set(() =>
        {
            // Runs before the dialog closes, so a callback that opened the dialog again would see
            // it hidden straight away. Null only closes it.
            callBack?.Invoke();
            CloseRecoveryGroup();
        });
        btn_recover_close.Clicked.Set(CloseRecoveryGroup);
        (priceText.Text, contentText.Text) = (price, msg);
        recoveryGroup.Active = true;
    }

    public void CloseRecoveryGroup() => recoveryGroup.Active = false;

    /// <summary>
    /// The OK button and the backdrop raise the close button's click, so all three ways out run the
    /// same handlers. OK needs its lambda: btn_close is still null while the panel's content is
    /// being built and is set only in the Also that follows, so it must be read at the click.
    /// </summary>
    [Template]
    static Node Template(SCAssignSWView view) =>
        Kit.Panel("Script_Assign_Title",
            AssignScriptWriterViewObject.Team(view.slotObjList),
            view.teamBar = Kit.Bar(height: 56),
            ScriptsKit.Banner("Script_Assign_Owned"),
            Kit.ScrollGrid(3, AssignScriptWriterViewObject.Width, AssignScriptWriterViewObject.Height)
                .Also(grid => view.parentVo_Assign = grid.Content.Gap(28).Pad(24)),
            view.doneButton = Kit.Button("BTN_OK", Tone.Gold).OnClick(() => view.btn_close.Clicked.Invoke()))
        .Also(frame => (view.btn_close, view.btn_anywhereClose) = (frame.Close, frame.Backdrop.OnClick(frame.Close.Clicked.Invoke)))
        .With(
            view.vo_assign = Ui.Part<AssignScriptWriterViewObject>().Hidden(),
            view.recoveryGroup = Kit.Dialog("Script_RefreshScriptwriterTitle",
                    Kit.Icon("Hourglass", 160).Swaying(),
                    view.contentText = Kit.Paragraph(),
                    view.btn_recover = Kit.PriceButton("Gem").Also(button => view.priceText = button.Price))
                .Also(frame => view.btn_recover_close = frame.Close).Hidden());
}
