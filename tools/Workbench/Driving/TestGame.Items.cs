namespace ReruLumora.Workbench.Driving;

// Rewards, chests, cards and studio skills.
public sealed partial class TestGame
{
    public ReceiveItemController RewardPopup => ReceiveItemController.Instance;

    public OpenChestHandler ChestOpening => Controller.DialogController.NewOpenChest;

    /// <summary>The first item of a kind in the table.</summary>
    public ItemsEntity.Param ItemOf(ItemCode code, Func<ItemsEntity.Param, bool>? where = null) =>
        DataManager.Instance.ItemsEntity.Params.First(item => item.Code == code && where?.Invoke(item) != false);

    public ItemsEntity.Param BoosterOf(int multiple) => ItemOf(ItemCode.Booster, item => item.CompleteIncomeIncreaseFactor == multiple);

    public ItemsEntity.Param ChestOf(ChestType type) => DataManager.Instance.ChestItemDictionary[type];

    /// <summary>Skips to the result page of the chest that is opening, and closes it.</summary>
    public void SkipChestOpening()
    {
        TapWhenReady(ChestOpening.btn_skip);
        WaitUntil(() => ChestOpening.state == OpenChestAnimationState.Card_Ending_Idle, seconds: 3);
        Tap(ChestOpening.btn_nextStep);
    }

    public WorkShop OpenCardRoom() => OpenRoomPanel<WorkShop>(SimulationEnum.CompanyName.Card_Management_Room);

    public OperationRoomView OpenOperationRoom() => OpenRoomPanel<OperationRoomView>(SimulationEnum.CompanyName.Operation_Room);

    /// <summary>Pages through the open card room to the board of an area.</summary>
    public CardInventoryBoard TurnToBoard(ManagerArea area)
    {
        var room = Find<WorkShop>();
        var page = room.BoardsElements.FindIndex(board => board.BoardType == area);
        while (room.index != page)
            Tap(room.index < page ? room.buttonNext : room.buttonBack);
        Wait(0.6);
        return room.BoardsElements[page];
    }
}
