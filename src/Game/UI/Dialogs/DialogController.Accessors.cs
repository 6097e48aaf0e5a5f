/*
 * Gives typed access to the modal windows. Each accessor hands a template name to Dialog, which
 * builds the template, keeps the result under its type and returns that same object on later reads
 * until Discard removes it. As the type is the key, two accessors must not share one: the second
 * would get the first's dialog, whatever its template. A template without the named component
 * throws InvalidOperationException on reading. Even a read that only checks a dialog's state makes
 * it.
 */
namespace ReruLumora.Game.UI.Dialogs;

// One accessor for each dialog; its first read makes the dialog, hidden.
public sealed partial class DialogController
{
    /// <summary>
    /// The name argument replaces the node's name from the template; without it the template's own
    /// name stays.
    /// </summary>
    public DialogInfo DialogInfo => Dialog<DialogInfo>("DialogInfo", name: "Dialog info");

    public UnlockWorldRegionDialog WorldRegionDialog => Dialog<UnlockWorldRegionDialog>("UnlockWorldDialog");

    public HouseUpgradeDialog HouseUpgradeDialog => Dialog<HouseUpgradeDialog>("HouseUpgradeDialog");

    public MovieCategoryDialog MovieCategoryDialog => Dialog<MovieCategoryDialog>("MovieCategoryDialog");

    public PremiereReportDialog PremiereReportDialog => Dialog<PremiereReportDialog>("PremiereReportDialog");

    public StatisticsDialog StatisticsDialog => Dialog<StatisticsDialog>("StatisticDialog");

    public DialogBuyMovie DialogBuyMovie => Dialog<DialogBuyMovie>("DialogBuyMovie");

    public DialogLobbyManager DialogLobbyManager => Dialog<DialogLobbyManager>("DialogLobbyManager");

    public DialogLobbyUpgrade DialogLobbyUpgrade => Dialog<DialogLobbyUpgrade>("DialogLobbyUpgrade");

    public DialogBoxOfficeUpgrade DialogBoxOfficeUpgrade => Dialog<DialogBoxOfficeUpgrade>("DialogBoxOfficeUpgrade");

    public HouseManagerDialog HouseManagerDialog => Dialog<HouseManagerDialog>("HouseManagerDialog");

    /// <summary>
    /// Dialog runs setUp once, before the node enters the scene, so ManagerArea is already set when
    /// the creation steps run.
    /// </summary>
    public DialogPopstarSell DialogPopstarSell =>
        Dialog<DialogPopstarSell>("DialogPopstarSell", name: "Sell Popstar", setUp: static dialog => dialog.ManagerArea = ManagerArea.Studio);

    public DialogGacha DialogGacha => Dialog<DialogGacha>("DialogGacha");

    /// <summary>
    /// The node's name is built from the same area that setUp assigns, so a change of area has to
    /// touch both.
    /// </summary>
    public FilmingAssignPopstarPanel FilmingAssignPopstarPanel =>
        Dialog<FilmingAssignPopstarPanel>("FilmingAssignPopstarDialog", name: $"DialogManager{ManagerArea.Studio}", setUp: static dialog => dialog.ManagerArea = ManagerArea.Studio);

    /// <summary>
    /// Left out of ListDialogs, so it is not counted as a shown dialog and HideAllDialog passes
    /// over it; with only this open, the back key goes on to the panels or the quit dialog. It is
    /// still made once and kept by type.
    /// </summary>
    public SecretaryConversationView DialogSecretaryConversationView => Dialog<SecretaryConversationView>("SecretaryConversation", registered: false);

    public CollaborationDialog CollaborationDialog => Dialog<CollaborationDialog>("CollaborationDialog");

    public DialogBoosterInventory DialogBoosterInventory => Dialog<DialogBoosterInventory>("DialogBoosterInventory");

    public DialogGemUsage DialogGemUsage => Dialog<DialogGemUsage>("DialogGemUsage", name: "Gem Usage");

    public DialogChestShop DialogChestShop => Dialog<DialogChestShop>("DialogChestShop");

    public DialogChestConfirm DialogChestConfirm => Dialog<DialogChestConfirm>("DialogChestConfirm");

    public WorkShop WorkShop => Dialog<WorkShop>("WorkShop");

    public OpenChest OpenChest => Dialog<OpenChest>("OpenChest");

    /// <summary>
    /// A different type and template from OpenChest above, so the two are separate dialogs that can
    /// both exist.
    /// </summary>
    public OpenChestHandler NewOpenChest => Dialog<OpenChestHandler>("Open_Chest");

    public DialogConfirmSpeedUp DialogConfirmSpeedUp => Dialog<DialogConfirmSpeedUp>("DialogConfirmSpeedUp");

    public DialogMilestoneMission DialogMilestoneMission => Dialog<DialogMilestoneMission>("DialogMilestoneMission");

    public MissionDialogController MissionDialogController => Dialog<MissionDialogController>("MissionDialog");

    public DialogNewDailyReward DialogNewDailyReward => Dialog<DialogNewDailyReward>("DialogNewDailyReward");

    /// <summary>
    /// Lives under tutorCanvas, which must be set before the first read: a null parent falls back
    /// to the controller's own node. ComesToFront then orders it only among the children of that
    /// canvas.
    /// </summary>
    public DialogNewTutor DialogNewTutor => Dialog<DialogNewTutor>("DialogNewTutor", tutorCanvas);

    public OfflineRewardDialogView OfflineRewardDialog => Dialog<OfflineRewardDialogView>("OfflineRewardDialog");

    public IAPView DialogIAP => Dialog<IAPView>("DialogIAP");

    public DiscordNavigator DialogDiscord => Dialog<DiscordNavigator>("DialogDiscord");

    public DialogPackageConfirmPurchaseView DialogPackageConfirmPurchase => Dialog<DialogPackageConfirmPurchaseView>("DialogPackageConfirmPurchase");

    public DialogItemConfirmPurchaseView DialogItemConfirmPurchase => Dialog<DialogItemConfirmPurchaseView>("DialogItemConfirmPurchase");

    public PopUpIAPPackageDialog DialogPopupUpIAPPackage => Dialog<PopUpIAPPackageDialog>("PopUpIAPPackageDialog");

    public DialogRateApp DialogRateApp => Dialog<DialogRateApp>("DialogRateApp");

    public DialogOption DialogOption => Dialog<DialogOption>("DialogOption");

    public DialogAdsBooster DialogAdsBooster => Dialog<DialogAdsBooster>("DialogAdsBooster");

    public DialogOptionSelectLanguage DialogOptionSelectLanguage => Dialog<DialogOptionSelectLanguage>("DialogOptionSelectLanguage");

    /// <summary>
    /// HandleBackButton shows this when no dialog is counted and no panel is open. It is registered
    /// itself, so a second press of the back key finds it showing and hides it.
    /// </summary>
    public DialogQuitGame DialogQuitGame => Dialog<DialogQuitGame>("DialogQuitGame", QuitGameDialogCanvas);
}
