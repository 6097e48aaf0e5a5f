namespace ReruLumora.Workbench.Driving;

// The head-up display and the popstars.
public sealed partial class TestGame
{
    public SimulationStaticUIController Hud => SimulationStaticUIController.Instance;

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
