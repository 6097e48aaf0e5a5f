namespace ReruLumora.Game.Lobby.Managers;

/// <summary>What the manager dialogs share: the post, the owned cards, and hiring at a rising price.</summary>
public abstract class ManagerBoard : BaseDialog
{
    public readonly List<LobbyManagerObject> list_unassigned_man = [];
    public Node tr_assigned = null!;
    public Node tr_unassigned = null!;
    public LobbyManagerObject view_obj = null!;
    public Node noOwnedManagerBanner = null!;
    public bool isOpen;

    /// <summary>The face of a post that nobody holds.</summary>
    public static Node Vacancy() =>
        Kit.Tile(
            Ui.Image("Kit/Plate", 186, 236).Tinted(Palette.Night).With(Ui.Image("Cinema/Vacancy")),
            Kit.Lines(Kit.Heading("Lobby_Post_Vacant", 38).Left(), Kit.Caption("Lobby_Post_Vacant_Hint").Left())).Height(ManagerCardFace.Height);

    public override void OnHide()
    {
        base.OnHide();
        isOpen = false;
    }

    protected static double PriceAfter(int hires) => DataManager.Instance.cinemaManagerGachaCosts[Math.Min(hires, LastPrice)].cost;

    protected static int LastPrice => DataManager.Instance.cinemaManagerGachaCosts.Count - 1;

    protected static void ShowPrice(double price, Label text, Node cover)
    {
        text.Text = NumberFormatter.MinifyFormat(price);
        cover.Active = !Prices.CanPay(price);
    }

    /// <summary>Replaces all cards with one for each owned manager of a kind, still to be filled.</summary>
    protected void DealCards(ManagerArea area)
    {
        tr_assigned.DestroyChildren();
        tr_unassigned.DestroyChildren();
        list_unassigned_man.Clear();
        list_unassigned_man.AddRange(LobbyManagerObject.Owned(area).Select(id => view_obj.Copy(tr_unassigned).Also(card => card.i_currentID = id)));
        noOwnedManagerBanner.Active = list_unassigned_man.Count == 0;
    }

    /// <summary>Fills the owned cards and hides those that are at work.</summary>
    protected void ListCards(Func<int, bool> isAtWork)
    {
        foreach (var card in list_unassigned_man)
        {
            card.Active = !isAtWork(card.i_currentID);
            card.SetUIAsUnassigned(card.i_currentID);
        }
    }

    protected DialogFrame Layout(string? titleKey, out Button hire, params Node[] atThePost) =>
        Kit.Dialog(titleKey,
            Kit.Heading("Lobby_On_Duty", 36).Left(),
            Ui.Column([tr_assigned = Ui.Column(), .. atThePost]).Gap(0).Pad(16, 0),
            Kit.Heading("Lobby_Your_Managers", 36).Left(),
            Kit.ScrollList().Also(list => tr_unassigned = list.Content).With(
                noOwnedManagerBanner = Kit.Column(Kit.Icon("Card", 160).Swaying(), Kit.Paragraph("Lobby_No_Managers").Tinted(Palette.Muted)).Pad(90, 0)),
            Kit.Row(
                Kit.Icon("Chest", 124),
                Kit.Text("Lobby_Hire_Hint", 30).Left(),
                hire = Kit.PriceButton(key: "Lobby_Hire")),
            view_obj = Ui.Part<LobbyManagerObject>().Hidden());

    /// <summary>Redraws the hire button, because cash keeps coming in while the dialog is open.</summary>
    protected abstract void FollowCash();

    protected override void OnEnable() => StartRoutine(LobbySystem.EverySecond(FollowCash));
}
