namespace ReruLumora.Game.Progression.Tutorials.Widgets;

/// <summary>One remark of the secretary, with a button that hands on to the caller.</summary>
public sealed class DialogNewTutor : BaseDialog
{
    /// <summary>What a spreadsheet leaves in the cell of a missing translation.</summary>
    const string BrokenCell = "#VALUE!";

    public Label titleText = null!, contentText = null!;
    public Button nextButton = null!;
    public Node blackBoard = null!;
    public int tutorNum;
    public Action? customAction;

    public void OnShow(int tutorContentNum, Action? inputAction, bool showBlackBoard)
    {
        tutorNum = tutorContentNum;
        OnShow($"Tutor_Text_{tutorContentNum}", inputAction, showBlackBoard);
    }

    /// <summary>Content with a space in it is shown as it is; anything else is a text key.</summary>
    public void OnShow(string? tutorContentI2, Action? inputAction, bool showBlackBoard)
    {
        OnShow();
        blackBoard.Active = showBlackBoard;
        customAction = inputAction;
        titleText.Key = "Secretary";
        contentText.Text = (tutorContentI2 is null || tutorContentI2.Contains(' ') ? tutorContentI2 : Translate(tutorContentI2)) ?? "";
    }

    public void OnClickNextListener() => customAction?.Invoke();

    static string? Translate(string key) =>
        Texts.Get(key) is { } text && !text.Contains(BrokenCell, StringComparison.Ordinal) ? text : GameEngine.Current.Content.Texts.Find(key, Language.English);

    [Template("Prefabs/Dialog/DialogNewTutor")]
    static Node Template(DialogNewTutor dialog) =>
        Ui.Sheet("",
            dialog.blackBoard = Kit.Backdrop(),
            Ui.Image("People/secretary/full", 510, 630).At(Anchor.BottomLeft, 0, 60).Bobbing(5, 2),
            Kit.Bubble(0.22f,
                dialog.titleText = Kit.Heading().Left(),
                dialog.contentText = Kit.Paragraph(size: 40).Left(),
                dialog.nextButton = Kit.Button("Tutorial_Next", Tone.Gold).OnClick(dialog.OnClickNextListener))
            .Width(960).At(Anchor.Bottom, y: 680));
}
