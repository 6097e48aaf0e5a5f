/*
 * Reports the mission as not completed, whatever has happened in play.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class ObjectiveController
{
    public bool GetMissionCompleted() => false;
}
