/*
 * Opens the dialog through the parameterless OnShow, leaving the mission reports unread.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class DialogMilestoneMission
{
    public void OnShow(List<MissionReport> missionReport) => OnShow();
}
