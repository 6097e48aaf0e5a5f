/*
 * Draws one item of a timed offer. Init looks the item up and chooses between two layouts: a
 * Popstar gets its star picture and the spinning rays, other items get a text. Both groups are
 * switched on each call, so a slot can be filled again for another offer.
 */
namespace ReruLumora.Game.Services.Shop.Offers;

/// <summary>One item of a timed offer.</summary>
public sealed class PopUpPackageContentObject : Component
{
    public Node obj_img_desc_group = null!, obj_text_desc_group = null!, obj_fancy_spinning_light = null!;
    public Label txt_desc = null!;
    public Image img_desc = null!, img_item_icon = null!;

    /// <summary>
    /// The rarity is padded to two digits, so 3 gives star_03.
    /// </summary>
    public static string StarsOf(PopstarModel popstar) => $"Reru Lumora UI/Common/Popstar/star_{popstar.RarityId:D2}";

    /// <summary>
    /// The id must be in the item table, since the lookup is by indexer and has no fallback.
    /// </summary>
    public void Init(int itemID)
    {
        var item = DataManager.Instance.ItemDictionary[itemID];
        var isPopstar = item.Code == ItemCode.Popstar;
        // Null in two cases: an ordinary item, or a Popstar item without its Popstar. The second
        // is logged and still gets the picture layout, but with no stars and no rays.
        var popstar = isPopstar ? item.Popstar : null;
        if (isPopstar && popstar is null)
            OrrinSay.E($"There is no popstar {item.PopstarID}; check the item table.");
        (Active, obj_img_desc_group.Active, obj_text_desc_group.Active) = (true, isPopstar, !isPopstar);
        SpinningLightSwitch(popstar is not null);
        img_desc.Picture = popstar is null ? null : Art.Get(StarsOf(popstar));
        txt_desc.Text = isPopstar ? "" : item.ItemIAPDesc;
        img_item_icon.OverridePicture = item.ItemSprite;
    }

    public void SpinningLightSwitch(bool state) => obj_fancy_spinning_light.Active = state;

    [Template]
    static Node Template(PopUpPackageContentObject slot) =>
        Ui.Image("Kit/Tile", 274, 290).With(
            slot.obj_fancy_spinning_light = Kit.Rays(230).At(0, 40),
            slot.img_item_icon = Kit.Icon(null, 160).At(0, 46),
            slot.obj_img_desc_group = (slot.img_desc = Kit.Picture(null, 250, 50)).At(0, -80),
            slot.obj_text_desc_group = (slot.txt_desc = Kit.Text(null, 28)).Sized(250, 84).At(0, -82));
}
