/*
 * Shows a list of milestone reports as rows in a dialog. The rows are made once with the dialog,
 * placed by the template, and filled anew from the list given at each show.
 */
namespace ReruLumora.Game.Progression.Milestones;

/// <summary>Lists a poster's milestones as they stood after its last movie.</summary>
public sealed class DialogMilestoneMission : BaseDialog
{
    public readonly List<MissionItem> missionItemList = MissionItem.Rows();

    public Button closeButton = null!, blackBoard = null!;

    public void OnShow(List<MissionReport> missionReport)
    {
        OnShow();
        // Fill hides the rows past the end of the list, so a shorter list leaves nothing over from
        // the last show.
        MissionItem.Fill(missionItemList, missionReport);
    }

    [Template("Prefabs/Dialog/DialogMilestoneMission")]
    static Node Template(DialogMilestoneMission dialog) =>
        Kit.Dialog("Milestone_Title", Kit.Paragraph("Milestone_Hint", 32), Kit.Section([.. dialog.missionItemList]))
            .OnClose(dialog.OnHide, backdropToo: true)
            .Also(frame => (dialog.closeButton, dialog.blackBoard) = (frame.Close, frame.Backdrop));
}
