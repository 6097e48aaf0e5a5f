/*
 * Shows the operation room and wires its two ways to close. The first Open has the controller
 * build the skill rows and later ones redraw them, until LoadData clears isInited. Open floats the
 * popularity button to the top and Close puts it back, so the two calls must stay paired.
 */
namespace ReruLumora.Game.Skills.OperationRoom;

/// <summary>The room in which studio skills are bought.</summary>
public sealed partial class OperationRoomView : BasePanel
{
    public OperationRoomBoostPopUpView popUpView = null!;
    public Label cashText = null!;
    public Node listStPt = null!;
    public Button btnClose = null!;
    public Button btn_anywhereClose = null!;
    public bool isInited;

    public bool IIsOpen => isOpen;

    protected override bool HidesWhenClosed => true;

    public override void Open()
    {
        base.Open();
        btnClose.Clicked.Set(PopUpUIManager.Instance.CloseCurrentUI);
        // Forwards to the close button's handler, so both ways out go through PopUpUIManager.
        btn_anywhereClose.Clicked.Set(btnClose.Clicked.Invoke);
        if (isInited)
            OperationRoomController.Instance.RefreshAll();
        else
            OperationRoomController.Instance.DialogSetUp(this);
        SimulationStaticUIController.Instance.FloatResourceButtonToTop(ResourceButton.btnPopularity);
    }

    public override void Close()
    {
        SimulationStaticUIController.Instance.ResetResourceButton(ResourceButton.btnPopularity);
        base.Close();
    }
}
