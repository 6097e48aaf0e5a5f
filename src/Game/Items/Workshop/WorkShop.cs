namespace ReruLumora.Game.Items.Workshop;

/// <summary>The card room: the owned cards on one board for each area, and the choice of the active ones.</summary>
public sealed partial class WorkShop : BaseDialog, IClickHandler
{
    const float SlideSeconds = 0.3f;
    const float SettleSeconds = 0.2f;
    const long LegendOfferDelay = 2 * TimeSpan.TicksPerDay;

    public readonly Dictionary<int, WorkerCard> WorkerCards = [];
    public readonly List<WorkerCard> emptyCards = [];
    public readonly Dictionary<ManagerArea, List<CollectibleSavegame>> boardDataList = [];

    /// <summary>The areas of the boards that have a card.</summary>
    public readonly HashSet<ManagerArea> haveType = [];
    public int index;

    /// <summary>True when another panel opened the dialog, and so stays open when it closes.</summary>
    public bool isScriptCall;

    public Action? onDoTweenComplete;

    public override float OnShowScaleAmount => 0.01f;

    static SavegameData Save => DataManager.Instance.SavegameData;

    public override void OnShow() => Show(fromAnotherPanel: false);

    public void OnShow(ManagerArea area)
    {
        if (BoardsElements.FindIndex(board => board.BoardType == area) is >= 0 and var found)
            index = found;
        Show(fromAnotherPanel: true);
    }

    public override void OnHide()
    {
        base.OnHide();
        if (!isScriptCall && ChangeSceneHandler.Instance.e_currentScene == CustomScene.Simulation)
            PopUpUIManager.Instance.CloseCurrentUI();
    }

    public void UpdateData()
    {
        // Rebuilt first, and the detail then takes its card's new tile: refilled before the rebuild, it would keep a tile
        // that the rebuild destroys, and the card's focus would be lost from the board.
        RefreshPage();
        WorkerDetail.ResetData(WorkerCards);
    }

    public void RefreshPage()
    {
        foreach (var area in Enum.GetValues<ManagerArea>())
            boardDataList[area] = [.. CardBook.Owned(area)];
        SortCurrentCard();

        WorkerCards.Clear();
        emptyCards.Clear();
        haveType.Clear();
        foreach (var board in BoardsElements)
        {
            board.cardPool.DestroyChildren();
            foreach (var card in boardDataList[board.BoardType])
                AddTile(board, card.CollectibleId);
        }

        // Each board keeps its own chest buttons: its buy button stays as placed, and the chest count alone shows or hides
        // its open button (OnChestChange). The room has no chest buttons of its own to hide here.
        CheckIfBoardIsEmpty();
    }

    public void SortCurrentCard()
    {
        foreach (var (area, cards) in boardDataList.ToList())
            boardDataList[area] = [.. cards.OrderByDescending(card => CardBook.Row(card.CollectibleId).RarityID)];
    }

    /// <summary>Shows every tile as a reward of the parts it holds.</summary>
    public void RefreshAllData()
    {
        foreach (var (id, tile) in WorkerCards)
            tile.SetSummonInfo(id, tile.CardSavegame.Parts);
    }

    public void OnChestChange() => SetChestNumber(GameController.ChestController.ChestCount);

    public void SetChestNumber(int n)
    {
        foreach (var board in BoardsElements)
            (board.commonChest.Active, board.chestNumber.Text) = (n > 0, $"{n}");
    }

    public void Next() => Turn(1);

    public void Back() => Turn(-1);

    public void SetBoardPos()
    {
        SetArrowButton();
        Boards.KillTweens();
        var count = BoardsElements.Count;
        var boardWidth = Boards.Node.Size.X / count;
        Boards.MoveXTo(-(Boards.Spacing.X / count + boardWidth) * index, SlideSeconds).Ease(Ease.OutCubic).OnComplete(() => onDoTweenComplete?.Invoke());
    }

    public void SetArrowButton()
    {
        index = Math.Clamp(index, 0, BoardsElements.Count - 1);
        buttonBack.Active = index > 0;
        buttonNext.Active = index < BoardsElements.Count - 1;
    }

    public void ShowDetail(WorkerCard card)
    {
        WorkerDetail.Active = true;
        WorkerDetail.KillTweens();
        WorkerDetail.MoveYTo(0, SlideSeconds).Ease(Ease.OutCubic);
        WorkerDetail.SetData(card);
    }

    public void HideDetail()
    {
        WorkerDetail.Forget();
        WorkerDetail.KillTweens();
        WorkerDetail.MoveYTo(-WorkerDetail.Height, SlideSeconds).OnComplete(() => WorkerDetail.Active = false);
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (WorkerDetail.Active)
            HideDetail();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonNext.Clicked.Set(Next);
        buttonBack.Clicked.Set(Back);
        SetArrowButton();
        foreach (var board in BoardsElements)
        {
            board.commonChest.Clicked.Set(() => GameController.DialogController.OpenChest.OnShow());
            board.buyChest.Clicked.Set(() => GameController.DialogController.DialogChestShop.OnShow());
        }

        OnChestChange();
        GameController.OnChestChangeCallback.Add(OnChestChange);
        GameController.OnWorkshopChangeCallback.Add(UpdateData);

        Save.UnlockedWorkshop = true;
        OfferOnce("package.epicchest", 0);
        OfferOnce("package.legendchest", LegendOfferDelay);
    }

    static void OfferOnce(string package, long delayTicks)
    {
        if (!Save.IAPPackageOfferStartTime.ContainsKey(package))
            GameController.IAPPackageController.StartSaleOffer(package, delayTicks);
    }

    void AddTile(CardInventoryBoard board, int id)
    {
        var tile = WorkerCards[id] = WorkerCardPrefab.Copy(board.cardPool);
        haveType.Add(board.BoardType);
        tile.SetId(id);
        tile.button.Clicked.Set(() => ShowDetail(tile));
        if (tile.IsActiveCard)
            tile.Node.MoveToBack();
    }

    void Show(bool fromAnotherPanel)
    {
        isScriptCall = fromAnotherPanel;
        base.OnShow();
        WorkerDetail.Forget();
        WorkerDetail.KillTweens();
        WorkerDetail.Hidden().Node.AnchoredPosition = new Vector2(0, -WorkerDetail.Height);
        UpdateData();
        CallAfter(SettleSeconds, SetBoardPos);
        ItemMarks.NewCard = false;
    }

    void CheckIfBoardIsEmpty()
    {
        foreach (var board in BoardsElements.Where(board => !haveType.Contains(board.BoardType)))
            emptyCards.Add(WorkerCardPrefab.Copy(board.cardPool).Also(tile => tile.SetEmpty()));
    }

    void Turn(int pages)
    {
        index += pages;
        SetBoardPos();
        HideDetail();
    }
}
