/*
 * Init drives the panel: it takes an office number, copies that office's saved upgrades into a
 * list and hands one id and level to each row. Rows are LobbyUpgradeObject copies made from a
 * hidden template, rebuilt when the office changes and refilled otherwise. A locked house swaps
 * the rows for the notice.
 */
namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>The upgrades of one box office, or a notice while its house is locked.</summary>
public sealed class BoxOfficeLevelUpViewObject : Component
{
    public readonly List<LobbyUpgradeObject> list_LUO = [];
    public Node tr_content = null!;
    public Node obj_noti = null!;
    public Label tmp_noti = null!;
    public Label txt_title = null!;
    public LobbyUpgradeObject obj = null!;
    /// <summary>
    /// Starts at -1, so the first Init with a real office number counts as a change and builds the
    /// rows.
    /// </summary>
    public int i_currentBOid = -1;

    List<KeyValuePair<int, int>> currentSKillRecordList = [];

    public static bool CheckHouseUnlockedWIthID(int id) => HouseController.Instance.CheckHouseIsUnlockedByID(id);

    public void Init(int id)
    {
        tmp_noti.Text = Texts.Format("Lobby_Unlock_House_First", id);
        txt_title.Text = Texts.Format("Lobby_Cashier", id);
        var isAnotherOffice = id != i_currentBOid;
        // Must come before UpdateSkillList, which looks up the record by this number.
        i_currentBOid = id;
        UpdateSkillList();
        if (isAnotherOffice)
        {
            tr_content.DestroyChildren();
            list_LUO.Clear();
            list_LUO.AddRange(currentSKillRecordList.Select(_ => obj.Copy(tr_content)));
        }

        var isUnlocked = CheckHouseUnlockedWIthID(id);
        (tr_content.Active, obj_noti.Active) = (isUnlocked, !isUnlocked);
        foreach (var (row, (skill, level)) in list_LUO.Zip(currentSKillRecordList))
        {
            // Set before SetData, because a row switches itself off there when its level has no
            // data; the other order would show it again.
            row.Active = isUnlocked;
            row.SetData(skill, level, id);
        }
    }

    /// <summary>Each upgrade's id and level, in the order in which they entered the record.</summary>
    public List<KeyValuePair<int, int>> InitSKillList() => [.. LobbySystem.Instance.BoxOfficeRecord(i_currentBOid).dict_owned_skill];

    public void UpdateSkillList() => currentSKillRecordList = InitSKillList();

    [Template]
    static Node Template(BoxOfficeLevelUpViewObject panel) =>
        Ui.Column(
            Kit.Plate(Palette.Velvet, Kit.Icon("Ticket", 56), panel.txt_title = Kit.Number()).FillWidth(),
            panel.tr_content = Ui.Column().Gap(10),
            panel.obj_noti = Kit.Row(Kit.Icon("Lock"), panel.tmp_noti = Kit.Text().Tinted(Palette.Muted)).Pad(24),
            panel.obj = Ui.Part<LobbyUpgradeObject>().Hidden()).Gap(10);
}
