/*
 * Builds the box with both content groups above one shared row of buttons, and hands its parts to
 * the component.
 */
namespace ReruLumora.Game.UI.Messages;

public sealed partial class CommonMessageDialog
{
    [Template]
    static Node Template(CommonMessageDialog box)
    {
        // The order has to match PlainGroup and ItemGroup, because SwitchGroup picks by index.
        box.list_obj_group =
        [
            Kit.Section(box.txt_just_msg_msg = Kit.Paragraph(size: 40)).Pad(36, 60),
            Kit.Column(
                Kit.Section(
                    Kit.Fanfare(320, box.img_itemIcon = Kit.Icon(null, 210)),
                    box.txt_item_desc = Kit.Heading(size: 40).FillWidth()).Clipped(),
                box.txt_item_msg = Kit.Paragraph()).Hidden(),
        ];
        box.cg_group = Kit.Dialog("Message_Title",
        [
            .. box.list_obj_group,
            Kit.Buttons(
                box.btn_cancel = Kit.Button("BTN_CANCEL", Tone.Plain),
                box.btn_confirm = Kit.Button("BTN_CONFIRM")),
        ]).WithoutClose().AsGroup();
        // Comes after cg_group is assigned, because OnHide writes to it.
        box.OnHide();
        return box.cg_group;
    }
}
