/*
 * Describes an item by its ItemID alone and gives every item the same gift icon.
 */
namespace ReruLumora.Game.Items.Pending;

public static partial class ItemLooks
{
    extension(ItemsEntity.Param item)
    {
        public string ItemDescription => $"{item.ItemID}";

        public Picture? ItemSprite => Art.Get("Icons/Gift");
    }
}
