/*
 * Serves all requests with one box. Both forms of OnShow go through Show, which picks the content
 * group, makes the box visible and binds the two buttons to the actions of this request; the texts
 * are filled in afterwards. A press runs its action and then hides the box.
 */
namespace ReruLumora.Game.UI.Messages;

/// <summary>The confirm box, plain or with an item; it stays active and hides by turning transparent.</summary>
public sealed partial class CommonMessageDialog : Component, ISingleton
{
    const int PlainGroup = 0, ItemGroup = 1;

    public List<Node> list_obj_group = [];
    public Button btn_confirm = null!;
    public Button btn_cancel = null!;
    public CanvasGroup cg_group = null!;
    public Label txt_just_msg_msg = null!;
    public Image img_itemIcon = null!;
    public Label txt_item_desc = null!;
    public Label txt_item_msg = null!;

    public void OnShow(string msg, Action? ok_callBack = null, Action? cancel_callBack = null, bool b_with_cancel_btn = false)
    {
        Show(PlainGroup, ok_callBack, cancel_callBack, b_with_cancel_btn);
        txt_just_msg_msg.Text = msg;
    }

    public void OnShow(int itemID, string msg, Action? ok_callBack = null, Action? cancel_callBack = null, bool b_with_cancel_btn = false)
    {
        // Comes before any change to the box: First throws on an unknown ID, and the box then
        // stays as it was.
        var item = DataManager.Instance.ItemsEntity.Params.First(item => item.ItemID == itemID);
        Show(ItemGroup, ok_callBack, cancel_callBack, b_with_cancel_btn);
        txt_item_desc.Text = item.ItemDescription;
        img_itemIcon.OverridePicture = item.ItemSprite;
        txt_item_msg.Text = msg;
    }

    public void OnHide() => SetVisible(false);

    /// <summary>
    /// An index outside the list hides every group.
    /// </summary>
    public void SwitchGroup(int group)
    {
        for (var i = 0; i < list_obj_group.Count; i++)
            list_obj_group[i].Active = i == group;
    }

    void Show(int group, Action? confirm, Action? cancel, bool withCancel)
    {
        SwitchGroup(group);
        SetVisible(true);
        // Confirm is there for every request, while cancel shows only when asked for, even if a
        // cancel action was passed.
        btn_cancel.Active = withCancel;
        HideAfter(btn_cancel, cancel);
        HideAfter(btn_confirm, confirm);
    }

    void HideAfter(Button button, Action? action) => button.Clicked.Set(() =>
    {
        Log.Guard(action);
        OnHide();
    });

    /// <summary>
    /// The three change together: with the alpha alone at 0, the unseen box would still catch input
    /// meant for what lies under it.
    /// </summary>
    void SetVisible(bool visible) => (cg_group.Alpha, cg_group.Interactable, cg_group.BlocksInput) = (visible ? 1 : 0, visible, visible);
}
