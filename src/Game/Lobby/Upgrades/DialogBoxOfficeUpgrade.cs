/*
 * OnShow and LightRefresh both end in the panels' Init, which reads the saved levels afresh.
 * RefreshUI first matches the number of panels to the lobby's offices and gives each panel its
 * office number, so it has to run before LightRefresh has anything to redraw.
 */
namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>Shows a panel of upgrades for each box office of the lobby.</summary>
public sealed class DialogBoxOfficeUpgrade : BaseDialog
{
    public readonly List<BoxOfficeLevelUpViewObject> list_vo = [];
    public BoxOfficeLevelUpViewObject obj = null!;
    public Button btn_close = null!;
    public Label txt_title = null!;
    public bool isOpen;
    public Node tr_content = null!;

    public override void OnShow()
    {
        base.OnShow();
        RefreshUI();
        isOpen = true;
    }

    public override void OnHide()
    {
        base.OnHide();
        isOpen = false;
    }

    public void RefreshUI()
    {
        btn_close.Clicked.Set(OnHide);
        var offices = LobbySystem.Instance.ui_view.list_box_offlice;
        // Panels are rebuilt when the count differs; otherwise they are reused, and Init below
        // gives them their office again.
        if (list_vo.Count != offices.Count)
        {
            tr_content.DestroyChildren();
            list_vo.Clear();
            list_vo.AddRange(offices.Select(_ => obj.Copy(tr_content)));
        }

        foreach (var (panel, office) in list_vo.Zip(offices))
            panel.Init(office.i_currentBox_num);
        // Comes last, since Init may have added rows or swapped them for the notice.
        tr_content.RebuildLayout();
    }

    /// <summary>
    /// Reuses the number each panel already holds, without consulting the office list or rebuilding
    /// the layout.
    /// </summary>
    public void LightRefresh() => list_vo.ForEach(panel => panel.Init(panel.i_currentBOid));

    [Template("Prefabs/Dialog/DialogBoxOfficeUpgrade")]
    static Node Template(DialogBoxOfficeUpgrade dialog) =>
        Kit.Dialog("Lobby_Box_Office_Upgrades",
            Kit.ScrollList().Also(list => dialog.tr_content = list.Content),
            dialog.obj = Ui.Part<BoxOfficeLevelUpViewObject>().Hidden())
        .Also(frame => (dialog.btn_close, dialog.txt_title) = (frame.Close, frame.Title));
}
