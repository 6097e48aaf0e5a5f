/*
 * Fills one cell in a list of missions. The template builds the nodes and stores them in the
 * cell's fields, and SetData later writes a mission into them, so the template has to run first.
 */
namespace ReruLumora.Game.Company.Collaborations;

/// <summary>One mission in the list: its wording, its count in red or green, and a tick once it is done.</summary>
public sealed class CollaborationObject : Component
{
    public const string redColorCode = "FF1B01", greenColorCode = "26B026";

    public Label collaborationDescText = null!;
    public Node clearTick = null!;
    public CollaborationModel? currentCollaborationModel;

    public void SetData(CollaborationModel mission)
    {
        currentCollaborationModel = mission;
        // In any other state the cell keeps its old tick and text.
        if (mission.state is not (MissionState.Clear or MissionState.NotClear))
            return;
        clearTick.Active = mission.state == MissionState.Clear;
        var count = $"({NumberFormatter.MinifyFormat(mission.currentAchieved)}/{NumberFormatter.MinifyFormat(mission.targetAmount)})";
        // The colour follows the tick set above, not the numbers: a count of (3/10) is red only
        // because the state is NotClear.
        collaborationDescText.Text =
            $"{ObjectiveController.Instance.GetMissionDesc(mission)} <color=#{(clearTick.Active ? greenColorCode : redColorCode)}>{count}</color>";
    }

    [Template]
    static Node Template(CollaborationObject cell) =>
        Kit.Tile(
            Ui.Image("Kit/Plate", 84, 84).Tinted(Palette.Paper).With(cell.clearTick = Kit.Icon("CheckGreen", 96).At(8, 10).PopsIn()),
            cell.collaborationDescText = Kit.Text().Bold().Left().Height(112));
}
