/*
 * Shows one reward as an icon, a description and an amount, in a row that the package dialog
 * reuses. Init turns an item record into these by its code and ends in one of the two Show
 * overloads. One overload takes a picture and the other text tags, and each hides the other's
 * icon, so a reused row does not show both.
 */
namespace ReruLumora.Game.Services.Packages;

/// <summary>One line of a sale package's contents.</summary>
public sealed class DialogIAPContentItem : Component
{
    public Image ItemIcon = null!;
    public Label ItemIconText = null!, TextDescription = null!, TextAmount = null!;

    public void Init(ItemsEntity.Param param)
    {
        // The gem description already contains the amount. For other codes the caller writes the
        // count into TextAmount after Init.
        TextAmount.Active = param.Code != ItemCode.Gems;
        switch (param.Code)
        {
            case ItemCode.Gems:
                Show(Art.Get(DATA_RESOURCES.IMAGE.CASH_ICON_LIST[^1]), Texts.Format("IAPContent_Gems", param.SuperCashAmount));
                break;
            case ItemCode.Booster:
                Show(param.ItemSprite, Texts.Format("IAPContent_Booster", param.CompleteIncomeIncreaseFactor, NumberFormatter.FormatTimeString(param.ActiveTimeSeconds)));
                break;
            case ItemCode.InstantCash:
                Show(BaseController.CoinStringByInstantTime(param.InstantCashTime), Texts.Format("IAPContent_Instant_Cash", NumberFormatter.FormatTimeString(param.InstantCashTime)));
                break;
            case ItemCode.SkillPoints:
                Show(DATA_RESOURCES.TEXT_SPRITE.SKILL_POINT[param.SkillPathID], Texts.Format("IAPContent_Skill_Point", Texts.Get($"Continent_{DATA_TEXT.CONTINENT.LIST[param.SkillPathID]}")));
                break;
            case ItemCode.Chest:
                Show(DATA_RESOURCES.TEXT_SPRITE.CHEST[param.ChestType], ChestLooks.PlainName((ChestType)param.ChestType));
                break;
            // Other codes keep the picture and text the row already has, but still switch it to
            // the picture form.
            default:
                Show(ItemIcon.Picture, TextDescription.Text);
                break;
        }
    }

    /// <summary>
    /// Does not touch TextAmount, so a caller that skips Init must set or hide the amount itself.
    /// </summary>
    public void Show(Picture? icon, string description) =>
        (ItemIcon.Picture, ItemIcon.Active, ItemIconText.Active, TextDescription.Text) = (icon, true, false, description);

    public void Show(string iconTags, string description) =>
        (ItemIconText.Text, ItemIcon.Active, ItemIconText.Active, TextDescription.Text) = (iconTags, false, true, description);

    [Template("Prefabs/Dialog/Component/DialogIAPContentItem")]
    static Node Template(DialogIAPContentItem row) =>
        Kit.Tile(
            row.ItemIcon = Kit.Picture(null, 120, 90),
            row.ItemIconText = Kit.Text(null, 64).Tinted(Color.White).OneLine().Sized(120, 90),
            row.TextDescription = Kit.Text().Left(),
            row.TextAmount = Kit.Heading(null, 38));
}
