/*
 * Brings up the shop and its purchase windows, the adverts, the options, the login and the
 * friends' dialogs. Each shot starts in one of three ways: Rich enters the main scene with money,
 * Dialogs enters it and returns its dialog controller, and Title loads the opening scene instead.
 * Loose makes a component from its template under the dialog controller, for those that are not
 * reached through a property there. Values that a dialog reads as it opens are set before its
 * OnShow.
 */
namespace ReruLumora.Workbench.Shots;

/// <summary>The shop, the adverts, the options, and the services' screens that no control opens.</summary>
static class ServicesShots
{
    [Shot]
    static void Shop(TestGame game) => Rich(game).OpenShop();

    [Shot(settleSeconds: 2)]
    static void ShopGems(TestGame game) => ShopAt(game, IAPType.SuperCash);

    [Shot(settleSeconds: 2)]
    static void ShopChests(TestGame game) => ShopAt(game, IAPType.Chest);

    [Shot(settleSeconds: 2)]
    static void ShopCash(TestGame game)
    {
        // A movie is put on before the shop opens, which the other shop shots do without.
        Rich(game).PutMovieOn(1);
        game.OpenShop();
        game.Shop.ScrollToGroup(IAPType.InstantPopularity);
    }

    [Shot]
    static void ShopPickedOver(TestGame game)
    {
        // The next free reward is set five and a half hours ahead, and the line below records a
        // purchase of each row that has a product. Both are in the save before the shop opens.
        Rich(game).Save.NextFreeIAPDailyRewardTime = Clock.Now.AddHours(5.5).Ticks;
        game.Save.IAPRecord.AddRange(game.Shop.IAPData.dataList.Where(row => row.HasProduct).Select(row => new IAPRecord(row.productid)));
        var page = game.OpenShop().startPoint;
        // This banner is made and filled by hand, not from the shop's rows, and is moved to index
        // 2 among the page's children once it has its entry.
        var banners = Templates.Instantiate<IAPBannerView>(page);
        banners.title.Text = IAPSystem.GetTypeTitle(IAPType.DailyReward);
        banners.AddEntry(1).Init(new() { itemidlist = "11;4", itemcountlist = "2;1", price = 1.99, value = 2, showmoreinfo = ShopRows.None });
        banners.Node.SiblingIndex = 2;
    }

    [Shot]
    static void ConfirmBooster(TestGame game) => TapInShop(game, row => row.Group == IAPType.Booster);

    [Shot]
    static void ConfirmChest(TestGame game) => TapInShop(game, row => row.IsCheapestChest);

    /// <summary>
    /// Shows the row with the most items, the first of them on a tie, without opening the shop.
    /// MaxBy gives null for an empty list, so the data must hold at least one row.
    /// </summary>
    [Shot]
    static void ConfirmPackage(TestGame game) => Dialogs(game).DialogPackageConfirmPurchase.OnShow(game.Shop.IAPData.dataList.MaxBy(row => row.Items.Count)!);

    [Shot]
    static void OfferPopstar(TestGame game) => Offer(game, popstar: 1);

    [Shot]
    static void OfferPlain(TestGame game) => Offer(game, popstar: 0);

    [Shot]
    static void Booster(TestGame game) => Dialogs(game).Also(_ => game.Save.adsBoosterTimes = 2).DialogAdsBooster.OnShow();

    /// <summary>
    /// The click handler is called directly, and the picture is taken 3.6 seconds into what it
    /// starts.
    /// </summary>
    [Shot(settleSeconds: 3.6)]
    static void Trailer(TestGame game) => Templates.Instantiate<IronSourceButton>(Dialogs(game)).OnClickAds();

    [Shot]
    static void Options(TestGame game) => Rich(game).OpenOptions();

    [Shot]
    static void Cheats(TestGame game)
    {
        CONST.HAS_FACEBOOK_LINK = true;
        var options = Rich(game).OpenOptions();
        // Both parts are switched on after the options open and before the list is centred, so
        // that the row is there to scroll to.
        options.SwitchCheatMode.Active = options.CheatFunction.Active = true;
        options.Node.Find<ScrollView>()!.CenterOn(options.Row("Cheat Function"));
    }

    [Shot]
    static void Language(TestGame game) => Dialogs(game).DialogOptionSelectLanguage.OnShow();

    [Shot]
    static void FirstLanguage(TestGame game) => Title(game).Also(_ => SelectLanguageController.Instance.selectLanguagePanel.Active = true);

    [Shot]
    static void Login(TestGame game) => Title(game).loginPanel.Active = true;

