/*
 * Throws copies of one template coin out of a starting point and gathers them at an icon that is
 * found by its tag. StartEff calls SetType, which dresses the template and picks the target, and
 * then hands each copy to Fly, whose tween ends by destroying it. The template and endPos are
 * shared and change with each request, while coins in flight keep the target position they were
 * given.
 */
namespace ReruLumora.Game.UI.Flights;

/// <summary>Bursts coins out of a reward and flies them into the matching counter.</summary>
public sealed class CashFlyEffect : BaseController
{
    public const string LayerTag = "effect";

    const float CoinSize = 84;
    const int ScatterX = 350, ScatterY = 300, StartJitter = 20;
    const float StaggerSeconds = 0.03f, ScatterSeconds = 0.7f, GatherSeconds = 0.6f, BumpSeconds = 0.02f, BumpScale = 1.3f;

    public CoinController coinItem = null!;
    public int numItem = 30;

    /// <summary>The icon that the last request aimed at.</summary>
    public Node? endPos;
    public Node? effectParent;

    Image coinImage = null!;

    public void StartEff(Node? beginPos, ItemType type) => StartEff(CurrentCoinType, beginPos, type);

    /// <summary>A count of 0 means <see cref="numItem"/>; without <paramref name="beginPos"/> the coins start mid-screen.</summary>
    public void StartEff(CoinType coinType, Node? beginPos, ItemType type, int numberItem = 0)
    {
        // Has to come first, since it sets both the looks that are copied below and the endPos
        // that the coins aim at.
        SetType(type, coinType);
        effectParent ??= Stage.FindByTag(LayerTag);
        // Without a target or a layer no coin flies, though the template has already taken its new
        // looks.
        if (endPos is null || effectParent is null)
            return;

        var start = beginPos?.ScreenPosition
            ?? effectParent.ScreenRect.Center + new Vector2(Dice.Range(-StartJitter, StartJitter), Dice.Range(-StartJitter, StartJitter));
        // Counts down, so the first copy waits longest: 30 coins set out between 0.9 and 0.03
        // seconds after the call. A negative count flies none.
        for (var turn = numberItem == 0 ? numItem : numberItem; turn > 0; turn--)
            Fly(coinItem.Node.CopyLooks(effectParent), start, endPos.ScreenRect.Center, turn * StaggerSeconds);
    }

    public void SetType(ItemType type, CoinType coinType)
    {
        coinItem.ShowMoneyNumber = false;
        coinItem.SetCoinType(type == ItemType.AddSuperCash ? CoinType.SuperCash : coinType);
        // Reads the type back from the coin, so that the picture follows the switch to super cash
        // made just above.
        coinImage.Show(PictureOf(coinItem.CoinType));
        // A reward type without its own arm keeps the present target, which may be that of an
        // earlier request.
        endPos = type switch
        {
            ItemType.AddSuperCash => Stage.FindByTag("supercashicon"),
            ItemType.InstantCash or ItemType.AddCashAmount => CashTarget(coinType) ?? Stage.FindByTag("cashicon"),
            ItemType.AddSkillPoint => SkillTarget(coinType) ?? Stage.FindByTag("cashicon"),
            ItemType.AddChest => Stage.FindByTag("chest_icon"),
            _ => endPos,
        };
    }

    /// <summary>
    /// Both ranges count from their first member, skill points from 1 and chests from 0, so the
    /// enum members have to stay in the order of the pictures.
    /// </summary>
    static string PictureOf(CoinType coinType) => coinType switch
    {
        CoinType.SuperCash => DATA_IMAGE.SuperCashIcon,
        >= CoinType.SkillPointGrass and <= CoinType.SkillPointSakura => $"Icons/SkillPoint{coinType - CoinType.SkillPointGrass + 1}",
        >= CoinType.ChestNormal and <= CoinType.ChestLegendary => DATA_RESOURCES.IMAGE.ITEMCHEST[coinType - CoinType.ChestNormal],
        _ => WorldMoney.Picture,
    };

    /// <summary>
    /// The coin stays hidden through its delay, so that waiting coins do not pile up at the start.
    /// Its flight then takes 0.7 + 0.6 + 2 * 0.02 = 1.34 seconds, so a delay of 0.9 ends after
    /// 2.24.
    /// </summary>
    static void Fly(Node coin, Vector2 start, Vector2 target, float delay)
    {
        coin.Hidden().ScreenPosition = start;
        var scatter = new Vector2(Dice.Range(-ScatterX, ScatterX), Dice.Range(-ScatterY, ScatterY));
        Tween.Sequence(coin)
            .Pause(delay)
            .Call(() => coin.Active = true)
            .Then(coin.MoveOnScreenTo(start + scatter, ScatterSeconds))
            .Then(coin.MoveOnScreenTo(target, GatherSeconds))
            .Then(coin.ScaleTo(BumpScale, BumpSeconds))
            .Then(coin.ScaleTo(1, BumpSeconds))
            .OnComplete(() => coin.Destroy());
    }

    /// <summary>
    /// Other coin types return endPos as it stands, so the general cash icon in SetType serves them
    /// only while endPos is null.
    /// </summary>
    Node? CashTarget(CoinType coinType) => coinType switch
    {
        CoinType.Cash => Stage.FindByTag("grasscashicon"),
        CoinType.SandCash => Stage.FindByTag("sandcashicon"),
        CoinType.SakuraCash => Stage.FindByTag("sakuracashicon"),
        _ => endPos,
    };

    /// <summary>
    /// A missing skill icon gives way to the matching cash icon, and if that is missing too,
    /// SetType falls back to the general one.
    /// </summary>
    Node? SkillTarget(CoinType coinType) => coinType switch
    {
        CoinType.SkillPointGrass => Stage.FindByTag("grass_skill_icon") ?? CashTarget(CoinType.Cash),
        CoinType.SkillPointSand => Stage.FindByTag("sand_skill_icon") ?? CashTarget(CoinType.SandCash),
        CoinType.SkillPointSakura => Stage.FindByTag("sakura_skill_icon") ?? CashTarget(CoinType.SakuraCash),
        _ => endPos,
    };

    [Template("Prefabs/Effects/CashFlyEff")]
    static Node Template(CashFlyEffect effect) =>
        Ui.Group(effect.coinItem = Kit.Number().With(effect.coinImage = Kit.Icon("Coin", CoinSize)).Hidden().Node.Add<CoinController>()).At(0, 0);
}
