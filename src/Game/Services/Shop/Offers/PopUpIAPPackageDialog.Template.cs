/*
 * Builds the node tree of the timed-offer dialog and stores in the dialog's fields the nodes that
 * its logic fills later. The nested assignments run while the tree is put together, so those
 * fields are set by the time the tree is returned. The title, close button and price label come
 * last, because they are taken from the finished frame and from btn_buy.
 */
namespace ReruLumora.Game.Services.Shop.Offers;

public sealed partial class PopUpIAPPackageDialog
{
    public const int Slots = 3;

    [Template("Prefabs/Dialog/PopUpIAPPackageDialog")]
    static Node Template(PopUpIAPPackageDialog dialog)
    {
        // Made before the tree, because the row inside tr_redraw copies vo_list into its children;
        // slots added later would not be in that row.
        dialog.vo_list = [.. Enumerable.Range(0, Slots).Select(_ => Ui.Part<PopUpPackageContentObject>())];
        return Kit.Dialog(null,
            (dialog.img_main_BG = Kit.Picture(null, 892, 600)).With(
                dialog.obj_character_group = Ui.Sheet("Popstar",
                    Kit.Rays(560).At(0, 10),
                    dialog.obj_char_spine_group = Ui.Group(dialog.ska_char = Ui.Figure(null, null, 400).At(0, 0)).At(0, -170).PopsIn(),
                    Kit.Plate(Palette.Night,
                        dialog.img_main_type = Kit.Icon(null, 64),
                        dialog.txt_char_name = Kit.Number(38),
                        dialog.img_rarity = Kit.Picture(null, 246, 48)).At(Anchor.Bottom, 0, 22),
                    dialog.btn_switch_pose = Kit.IconButton("Refresh", size: 92).At(Anchor.TopLeft, 24, -24).OnClick(dialog.CharacterSwitchPose)),
                dialog.obj_value_tag = ShopKit.ValueTag(out dialog.txt_value_multiplier)),
            dialog.tr_redraw = Kit.Section(Ui.Row([.. dialog.vo_list])).Pad(16).Node,
            Kit.Inline(Kit.Icon("Clock", 56).Swaying(), Kit.Text("IAP_EndsIn"), dialog.txt_remain_time = Kit.Heading().Tinted(Palette.Velvet)),
            dialog.btn_buy = Kit.Button(null).Width(480).Pulsing(0.03f).OnClick(dialog.Buy))
        .Also(frame => (dialog.txt_main_title, dialog.btn_close, dialog.txt_price_tag) = (frame.Title, frame.Close, dialog.btn_buy.Label));
    }
}
