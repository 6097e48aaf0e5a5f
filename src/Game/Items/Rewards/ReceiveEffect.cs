/*
 * Presents one reward, either an item or a plain picture with text. Both Show methods fill the
 * parts and end in Begin, which sets the title, bounces the icon in and starts Linger. The popup
 * then hides by the timer or by a tap, whichever comes first, and Hide destroys the node and runs
 * the callback. An instance therefore serves for one Show only. ReplaceCounter is meant to follow
 * Show, which would otherwise overwrite its text.
 */
namespace ReruLumora.Game.Items.Rewards;

/// <summary>A popup for one reward, which closes and destroys itself after a moment.</summary>
public sealed partial class ReceiveEffect : BaseController
{
    const float UntouchableSeconds = 0.3f;
    const float ShownSeconds = 2;
    const float BoosterIconScale = 1.5f;

    public CashFlyEffect collectEff = null!;
    /// <summary>
    /// Has to be set before Show for CashPopup and InstantCash, where Fill reads it; the other
    /// codes bring their own coin or need none.
    /// </summary>
    public CoinType CoinType;
    public bool StartingEffect;
    public bool IsHiding;
    public Action? CompleteCallback;

    public void Show(string title, ItemsEntity.Param ItemParam, Action? callback)
    {
        labelGroup.Scale = new Vector2(2);
        labelGroup.ScaleTo(1, seconds: 1).Ease(Ease.OutBounce);
        // These three are drawn as a sprite tag within a text, so the label takes the place of the
        // picture.
        TextCashIcon.Active = ItemParam.Code is ItemCode.InstantCash or ItemCode.SkillPoints or ItemCode.Chest;
        ImageIcon.Active = !TextCashIcon.Active;
        var isMultiplier = ItemParam.Code is ItemCode.Booster or ItemCode.OnlineMultiplier or ItemCode.OfflineUpgrade;
        multiplierRow.Active = isMultiplier;
        Value.Active = !isMultiplier;

        Fill(ItemParam);
        Begin(title, new Vector2(isMultiplier ? BoosterIconScale : 1), callback);
    }

    /// <summary>
    /// Leaves Value and multiplierRow as the template has them, the one visible and the other
    /// hidden.
    /// </summary>
    public void Show(string title, string image, string valueText, Vector2? scale = null, Action? callback = null)
    {
        Value.text = valueText;
        (TextCashIcon.Active, ImageIcon.Active) = (false, true);
        ImageIcon.Show(image);
        Begin(title, scale ?? Vector2.One, callback);
    }

    /// <summary>Shows a text in place of the amount or the multiplier.</summary>
    public void ReplaceCounter(string text) => (Value.text, Value.Active, multiplierRow.Active) = (text, true, false);

    /// <summary>
    /// A tap in the first 0.3 s is ignored, so that one meant for the screen before does not close
    /// the popup unseen.
    /// </summary>
    public void OnClickClose()
    {
        if (!StartingEffect)
            Hide();
    }

    protected override void OnCreate()
    {
        Node.SetParent(GameController.DialogController);
        collectEff = Templates.Instantiate("Prefabs/Effects/CashFlyEff", Node)!.Get<CashFlyEffect>()!;
        bkgImage.Clicked.Set(OnClickClose);
    }

    /// <summary>
    /// Writes only the parts that Show has made visible for the same code, so a new code needs a
    /// place in both. A code without a case leaves the parts as they were.
    /// </summary>
    void Fill(ItemsEntity.Param item)
    {
        switch (item.Code)
        {
            case ItemCode.Gems:
                ShowMoney(item.SuperCashAmount, CoinType.SuperCash, ItemType.AddSuperCash, "Images/UI/Purchase/super cash");
                break;
            case ItemCode.CashPopup:
                ShowMoney(item.InstantCashAmount, CoinType, ItemType.AddCashAmount, "Images/UI/Purchase/cash");
                break;
            case ItemCode.Booster:
                ShowMultiplier(item, item.CompleteIncomeIncreaseFactor, NumberFormatter.FormatTimeString(item.ActiveTimeSeconds));
                break;
            case ItemCode.OnlineMultiplier:
                ShowMultiplier(item, item.CompleteIncomeIncreaseFactor, "permanent");
                break;
            case ItemCode.OfflineUpgrade:
                ShowMultiplier(item, item.IdleCashIncomeIncreaseFactor, "permanent");
                break;
            case ItemCode.InstantCash:
                ShowTagged(CoinType, $"{NumberFormatter.FormatTimeString(item.InstantCashTime)} Instant Cash", CoinStringByInstantTime(item.InstantCashTime));
                break;
            case ItemCode.SkillPoints:
                // SkillPathID serves twice, as the continent that picks the coin and as the index
                // of the sprite tag.
                ShowTagged(GetSkillCoinType((ContinentType)item.SkillPathID), $"{item.SkillPointAmount}", DATA_RESOURCES.TEXT_SPRITE.SKILL_POINT[item.SkillPathID]);
                break;
            case ItemCode.Chest:
                var chest = (ChestType)item.ChestType;
                ShowTagged(GetCoinType(chest), ChestLooks.PlainName(chest), DATA_RESOURCES.TEXT_SPRITE.CHEST[item.ChestType]);
                break;
        }
    }

    void ShowMoney(double amount, CoinType coin, ItemType kind, string icon)
    {
        Value.SetCoinType(coin);
        Value.SetMoney(amount, kind != ItemType.AddSuperCash, true, "");
        ImageIcon.Show(icon);
        collectEff.StartEff(coin, ImageIcon, kind, 0);
    }

    void ShowMultiplier(ItemsEntity.Param item, double factor, string duration) =>
        (ImageIcon.Picture, leftText.Text, rightText.Text) = (item.ItemSprite, $"{NumberFormatter.MinifyIncomeFactor(factor)}X", duration);

    void ShowTagged(CoinType coin, string amount, string spriteTag)
    {
        Value.SetCoinType(coin);
        (Value.text, TextCashIcon.Text) = (amount, spriteTag);
    }

    void Begin(string title, Vector2 iconScale, Action? callback)
    {
        (TextTitle.Text, CompleteCallback) = (title, callback);
        // Starts at 70 % and bounces to full size, for a booster from 1.05 to 1.5.
        ImageIcon.Node.Scale = iconScale * 0.7f;
        ImageIcon.ScaleTo(iconScale, seconds: 0.5f).Ease(Ease.OutBounce);
        StartRoutine(Linger());
    }

    /// <summary>
    /// Without a tap the popup starts to hide after 0.3 + 2 = 2.3 s.
    /// </summary>
    IEnumerator<Wait> Linger()
    {
        StartingEffect = true;
        yield return Wait.Seconds(UntouchableSeconds);
        StartingEffect = false;
        yield return Wait.Seconds(ShownSeconds);
        Hide();
    }

    void Hide()
    {
        // The timer keeps running after a tap: one at 2.2 s is still shrinking the popup when
        // Linger calls again at 2.3 s. Without this check the callback could run twice.
        if (IsHiding)
            return;

        IsHiding = true;
        groupAll.ScaleTo(0, seconds: 0.2f).OnComplete(() =>
        {
            // Destroyed before the callback runs, so the callback must not count on this popup.
            Node.Destroy();
            CompleteCallback?.Invoke();
        });
    }
}
