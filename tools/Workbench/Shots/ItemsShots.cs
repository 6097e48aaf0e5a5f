/*
 * Puts a test game into the state behind one reward, chest, card room, booster or gem screen per
 * Shot method. Every shot enters the main scene first, either directly or through a helper:
 * Dialogs, Reward, FullBoard and RunBoosters all call EnterMainScene before they touch a
 * controller. Loose does not, so its callers must have entered the scene already. The state is
 * built up in the TestGame and in the DataManager singleton, so stock, parts and levels are put in
 * place before the dialog that shows them is opened.
 */
namespace ReruLumora.Workbench.Shots;

/// <summary>Reward popups, chests, the card room, boosters and the gem dialogs.</summary>
static class ItemsShots
{
    [Shot(settleSeconds: 0.7)]
    static void RewardGems(TestGame game) => Reward(game, ItemCode.Gems);

    [Shot]
    static void RewardBooster(TestGame game) => Reward(game, ItemCode.Booster);

    [Shot]
    static void RewardPopstar(TestGame game) => Reward(game, ItemCode.Popstar);

    [Shot]
    static void RewardScript(TestGame game) => Reward(game, ItemCode.Script);

    [Shot]
    static void RewardMovie(TestGame game) => Reward(game, ItemCode.Movie);

    [Shot]
    static void RewardOfflineHours(TestGame game) => Reward(game, ItemCode.OfflineUpgrade);

    /// <summary>
    /// The item is made on the spot instead of being looked up by code, because it must name a
    /// collectible: one part of card 42. That is why it goes through AddCustomItem and not through
    /// Reward.
    /// </summary>
    [Shot]
    static void RewardCard(TestGame game) =>
        game.EnterMainScene().Controller.AddCustomItem(new() { ItemType = (int)ItemCode.CardParts, CollectibleID = 42, CollectibleAmount = 1 });

    /// <summary>
    /// No item is involved: the popup is called directly with the first poster of the list, which
    /// must therefore hold at least one row.
    /// </summary>
    [Shot]
    static void RewardPoster(TestGame game) =>
        game.EnterMainScene().RewardPopup.ShowAddPoster(DataManager.Instance.PosterDetailsList[0].PosterID, PosterState.Advance);

    [Shot]
    static void BoosterActivated(TestGame game)
    {
        var booster = game.EnterMainScene().BoosterOf(5).ItemID;
        // The booster has to be in stock before UseItem can spend it. Adding it is kept silent,
        // while UseItem keeps its default for showEffect, unlike the calls in RunBoosters.
        game.Controller.AddItem(booster, showEffect: false);
        game.Controller.UseItem(booster);
    }

    [Shot(settleSeconds: 0.8)]
    static void ChestShaking(TestGame game) => Dialogs(game).NewOpenChest.OnShow(ChestType.Epic);

    [Shot(settleSeconds: 2.2)]
    static void ChestCard(TestGame game) => Dialogs(game).NewOpenChest.OnShow(ChestType.Legendary);

    /// <summary>A manager hired while every card of the draw is at its top level: the card reads MAX over a full bar.</summary>
    [Shot(settleSeconds: 2.2)]
    static void ChestCardAtMax(TestGame game)
    {
        // Called only to enter the main scene; the returned controller is not needed.
        Dialogs(game);
        // Every row of the Manager table is raised to its own MaxLevel before the chest opens, so
        // the outcome of the draw does not matter. Each row's card must already have a save entry,
        // or the assignment throws.
        foreach (var row in ChestController.DrawTable(ChestType.Manager))
            CardBook.Saved(row.collectibleid)!.Level = CardBook.Row(row.collectibleid).MaxLevel;
        game.ChestOpening.OnShow(ChestType.Manager);
    }

    [Shot(settleSeconds: 1.2)]
    static void ChestResult(TestGame game)
    {
        Dialogs(game).NewOpenChest.OnShow(ChestType.Legendary);
        // The opening has only just begun, so the skip button is tapped through TapWhenReady and
        // not at once.
        game.TapWhenReady(game.ChestOpening.btn_skip);
    }

    [Shot]
    static void CardRoomAtFirst(TestGame game) => game.EnterMainScene().OpenCardRoom();

    [Shot]
    static void CardRoomEmptyBoard(TestGame game)
    {
        // Skips FullBoard on purpose of state: no chests or card parts are handed out before the
        // board is turned.
        CardRoomAtFirst(game);
        game.TurnToBoard(ManagerArea.BoxOfficeManager);
    }

    [Shot]
    static void CardRoomScreenwriters(TestGame game) => FullBoard(game, ManagerArea.ScreenWriter);

    /// <summary>
    /// FullBoard returns the board it turned to, so a card can be picked from its pool by position.
    /// Index 1 is the second card and needs a pool of at least two.
    /// </summary>
    [Shot]
    static void CardRoomDirector(TestGame game) => game.Tap(FullBoard(game, ManagerArea.Director).cardPool.Children[1]);

    /// <summary>A common card, whose grey word stands on the cream.</summary>
    [Shot]
    static void CardRoomCommon(TestGame game) => game.Tap(FullBoard(game, ManagerArea.Director).cardPool.Children[0]);

