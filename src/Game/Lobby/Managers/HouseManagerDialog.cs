/*
 * Runs the manager dialog for one cinema house, whose model holds the id of its manager. Whatever
 * changes, InitUI rebuilds the whole board from that model: the card at the post or the vacancy
 * banner, the owned cards and the price. Hiring itself is left to HouseController, and only its
 * success is counted here.
 */
namespace ReruLumora.Game.Lobby.Managers;

/// <summary>Lets the player choose and hire the manager of one cinema house.</summary>
public sealed class HouseManagerDialog : ManagerBoard
{
    public LobbyManagerObject? assigned_man;
    public Button closeButton = null!;
    public HouseModel currentHouseModel = null!;
    public Button hireButton = null!;
    public Label hirePriceText = null!;
    public Node buttonCover = null!;
    public Node noAssignedManagerBanner = null!;

    public void OnShow(HouseModel house)
    {
        base.OnShow();
        (currentHouseModel, isOpen) = (house, true);
        InitUI();
    }

    public void InitUI()
    {
        DealCards(ManagerArea.CinemaManager);
        // Must precede the filling: without the flag a card takes itself for a lobby card and
        // stays blank unless the lobby dialog is open.
        list_unassigned_man.ForEach(card => card.isHouseManager = true);
        var managerId = currentHouseModel.managerId;
        // Ids of 0 and below mean a vacant post, so no card is made and the banner shows instead.
        assigned_man = managerId > 0 ? view_obj.Copy(tr_assigned).Also(card => card.isHouseManager = true) : null;
        assigned_man?.SetUIAsAssigned(managerId, 0);
        noAssignedManagerBanner.Active = assigned_man is null;
        var houses = DataManager.Instance.AllHouses[(Worlds)LobbySystem.Instance.currentWorld];
        // Managers at other houses of this world are hidden too: if house A has manager 5 and the
        // dialog opens on vacant house B, card 5 is not offered.
        ListCards(id => id == managerId || houses.Exists(house => house.managerId == id));
        SetUpHireButton();
    }

    public void SetAssignedManager(int managerId)
    {
        // Stored first, because InitUI reads the id back from the model.
        currentHouseModel.managerId = managerId;
        InitUI();
    }

    public void RefreshUI() => InitUI();

    public void SetUpHireButton() => ShowPrice(PriceAfter(SavedGame.hireHouseManagerTimes), hirePriceText, buttonCover);

    public void OnClickHireButton()
    {
        // Counted only when paid: a refused hire counted as well would bring the objectives of hiring nearer for nothing.
        if (!HouseController.Instance.HireHouseManagerCallBack())
            return;
        // Raised before the report, so that objectives see the new total. The price depends on
        // hireHouseManagerTimes instead.
        SavedGame.accumulatedBuyManagerTime++;
        Goals.ReportToAllObjectivesFirst();
    }

    protected override void OnStart()
    {
        // Neither handler takes the house, so they need no renewal when another house is shown.
        closeButton.Clicked.Set(OnHide);
        hireButton.Clicked.Set(OnClickHireButton);
    }

    protected override void FollowCash() => SetUpHireButton();

    [Template("Prefabs/Dialog/HouseManagerDialog")]
    static Node Template(HouseManagerDialog dialog) =>
        dialog.Layout("Lobby_House_Manager", out dialog.hireButton, dialog.noAssignedManagerBanner = Vacancy())
            .Also(frame => (dialog.closeButton, dialog.hirePriceText, dialog.buttonCover) = (frame.Close, dialog.hireButton.Price, dialog.hireButton.AddCover()));
}
