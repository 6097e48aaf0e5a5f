namespace ReruLumora.Game.Studio.Hud;

// The buttons and where they lead.
public sealed partial class SimulationStaticUIController
{
    public Button btnChestShop = null!, btnGacha = null!, btnIdleMine = null!, btn_mission = null!, btnBoost = null!;
    public Button btnSimCashIAP = null!, btnSuperCashIap = null!, btnSetting = null!;
    public Button buttonDailyReward = null!, buttonMessenger = null!, btnChangeWorld = null!, btnCollaboration = null!, btn_repay = null!;
    public Button btnPopIAP = null!, btn_popup_package = null!;
    public Button btnSimpleCinema = null!, btnBuyMovie = null!, buttonDiscord = null!;
    public List<Button> button_To_Idle_Building = [];

    /// <summary>The world button's own canvas, drawn where its ancestors draw; nothing reads it.</summary>
    public Canvas ca_cross_region = null!;

    /// <summary>The signpost to the cinema, once it is unlocked and before.</summary>
    public Node obj_to_idle_show_group = null!, obj_to_idle_hide_group = null!;

    /// <summary>Placeholders for missing buttons, hidden until <see cref="ActiveEmptyButton"/> shows them.</summary>
    public List<Node> emptyButtons = [];

    /// <summary>The red point of the partner cinemas, which they switch themselves.</summary>
    public Node partnerRedPoint = null!;

    // The cinema's own buttons take the places of those that fade out on its side.
    Canvas cinemaButtons = null!, studioButtons = null!;

    static DialogController Dialogs => GameController.DialogController;

    static bool IsInCinema => ChangeSceneHandler.Instance.e_currentScene == CustomScene.Cinema;

    public void ActiveEmptyButton(bool active)
    {
        foreach (var hollow in emptyButtons)
            hollow.Active = active;
    }

    /// <summary>Hides the button once every movie is sold; the partners' button then stands alone in the middle of the left half,
    /// as the two buttons on the right share theirs, so the bar keeps its balance.</summary>
    public void RetireBuyMovie()
    {
        btnBuyMovie.Active = false;
        btnSimpleCinema.At(Anchor.Bottom, -(InnerSlot + OuterSlot) / 2, 6);
    }

    static void SwitchTo(CustomScene view) => ChangeSceneHandler.Instance.ChangeScene(view);

    static void OpenShopAt(IAPType group)
    {
        Dialogs.DialogIAP.OnShow();
        IAPSystem.Instance.ScrollToGroup(group);
    }

    static void OpenGacha()
    {
        Dialogs.DialogGacha.popstarcontroller = GameController.PopstarController;
        Dialogs.DialogGacha.OnShow();
    }

    void RefreshSideButtons() => (cinemaButtons.Enabled, studioButtons.Enabled) = (IsInCinema, !IsInCinema);

    void WireButtons()
    {
        btnIdleMine.Clicked.Add(() => SwitchTo(IsInCinema ? CustomScene.Simulation : CustomScene.Cinema));
        foreach (var signpost in button_To_Idle_Building)
            signpost.Clicked.Add(() => SwitchTo(CustomScene.Cinema));

        btnChestShop.Clicked.Add(() => Dialogs.DialogIAP.OnShow());
        btnPopIAP.Clicked.Add(() => Dialogs.DialogIAP.OnShow());
        btnSimCashIAP.Clicked.Add(() => OpenShopAt(IAPType.InstantPopularity));
        btnSuperCashIap.Clicked.Add(() => OpenShopAt(IAPType.SuperCash));
        btn_popup_package.Clicked.Add(() => IAPSystem.Instance.InitialPopUpPackage());

        btnGacha.Clicked.Add(OpenGacha);
        btn_repay.Clicked.Add(() => CompanyManager.Instance.CallUIByCompanyID(SimulationEnum.CompanyName.Repay_Room));
        btnCollaboration.Clicked.Add(() => Dialogs.CollaborationDialog.OnShow());
        btn_mission.Clicked.Add(() => Dialogs.MissionDialogController.OnShow());
        btnBoost.Clicked.Add(() => Dialogs.DialogAdsBooster.OnShow());
        btnSetting.Clicked.Add(() => Dialogs.DialogOption.OnShow());
        buttonDailyReward.Clicked.Add(() => Dialogs.DialogNewDailyReward.OnShow());
        btnSimpleCinema.Clicked.Add(() => OtherCinemaBuildingController.Instance.Open());
        btnBuyMovie.Clicked.Add(() => Dialogs.DialogBuyMovie.OnShow());
        buttonDiscord.Clicked.Add(() => Dialogs.DialogDiscord.OnShow());
        buttonMessenger.Clicked.Add(() => Dialogs.DialogSecretaryConversationView.OnShow());
    }
}
