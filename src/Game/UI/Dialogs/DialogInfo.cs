/*
 * Refills one window on every showing: OnShow with a topic clears the old rows, copies the hidden
 * templateItem for each numbered subtitle, then shows the dialog and fits the list to its rows.
 */
namespace ReruLumora.Game.UI.Dialogs;

/// <summary>The help dialog: a title and rows of subtitle and paragraph, all from the text keys of one topic.</summary>
public sealed partial class DialogInfo : BaseDialog
{
    const int MostRows = 98;
    const float TallestList = 1340;

    public Label titleText = null!;
    public Button closeButton = null!;
    public Button blackBoard = null!;
    public Node scrollViewContent = null!;
    public Node templateItem = null!;

    ScrollView list = null!;

    public void OnShow(string topic)
    {
        // The first child is templateItem, which AddRow copies, so it has to survive the clearing.
        scrollViewContent.DestroyChildren(keepFirst: 1);
        titleText.Text = Texts.Find($"Info_{topic}_Title") ?? "";
        // The first missing or empty subtitle ends the rows: with 01, 02 and 04 present, only two
        // appear.
        for (var number = 1; number <= MostRows && Texts.Find($"Info_{topic}_Subtitle_{number:00}") is { Length: > 0 } subtitle; number++)
            AddRow(subtitle, Texts.Find($"Info_{topic}_Content_{number:00}") ?? "");

        OnShow();
        scrollViewContent.RebuildLayout();
        // The content's size is read after the layout is rebuilt with the new rows. A content
        // height of 900 gives a list of 900, and one of 2000 stops at 1340 and scrolls.
        list.Height(Math.Min(scrollViewContent.Size.Y, TallestList)).StopMovement();
        list.VerticalPosition = 1;
    }

    protected override void OnCreate()
    {
        closeButton.Clicked.Set(OnHide);
        blackBoard.Clicked.Set(OnHide);
        templateItem.Active = false;
    }

    void AddRow(string subtitle, string paragraph)
    {
        var row = templateItem.Copy(scrollViewContent);
        row.Children[0].Find<Label>()!.Text = subtitle;
        row.Children[1].Find<Label>()!.Text = paragraph;
        row.Active = true;
    }
}
