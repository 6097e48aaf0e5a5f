/*
 * Builds a region as one picture that is also the travel button, with an unlocked and a locked
 * sheet over it. The price label and its cover are taken from the unlock button as it is made, so
 * SetUIAsLocked and ShowPurse can change them directly.
 */
namespace ReruLumora.Game.Core.WorldMap;

public sealed partial class WorldRegionViewObject
{
    [Template]
    static Node Template(WorldRegionViewObject view) =>
        Ui.Group(
            view.btn_switch_to = (view.img_region = Kit.Picture(null, 520, 400)).AsButton(),
            view.obj_unlocked_group = Ui.Sheet("Unlocked",
                view.obj_name_holder = Kit.Plate(Palette.Cream, view.txt_unlocked_region_name = Kit.Heading()).At(0, -215),
                view.obj_current_mark = Kit.Plate(Palette.Velvet, Kit.Icon("Down", 40), Kit.Outlined("Region_Current", 32)).At(0, 225).Bobbing()),
            view.obj_locked_group = Ui.Sheet("Locked",
                Kit.Plate(Palette.Cream, Kit.Icon("Lock", 52), view.txt_locked_region_name = Kit.Heading()).At(0, -170),
                view.btn_unlock = Kit.PriceButton().At(0, -268).Also(button => (view.txt_unlock_price, view.priceCover) = (button.Price, Kit.CoverOver(button))))).Sized(520, 400);
}