    /// <summary>
    /// Calls the login's callback by hand with a refusal, so no real login is tried.
    /// </summary>
    [Shot]
    static void LoginFailed(TestGame game) => Title(game).OnFacebookLoggedIn("refused");

    [Shot]
    static void Quit(TestGame game) => Rich(game).Back();

    [Shot]
    static void Rate(TestGame game) => Dialogs(game).DialogRateApp.Also(dialog => dialog.starCount = 4).OnShow();

    [Shot]
    static void Community(TestGame game) => Dialogs(game).DialogDiscord.OnShow();

    /// <summary>
    /// The reward flag is passed in as the save is arranged, which is all that sets this shot apart
    /// from Community.
    /// </summary>
    [Shot]
    static void CommunityAgain(TestGame game) => Dialogs(game, save => save.isGetDiscordReward = true).DialogDiscord.OnShow();

    [Shot]
    static void Coupon(TestGame game) => Loose<DialogCoupon>(game);

    [Shot]
    static void FriendsLoggedOut(TestGame game) => Loose<DialogFriend>(game).OnShow();

    /// <summary>
    /// Hands the players straight to InitData, where the logged-out shot goes through OnShow.
    /// </summary>
    [Shot]
    static void Friends(TestGame game) => Loose<DialogFriend>(game).InitData(Players());

    [Shot]
    static void Ranking(TestGame game) => Loose<DialogRanking>(game).OnShow(Players());

    [Shot]
    static void Invite(TestGame game) => Loose<DialogInviteFriend>(game);

    [Shot]
    static void AdButton(TestGame game) => Loose<AdButtonController>(game).Also(button =>
        (button.MaxAdAvailable, button.CurrentAdEndTime) = (3, Clock.Now.AddMinutes(10).Ticks));

    [Shot]
    static void OlderShop(TestGame game) => Loose<DialogSuperShop>(game).Also(_ => game.Controller.IAPPackageController.StartSaleOffer(IAP_PACKAGE_ID.STARTER_1));

    [Shot]
    static void OlderSale(TestGame game)
    {
        var details = Loose<DialogIAPContent>(game);
        game.Controller.IAPPackageController.StartSaleOffer(IAP_PACKAGE_ID.STARTER_1);
        // The offer is started and the game runs one step before the details are shown, so they
        // open on an offer already under way.
        game.Step();
        details.OnShow(IAP_PACKAGE_ID.STARTER_1, null);
    }

    [Shot]
    static void OlderDoubleIncome(TestGame game) => Loose<DialogIAPContent>(game).OnShow(IAP_PACKAGE_ID.X2_CASH_INCOME, null);

    static TestGame Rich(TestGame game) => game.EnterMainScene(save => (save.SuperCash, save.worldCash[Worlds.FirstCity]) = (240, 12_500));

    static DialogController Dialogs(TestGame game, Action<SavegameData>? arrange = null) => game.EnterMainScene(arrange).Controller.DialogController;

    static T Loose<T>(TestGame game) where T : Component => Templates.Instantiate<T>(Dialogs(game));

    static LoginManager Title(TestGame game)
    {
        // The instance is read only after the scene is loaded and has run one step. The main scene
        // is not entered on this path.
        Stage.Load(SCENE.BEGIN);
        game.Step();
        return LoginManager.Instance;
    }

    static void ShopAt(TestGame game, IAPType group)
    {
        Shop(game);
        game.Shop.ScrollToGroup(group);
    }

    static void TapInShop(TestGame game, Func<IAPData, bool> where)
    {
        Shop(game);
        game.TapEntry(game.ShopRow(where));
    }

    static void Offer(TestGame game, int popstar)
    {
        // Takes the last row with a time limit and the wanted popup kind; Last throws if there is
        // none, and the shot then counts as a fault.
        var row = Rich(game).Shop.IAPData.dataList.Last(row => row.limittime > 0 && row.ispopuppackage == popstar);
        // The countdown starts at the row's full limit, and has to be there before the update
        // below, which is told to call the popup.
        game.Shop.IAPCountDown[row.productid] = row.limittime;
        game.Shop.UpdateConditionalContentView(callPopup: true);
    }

    /// <summary>
    /// Five made-up players in falling order: the scores run 9000, 7550, 6100, 4650, 3200 and the
    /// shafts 20 down to 16. The third, with 6100, is marked as the user.
    /// </summary>
    static UserInfoEntity Players() => new()
    {
        Params =
        [
            .. ((string[])["Marguerite", "Tobias", "Yun", "Ines", "Kwame"]).Select((name, index) => new UserInfoEntity.Param
            {
                Name = name, Score = 9000 - 1450 * index, CurrentMine = index, CurrentShaft = 20 - index, IsMe = index == 2,
            }),
        ],
    };
}
