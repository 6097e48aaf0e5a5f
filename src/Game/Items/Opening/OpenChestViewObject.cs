/*
 * Shows one card with its gained parts, both as the large card of the reveal and as an entry of
 * the result page. The handler calls SetObject again for each card, so everything that differs
 * between cards must be set there.
 */
namespace ReruLumora.Game.Items.Opening;

/// <summary>A card that came out of a chest, with the parts gained.</summary>
public sealed class OpenChestViewObject : Component
{
    public Image img_cardBG = null!;
    public Image img_icon = null!;
    public Node img_isNew_tag = null!;
    public Image img_type_icon = null!;
    public Label txt_amount = null!;
    public CardParts currentData;

    /// <summary>
    /// The caller decides isNew, because the parts are already credited and the card book no longer
    /// tells.
    /// </summary>
    public void SetObject(CardParts pair, bool isNew)
    {
        var card = CardBook.Row(pair.Id);
        currentData = pair;
        img_cardBG.Show(DATA_RESOURCES.IMAGE.WORKER_RARIRY_LIST[card.RarityID]);
        img_icon.Show(DataManager.Instance.GetCollectibleCardIconByID(pair.Id));
        img_type_icon.Show(DATA_IMAGE.CollectibleGachaTypeIcons[card.CollectibleType]);
        img_isNew_tag.Active = isNew;
        txt_amount.Text = $"+{pair.Parts}";
    }

    /// <summary>
    /// Builds on the common worker card face, which hands back its background and icon for
    /// SetObject to fill.
    /// </summary>
    [Template]
    static Node Template(OpenChestViewObject entry) =>
        WorkerCard.Face(out entry.img_cardBG, out entry.img_icon).With(
            entry.txt_amount = Kit.Number(42).Sized(150, 52).At(Anchor.Bottom, y: 10),
            entry.img_type_icon = Kit.Icon(null, 62).At(Anchor.TopLeft, -8, 8),
            entry.img_isNew_tag = Kit.Chip("Card_New", Palette.Red).At(Anchor.TopRight, 12, 14).Turned(-8).Pulsing());
}