    [Shot]
    static void CardRoomManager(TestGame game) => game.Tap(FullBoard(game, ManagerArea.CinemaManager).cardPool.Children[2]);

    [Shot]
    static void CardRoomLobby(TestGame game) => FullBoard(game, ManagerArea.LobbyManager);

    [Shot]
    static void CardRoomInfo(TestGame game) => Loose<DialogWSInfo>(game.EnterMainScene());

    [Shot]
    static void ChestRow(TestGame game)
    {
        var dialogs = Dialogs(game);
        // Two chests of each of three types, six in all, are in stock before the dialog is shown.
        foreach (var type in (ChestType[])[ChestType.Normal, ChestType.Epic, ChestType.Legendary])
            game.Controller.AddChest((int)type, 2);
        dialogs.OpenChest.OnShow();
        // One step passes between showing the dialog and tapping its Next button, so the tap meets
        // a dialog that has been updated.
        game.Step();
        game.Tap(dialogs.OpenChest.ButtonNext);
    }

    [Shot(settleSeconds: 4)]
    static void ChestRowOpened(TestGame game)
    {
        ChestRow(game);
        // The lower-case onShow, which takes a chest type, is a different member from the OnShow
        // without arguments that ChestRow calls.
        game.Controller.DialogController.OpenChest.onShow(ChestType.Legendary);
    }

    [Shot]
    static void ChestPreview(TestGame game) => Dialogs(game).DialogChestConfirm.OnShow(ChestType.Epic, hideButton: true);

    [Shot]
    static void FirstChestPreview(TestGame game) => Dialogs(game).DialogChestConfirm.OnShow(ChestType.Normal, hideButton: true);

    [Shot]
    static void ChestShop(TestGame game) => Dialogs(game).DialogChestShop.OnShow();

    [Shot]
    static void ChestButton(TestGame game)
    {
        // The button is created before the chests are added, so it is already present when the
        // stock changes.
        Templates.Instantiate<ButtonShowChest>(Dialogs(game));
        game.Controller.AddChest((int)ChestType.Normal, 3);
    }

    [Shot]
    static void BoostersNone(TestGame game) => Dialogs(game).DialogBoosterInventory.OnLobbyShow();

    [Shot]
    static void Boosters(TestGame game)
    {
        RunBoosters(game);
        game.Controller.DialogController.DialogBoosterInventory.OnLobbyShow();
    }

    [Shot]
    static void BoostOverview(TestGame game)
    {
        RunBoosters(game);
        Loose<DialogBoostOverview>(game);
    }

    [Shot]
    static void GemUsage(TestGame game) => Dialogs(game).DialogGemUsage.OnShow(game, "REFRESH SCRIPTS", "Rewrite all scripts?", 50);

    [Shot]
    static void SpeedUp(TestGame game) => Dialogs(game).DialogConfirmSpeedUp.OnShow();

    [Shot]
    static void NotEnoughGems(TestGame game) => Loose<DialogNotEnoughSuperCash>(game.EnterMainScene());

    static DialogController Dialogs(TestGame game) => game.EnterMainScene().Controller.DialogController;

    static void Reward(TestGame game, ItemCode code) => game.EnterMainScene().Controller.AddItem(game.ItemOf(code).ItemID);

    /// <summary>Shows a dialog that the dialog controller has no accessor for.</summary>
    static void Loose<T>(TestGame game) where T : BaseDialog => Templates.Instantiate<T>(game.Controller.DialogController);

    /// <summary>
    /// Hands out chests and parts of every card first, then opens the card room and turns to the
    /// board of the given area, which is returned so that callers can tap its cards.
    /// </summary>
    static CardInventoryBoard FullBoard(TestGame game, ManagerArea area)
    {
        game.EnterMainScene().Controller.AddChest((int)ChestType.Normal, 2);
        // The remainder is taken before the 1 is added, so each card gets between 1 and 130 parts,
        // in amounts that vary by ID: card 42 gives 1764 % 130 = 74, hence 75.
        foreach (var card in DataManager.Instance.CollectiblesDictionary.Keys)
            game.Controller.AddCollectibleParts(card, 1 + card * card % 130);
        game.OpenCardRoom();
        return game.TurnToBoard(area);
    }

    static void RunBoosters(TestGame game)
    {
        game.EnterMainScene(save => save.IsBoughtOnlineIncomeMultiplier = true);
        // Each booster gets 1 to 3 copies by its ID, so none is missing from the stock: ID 7 gives
        // 1 + 7 % 3 = 2. The two boosters used below are spent from this stock.
        foreach (var item in DataManager.Instance.ItemsEntity.Params.Where(item => item.Code == ItemCode.Booster))
            game.Controller.AddItem(item.ItemID, showEffect: false, count: 1 + item.ItemID % 3);
        game.Controller.UseItem(game.BoosterOf(2).ItemID, showEffect: false);
        game.Controller.UseItem(game.BoosterOf(5).ItemID, showEffect: false);
    }
}
