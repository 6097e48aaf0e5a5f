namespace ReruLumora.Workbench.Driving;

// The head-up display and the popstars.
public sealed partial class TestGame
{
    public SimulationStaticUIController Hud => SimulationStaticUIController.Instance;

    /// <summary>Shows the buttons that a later player has over the bottom bar: a timed offer counting down, the debt and the collaborations.</summary>
    public void ShowLowerSideButtons()
    {
        Engine.MakeCurrent();
        var offer = Shop.IAPData.dataList.First(row => row.conditionalcontent > 0 && row.limittime > 0);
        Shop.IAPCountDown = new() { [offer.productid] = 88 * 3600 + 48 * 60 + 48 };
        Shop.UpdateConditionalContentView(callPopup: false);
        Hud.btn_repay.Active = Hud.btnCollaboration.Active = true;
        Hud.collaborationTimeText.Text = "88:48:48";
    }

    /// <summary>Gives the current world a popstar, as a draw would.</summary>
    public MiniPopstarData GivePopstar(int id, int level = 1)
    {
        Engine.MakeCurrent();
        var popstars = Controller.PopstarController;
        var popstar = popstars.GetOwnedPopstarByBuyOrder(popstars.OnClickGachaButton(GachaType.Cheat, id))!;
        popstar.popstarLv = level;
        return popstar;
    }

    public HumanResourceRoomView OpenHumanResources() => OpenRoomPanel<HumanResourceRoomView>(SimulationEnum.CompanyName.Human_Resource_Room);

    public CollectionRoomView OpenCollection() => OpenRoomPanel<CollectionRoomView>(SimulationEnum.CompanyName.Collection_Room);
}
