/*
 * A recycling list shows a snapshot of the saved upgrades, taken when the dialog opens. The list
 * asks for a count, a height and a filled row through three callbacks, which read that snapshot. A
 * purchase in a row calls back to RefreshInfo for the two income figures at the top.
 */
namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>Lists the upgrades of the current world's lobby.</summary>
public sealed class DialogLobbyUpgrade : BaseDialog
{
    const float RowHeight = 277.19f;

    /// <summary>The rows handed to the list since the dialog opened; the tutorial points at the first.</summary>
    public readonly List<LobbyUpgradeObject> list_obj = [];
    public Button closeButton = null!;
    public LobbyUpgradeObject tempLobbyUpgradeObject = null!;
    public RecyclingList myScroller = null!;
    public Label txt_coin_per_sec = null!;
    public Label txt_coin_per_click = null!;
    public bool isOpen;

    List<KeyValuePair<int, int>> currentSKillRecordList = [];

    public override void OnShow()
    {
        RefreshInfo();
        // The snapshot must be ready before Bind, whose callbacks count and read it.
        UpdateSkillList();
        closeButton.Clicked.Set(OnHide);
        base.OnShow();
        // Emptied before Bind, as GetCellView refills it with the rows in use.
        list_obj.Clear();
        myScroller.Bind<LobbyUpgradeObject>(GetNumberOfCells, GetCellViewSize, GetCellView, () => tempLobbyUpgradeObject.Copy(myScroller.View.Content));
        isOpen = true;
    }

    public override void OnHide()
    {
        base.OnHide();
        isOpen = false;
    }

    /// <summary>Each upgrade's id and level, in the order in which they entered the record.</summary>
    public List<KeyValuePair<int, int>> InitSKillList() => [.. LobbySystem.Instance.LobbyRecord().dict_owned_skill];

    /// <summary>
    /// Copies the record, so later level-ups show in the snapshot after another call of this
    /// method.
    /// </summary>
    public void UpdateSkillList() => currentSKillRecordList = InitSKillList();

    /// <summary>
    /// Redraws the visible rows from the snapshot as it stands; call UpdateSkillList first if
    /// levels have changed.
    /// </summary>
    public void RefreshUI()
    {
        myScroller.RefreshVisible();
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        txt_coin_per_sec.Text = LobbySystem.Instance.SnackRateText;
        txt_coin_per_click.Text = NumberFormatter.MinifyFormat(LobbySystem.Instance.SnackIncome);
    }

    int GetNumberOfCells() => currentSKillRecordList.Count;

    static float GetCellViewSize(int dataIndex) => RowHeight;

    void GetCellView(LobbyUpgradeObject row, int dataIndex)
    {
        var (skill, level) = currentSKillRecordList[dataIndex];
        row.SetData(skill, level);
        // A recycled row can come back for another upgrade, so it is added once and keeps its
        // place in the order of first use.
        if (!list_obj.Contains(row))
            list_obj.Add(row);
    }

    /// <summary>
    /// Hands out the tag's label while returning the tag, so the template can store the label in
    /// the middle of an expression.
    /// </summary>
    static Node Amount(out Label text)
    {
        var tag = Kit.PriceTag();
        text = tag.Label;
        return tag;
    }

    [Template("Prefabs/Dialog/DialogLobbyUpgrade")]
    static Node Template(DialogLobbyUpgrade dialog) =>
        Kit.Dialog("Lobby_Upgrades",
            Kit.Section(
                Kit.Stat("Lobby_Snack_Rate", Amount(out dialog.txt_coin_per_sec)),
                Kit.Stat("Lobby_Snack_Price", Amount(out dialog.txt_coin_per_click))),
            dialog.myScroller = Kit.List(),
            dialog.tempLobbyUpgradeObject = Ui.Part<LobbyUpgradeObject>().Hidden())
        .Also(frame => dialog.closeButton = frame.Close);
}
