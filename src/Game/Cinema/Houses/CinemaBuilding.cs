namespace ReruLumora.Game.Cinema.Houses;

/// <summary>The scrolling building: the houses of the current world, top floor first, above the lobby.</summary>
public sealed partial class CinemaBuilding : Component
{
    /// <summary>The sky at the top of the scroll content; the offsets below count from its lower edge.</summary>
    const float SkyHeight = MainScene.RoofHeight - 200;

    /// <summary>The offsets below were measured on a view that began at the top of the screen; it now begins this much lower.</summary>
    const float ViewTop = MainScene.SceneTop;

    /// <summary>The line that a scroll to the top floor would bring to the middle of the screen.</summary>
    const int TopFloorOffset = 759;
    const int LobbyOffset = 3029, BoxOfficeOffset = 3229;
    const float ScrollSeconds = 1;

    /// <summary>The views of every world's houses.</summary>
    public readonly List<HouseObject> houseObjectList = [];

    /// <summary>The house view that every house's view is copied from; it never stands in the building itself.</summary>
    public HouseObject tempHouseObject = null!;
    public Node houseScrollViewContent = null!, tr_lobby = null!;
    public ScrollView scrollview = null!;

    static Worlds CurrentWorld => HouseController.Instance.GetTargetWorld();

    public void InitCinemaHouse()
    {
        tempHouseObject = Templates.Build<HouseObject>();
        houseObjectList.Clear();
        foreach (var (world, houses) in DataManager.Instance.SavegameData.allHouses.OrderBy(entry => entry.Key))
        {
            foreach (var house in Enumerable.Reverse(houses))
            {
                // The copy stands outside the building until it is shown or hidden, so another world's house never shows.
                var view = tempHouseObject.Copy(null);
                view.belongWorld = world;
                view.Active = world == CurrentWorld;
                houseScrollViewContent.With(view);
                HouseController.Instance.RefreshHouseModel(house);
                houseObjectList.Add(view);
                view.UpdateHouseData(house);
            }
        }
        tr_lobby.MoveToFront();
        ShowRoof();
        CheckAllHouseRedPoint();
        CheckUnlockUpgradeAndStatButton(false);
        CheckUnlockManager(false);
    }

    public void OnChangeWorld()
    {
        ShowRoof();
        foreach (var view in houseObjectList)
        {
            view.Active = view.belongWorld == CurrentWorld;
            if (view.Active)
                view.RestartHouseObjectFlag();
        }
    }

    public HouseObject? GetHouseObject(int floor, Worlds world = Worlds.None)
    {
        var target = HouseController.Instance.GetTargetWorld(world);
        return houseObjectList.Find(view => view.floor == floor && view.belongWorld == target);
    }

    public HouseObject? GetHouseObjectByHouseId(int houseId) => houseObjectList.Find(view => view.currentHouseModel.houseId == houseId);

    public void CheckAllHouseRedPoint() => houseObjectList.ForEach(view => view.CheckMovieRedPoint());

    public void ShowAllHouseRedPoint(bool show) => houseObjectList.ForEach(view => view.ShowRedPoint(show));

    public void CheckUnlockUpgradeAndStatButton(bool CheatUnlock = false)
    {
        var isUnlocked = CheatUnlock || UnlockStuffsController.Instance.CheckUnlocked(UnlockableElements.Cinema_Buttons);
        houseObjectList.ForEach(view => view.UnlockUpgradeAndStatButton(isUnlocked));
    }

    public void CheckUnlockManager(bool CheatUnlock = false) => houseObjectList.ForEach(view => view.UnlockManagerButton(true));

    public void RefreshHouseUnlockButton()
    {
        foreach (var view in houseObjectList)
        {
            if (view.State == HouseState.Locked)
                view.SetUpUnlockButton();
        }
    }

    public void RefreshHouseCoinPerSecUI()
    {
        foreach (var view in houseObjectList)
        {
            if (view.State != HouseState.Locked)
                view.UpdateCoinPerSecUI();
        }
    }

    public int UnlockHouseCountInThisWorld() => houseObjectList.Count(view => view.belongWorld == CurrentWorld && view.State != HouseState.Locked);

    public void ScrollToFloor(int floor, Action? callback = null)
    {
        var floorsAbove = houseObjectList.Count(view => view.belongWorld == CurrentWorld) - floor;
        ScrollTo(floorsAbove * HouseView.FloorHeight - Screen.Height / 2 + TopFloorOffset, callback);
    }

    public void ScrollToLobby(Action? callback = null) => ScrollTo(LobbyOffset, callback);

    public void ScrollToBoxOffice(Action? callback = null) => ScrollTo(BoxOfficeOffset, callback);

    void ScrollTo(int offset, Action? callback)
    {
        scrollview.StopMovement();
        houseScrollViewContent.MoveYTo(SkyHeight + offset + ViewTop, ScrollSeconds).Ease(Ease.InOutSine).OnComplete(() => callback?.Invoke());
    }
}
