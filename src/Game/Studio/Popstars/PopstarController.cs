/*
 * Loads the popstar templates and offers the lookups on which drawing, levelling, selling and
 * pictures build. Templates are found by popstar id and owned records by purchase number, so two
 * copies of one popstar stay distinct. The public lookups answer null for an unknown key, while
 * the private Template and Owned throw, for steps that cannot go on without a result. OnCreate
 * fills the templates and the first world's pools, and OnStart picks up the owned list from the
 * save.
 */
namespace ReruLumora.Game.Studio.Popstars;

/// <summary>The popstar service: it knows every popstar, and draws, levels and sells those the player owns.</summary>
public sealed partial class PopstarController : BaseController
{
    /// <summary>The popstar that a new game starts with; it is in no pool and no collection.</summary>
    public const int StarterId = 999;

    /// <summary>The purchase number of the player's first popstar, who plays Romance and is never sold.</summary>
    public const int FirstBuyOrder = 1;

    public List<PopstarModel> popstarDatas = [];
    public List<MiniPopstarData> miniPopstarDatas = [];

    public static GameController Instance => GameController;

    /// <summary>
    /// Evaluated on each access, not cached, so a replaced instance or save is seen at once.
    /// </summary>
    static DataManager Data => DataManager.Instance;

    static SavegameData Save => Data.SavegameData;

    /// <summary>
    /// The pattern rejects -1, so the list is not indexed when the id is unknown.
    /// </summary>
    public PopstarModel? GetPopstarDataById(int popstarId) => GetPopstarIndexById(popstarId) is >= 0 and var index ? popstarDatas[index] : null;

    /// <summary>
    /// Searches from the front, so the first row wins if an id occurs twice; -1 means no match.
    /// </summary>
    public int GetPopstarIndexById(int popstarId)
    {
        for (var i = 0; i < popstarDatas.Count; i++)
        {
            if (popstarDatas[i].popstarId == popstarId)
                return i;
        }

        return -1;
    }

    /// <summary>The template of a popstar that somebody owns.</summary>
    public PopstarModel TemplateOf(MiniPopstarData popstar) => Template(popstar.popstarId);

    public MiniPopstarData? GetOwnedPopstarByBuyOrder(int buyOrder) => Data.GetOwnedPopstarByBuyOrder(buyOrder);

    /// <summary>
    /// Does nothing when no popstar has this purchase number.
    /// </summary>
    public void AssignPopstar(int buyOrder) => GetOwnedPopstarByBuyOrder(buyOrder)?.onDuty = true;

    public void UnassignPopstar(int buyOrder) => GetOwnedPopstarByBuyOrder(buyOrder)?.onDuty = false;

    /// <summary>Lets a popstar go; whoever calls it pays the price.</summary>
    public void OnSellPopstar(MiniPopstarData miniData)
    {
        Data.RemoveOwnedPopstars(miniData.buyOrder);
        // The record passed in keeps its template id after the removal, which is all the log
        // needs.
        LogAllPopstarSell(TemplateOf(miniData));
    }

    /// <summary>
    /// The counter is raised before it is reported, so a saved 4 becomes 5 and 5 is logged. A
    /// rating outside 1 to 6 changes no counter and logs nothing.
    /// </summary>
    public void LogAllPopstarGot(PopstarModel data) => LogCount("starTotal", data, data.RarityId switch
    {
        1 => ++Save.getOneStartCount,
        2 => ++Save.getTwoStartCount,
        3 => ++Save.getThreeStartCount,
        4 => ++Save.getFourStartCount,
        5 => ++Save.getFiveStartCount,
        6 => ++Save.getSixStartCount,
        _ => null,
    });

    /// <summary>
    /// Sales have their own counters, so selling does not lower the counts of popstars received.
    /// </summary>
    public void LogAllPopstarSell(PopstarModel data) => LogCount("sellStarTotal", data, data.RarityId switch
    {
        1 => ++Save.soldOneStartCount,
        2 => ++Save.soldTwoStartCount,
        3 => ++Save.soldThreeStartCount,
        4 => ++Save.soldFourStartCount,
        5 => ++Save.soldFiveStartCount,
        6 => ++Save.soldSixStartCount,
        _ => null,
    });

    public string GetPopstarEffectDes(int popstarId)
    {
        var template = Template(popstarId);
        // A percentage turned into a fraction; an effect without an entry counts as no boost.
        var boost = GameController.SkillController.ManagerEffectBoost.GetValueOrDefault((ManagerEffect)template.EffectId) / 100;
        // Below 1, ValueX is shown as the reduction it causes: 0.8 with a boost of 0.1 gives 1 -
        // 0.8 * 0.9 = 0.28, shown as 28. From 1 up it is shown as a multiple: 1.5 with the same
        // boost gives 1.65, shown as 165.
        var share = template.ValueX < 1 ? 1 - template.ValueX * (1 - boost) : template.ValueX * (1 + boost);
        return DATA_TEXT.POPSTAR_EFFECT_DESCRIPTION[(int)DataUtils.GetPopstarEffect(template.EffectId)]
            .Replace("{0}", NumberFormatter.MinifyIncomeFactor(share * 100));
    }

    /// <summary>An owned popstar in the shape of a manager's record.</summary>
    public ManagerSavegame CreateFakeManagerSavegame(int buyOrder)
    {
        var template = TemplateOf(Owned(buyOrder));
        // ManagerID is the template id, so copies of one popstar share it and only BuyOrder tells
        // them apart.
        return new() { ManagerID = template.popstarId, ManagerName = template.name, BuyOrder = buyOrder, TimeActiveSkill = template.ActiveTime };
    }

    protected override void OnCreate()
    {
        popstarDatas = Tables.Load<PopstarData>("data/Popstar").ConvertAll(row => new PopstarModel(row));
        // Names the first world outright, whatever world is current; OnChangeWorld loads the pools
        // of another.
        SetupGachaPoolByWorld(Worlds.FirstCity);
        LoadFromCsv();
    }

    /// <summary>
    /// Takes the save's own list, not a copy, so changes to it reach the save; a save without that
    /// world gets a fresh empty list.
    /// </summary>
    protected override void OnStart() => miniPopstarDatas = Save.ownedPopstars.GetValueOrDefault(Worlds.FirstCity) ?? [];

    PopstarModel Template(int popstarId) =>
        GetPopstarDataById(popstarId) ?? throw new ArgumentException($"There is no popstar {popstarId}.", nameof(popstarId));

    MiniPopstarData Owned(int buyOrder) =>
        GetOwnedPopstarByBuyOrder(buyOrder) ?? throw new ArgumentException($"No popstar has the purchase number {buyOrder}.", nameof(buyOrder));

    /// <summary>
    /// A null count stands for a rating without a counter and sends no event.
    /// </summary>
    static void LogCount(string eventName, PopstarModel data, int? count)
    {
        if (count is { } amount)
            LogSystem.LogDeltaDNA(eventName, [new("actorQuality", data.RarityId), new("amount", amount)]);
    }
}
