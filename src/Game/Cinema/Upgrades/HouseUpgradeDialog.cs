namespace ReruLumora.Game.Cinema.Upgrades;

/// <summary>Lists the upgrades of one house under its income, seats and cleaning time.</summary>
public sealed partial class HouseUpgradeDialog : BaseDialog
{
    const float RowHeight = 277.19f;

    public Label titleText = null!, coinPerSecText = null!, maxFansNumText = null!, cleanTimeText = null!;
    public Button closeButton = null!;
    public HouseUpgradeObject tempHouseUpgradeObject = null!;
    public RecyclingList myScroller = null!;
    public int myHouseId;
    public HouseModel currentHouseModel = null!;
    public List<CinemaUpgradeData> currentHouseUpgradeList = [];

    public bool isOpen => isShowing;

    /// <summary>The rows in view, from the first upgrade on.</summary>
    public List<HouseUpgradeObject> list_obj => [.. Enumerable.Range(0, myScroller.Count).Select(myScroller.CellAt<HouseUpgradeObject>).OfType<HouseUpgradeObject>()];

    public void OnShow(HouseModel houseModel)
    {
        OnShow();
        UpdateHouseModel(houseModel);
        myHouseId = houseModel.houseId;
        titleText.Text = $"{Texts.Get("House_Text")} {myHouseId}";
        InitHouseUpgradeList();
        myScroller.Bind<HouseUpgradeObject>(
            () => currentHouseUpgradeList.Count, _ => RowHeight, (row, index) => row.SetData(currentHouseUpgradeList[index]),
            () => tempHouseUpgradeObject.Copy(myScroller.View.Content));
    }

    public void UpdateHouseModel(HouseModel houseModel)
    {
        currentHouseModel = houseModel;
        UpdateInfoTap();
    }

    public void InitHouseUpgradeList()
    {
        if (myHouseId != 0)
            currentHouseUpgradeList = HouseController.Instance.GetSaveCinemaUpgradeDataList(myHouseId);
    }

    public void UpdateInfoTap()
    {
        var houses = HouseController.Instance;
        coinPerSecText.Text = NumberFormatter.MinifyFormat(houses.GetHouseIncomePerSeconds(currentHouseModel)) + "/s";
        maxFansNumText.Text = $"{currentHouseModel.UpgradeOf(NormalEffectID.cinema_capacity)?.buffvalue}";
        cleanTimeText.Text = $"{houses.GetCleaningTime(currentHouseModel, currentHouseModel.scriptModel):0.##}s";
    }

    public void RefreshUI()
    {
        if (!isOpen)
            return;
        InitHouseUpgradeList();
        myScroller.RefreshVisible();
    }
}
