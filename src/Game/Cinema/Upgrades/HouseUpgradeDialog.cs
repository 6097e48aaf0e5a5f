/*
 * Shows the figures of one house above a recycling list of its upgrades. OnShow takes the house,
 * writes the figures, loads the saved upgrade rows and binds the list, which then has GetCellView
 * fill a row for a data index. While the dialog is open, RefreshUI loads the rows again and
 * redraws the cells that exist.
 */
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

    /// <summary>The rows handed to the list since the dialog opened; the tutorial points at the third.</summary>
    public readonly List<HouseUpgradeObject> list_obj = [];

    public void OnShow(HouseModel houseModel)
    {
        OnShow();
        UpdateHouseModel(houseModel);
        // The id must be set before InitHouseUpgradeList, which does nothing for id 0 and would
        // leave the previous list in place.
        myHouseId = houseModel.houseId;
        titleText.Text = $"{Texts.Get("House_Text")} {myHouseId}";
        InitHouseUpgradeList();
        list_obj.Clear();
        // The count and the rows are read through the field at each call, so a list that RefreshUI
        // swaps in later is used without binding again.
        myScroller.Bind<HouseUpgradeObject>(
            () => currentHouseUpgradeList.Count, _ => RowHeight, GetCellView,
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
        // When UpgradeOf gives null, the interpolation yields an empty text instead of failing.
        maxFansNumText.Text = $"{currentHouseModel.UpgradeOf(NormalEffectID.cinema_capacity)?.buffvalue}";
        cleanTimeText.Text = $"{houses.GetCleaningTime(currentHouseModel, currentHouseModel.scriptModel):0.##}s";
    }

    public void RefreshUI()
    {
        if (!isOpen)
            return;
        // The visible cells fetch their own saved level; this reload serves the rows that
        // GetCellView binds afterwards.
        InitHouseUpgradeList();
        for (var index = 0; index < myScroller.Count; index++)
            myScroller.CellAt<HouseUpgradeObject>(index)?.RefreshCellView();
    }

    void GetCellView(HouseUpgradeObject row, int dataIndex)
    {
        row.SetData(currentHouseUpgradeList[dataIndex]);
        list_obj.Add(row);
    }
}
