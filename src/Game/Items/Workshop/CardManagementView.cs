namespace ReruLumora.Game.Items.Workshop;

/// <summary>The card room's panel, which has no looks of its own: it opens the workshop.</summary>
public sealed class CardManagementView : BasePanel
{
    protected override bool HidesWhenClosed => true;

    public override void Open()
    {
        base.Open();
        BaseController.GameController.DialogController.WorkShop.OnShow();
    }

    [Template]
    static Node Template(CardManagementView room) => Ui.Sheet(SimulationEnum.CompanyName.Card_Management_Room.PanelName).Hidden();
}
