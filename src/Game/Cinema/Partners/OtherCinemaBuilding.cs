namespace ReruLumora.Game.Cinema.Partners;

/// <summary>The screen of the partner houses.</summary>
public sealed partial class OtherCinemaBuilding : BaseController
{
    /// <summary>From the highest number down.</summary>
    public readonly List<SimpleHouseObject> simpleHouseObjectList = [];
    public ScrollView scrollView = null!;
    public Node simpleHouseObjectParent = null!, topBar = null!, bottomBar = null!;
    public Button closeButton = null!, addMoneyBtn = null!, addGemBtn = null!;
    public Label moneyText = null!, gemText = null!;

    static OtherCinemaBuildingController Partners => OtherCinemaBuildingController.Instance;

    public void InitOtherCinemaBuilding(List<SimpleHouseModel> simpleHouseModels)
    {
        simpleHouseObjectList.ForEach(view => view.Node.DestroyNow());
        simpleHouseObjectList.Clear();
        foreach (var house in Enumerable.Reverse(simpleHouseModels))
        {
            var view = Templates.Instantiate<SimpleHouseObject>(simpleHouseObjectParent);
            simpleHouseObjectList.Add(view);
            view.UpdateHouseData(house);
        }
        bottomBar.MoveToFront();
    }

    public SimpleHouseObject? GetSimpleHouseObject(int cinemaId) => simpleHouseObjectList.Find(view => view.cinemaId == cinemaId);

    public void CheckAllSimpleHouseRedPoint() => Partners.UpdateMainUIRedPoint(simpleHouseObjectList.Count(view => view.CheckMovieRedPoint()) > 0);

    public void UpdateCurrency()
    {
        moneyText.Text = NumberFormatter.MinifyFormat(Math.Max(Prices.Cash, 0));
        gemText.Text = NumberFormatter.MinifyFormat(Math.Max(DataManager.Instance.SuperCash, 0));
    }

    protected override void OnCreate()
    {
        closeButton.Clicked.Set(Partners.Close);
        addMoneyBtn.Clicked.Set(OpenShop);
        addGemBtn.Clicked.Set(OpenShop);
        Partners.Close();
    }

    static void OpenShop()
    {
        Partners.Close();
        GameController.DialogController.DialogIAP.OnShow();
    }
}
