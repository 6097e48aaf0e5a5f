namespace ReruLumora.Game.Company.Collaborations;

/// <summary>The collaboration room's place in the queue of panels; all that it shows is the dialog.</summary>
public sealed class CollaborationRoomView : BasePanel
{
    protected override bool HidesWhenClosed => true;

    public override void Open()
    {
        base.Open();
        GameController.DialogController.CollaborationDialog.OnSimulationShow();
    }
}
