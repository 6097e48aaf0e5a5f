/*
 * Runs the manager dialog for the two lobby posts. OnShow leads to InitView, which deals fresh
 * cards, and on to RefreshUI, which fills them from the world's manager save. A hire is paid
 * first, then counted in DataManager, then opens a chest that runs InitView again when it calls
 * back. The post on show is kept in shownType for the price check that repeats each second.
 */
namespace ReruLumora.Game.Lobby.Managers;

/// <summary>Lets the player choose and hire the manager of the box offices or of the ticket checker.</summary>
public sealed class DialogLobbyManager : ManagerBoard
{
    public readonly List<LobbyManagerObject> list_assigned_man = [];
    public Button btn_close = null!;
    public Label tmp_hire_cost = null!;
    public Button btn_hire = null!;
    public Node obj_hire_mask = null!;

    LobbyManagerType shownType;

    public static LobbyManager managerSave
    {
        get => LobbySystem.Instance.managerSave;
        set => LobbySystem.Instance.managerSave = value;
    }

    static DataManager Data => DataManager.Instance;

    /// <summary>Opens on the post that was shown last.</summary>
    public override void OnShow() => OnShow(shownType);

    public void OnShow(LobbyManagerType type)
    {
        // Must be true before InitView: lobby cards refuse to be filled while this is false.
        isOpen = true;
        btn_close.Clicked.Set(OnHide);
        base.OnShow();
        InitView(type);
    }

    public void InitView(LobbyManagerType type)
    {
        shownType = type;
        var isBoxOffice = type == LobbyManagerType.BoxOffice;
        Frame!.Title.Key = isBoxOffice ? "Lobby_Box_Office_Manager" : "Lobby_Ticket_Manager";
        DealCards(isBoxOffice ? ManagerArea.BoxOfficeManager : ManagerArea.LobbyManager);
        list_assigned_man.Clear();
        // DealCards has just destroyed the old card at the post, so the list is rebuilt with one
        // copy, which RefreshUI expects at index 0.
        list_assigned_man.Add(view_obj.Copy(tr_assigned));
        // The cards hand this type to the lobby when their buttons are clicked.
        foreach (var card in list_assigned_man.Concat(list_unassigned_man))
            card.SetType(type);
        RefreshUI(type);
    }

    public void RefreshUI(LobbyManagerType type)
    {
        var assigned = managerSave.At(type);
        list_assigned_man[0].SetUIAsAssigned(assigned, 0);
        // Hides only the holder of this post. A vacant post holds -999, which matches no owned
        // card, so all are listed.
        ListCards(id => id == assigned);
        btn_hire.Clicked.Set(() => OnClickBuyManager(type));
        SetUpHireButton(type);
    }

    public void SetUpHireButton(LobbyManagerType type) => ShowPrice(PriceAfter(Hires(type)), tmp_hire_cost, obj_hire_mask);

    public void OnClickBuyManager(LobbyManagerType type)
    {
        if (!UseCash(PriceAfter(Hires(type))))
            return;

        var isBoxOffice = type == LobbyManagerType.BoxOffice;
        // The count stops at the last price index: with five prices it goes from 3 to 4 and stays
        // there, and further hires cost the fifth price.
        var hires = Math.Min(Hires(type) + 1, LastPrice);
        if (isBoxOffice)
            Data.boxOfficeManagerOpenChestCount = hires;
        else
            Data.lobbyManagerOpenChestCount = hires;
        // InitView and not RefreshUI, because a newly won manager has no card until they are dealt
        // again.
        DialogController.NewOpenChest.OnShow(isBoxOffice ? ChestType.BoxOfficeManager : ChestType.LobbyManager, () => InitView(type));
    }

    protected override void FollowCash() => SetUpHireButton(shownType);

    static int Hires(LobbyManagerType type) => type == LobbyManagerType.BoxOffice ? Data.boxOfficeManagerOpenChestCount : Data.lobbyManagerOpenChestCount;

    [Template("Prefabs/Dialog/DialogLobbyManager")]
    static Node Template(DialogLobbyManager dialog) =>
        dialog.Layout(null, out dialog.btn_hire)
            .Also(frame => (dialog.btn_close, dialog.tmp_hire_cost, dialog.obj_hire_mask) = (frame.Close, dialog.btn_hire.Price, dialog.btn_hire.AddCover()));
}
