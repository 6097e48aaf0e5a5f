using static ReruLumora.Game.Core.Formatting.NumberFormatter;

namespace ReruLumora.Game.Items.Catalogue;

/// <summary>The four ways in which an item is put into words.</summary>
public static class ItemTexts
{
    const int FirstChestNameId = (int)SimulationEnum.Currency.ChestNormal;

    extension(ItemsEntity.Param item)
    {
        /// <summary>The short amount, for popups and reward rows.</summary>
        public string ItemDescription => item.Code switch
        {
            ItemCode.Gems => $"{MinifyFormat(item.SuperCashAmount)} {Texts.Get("Currency_Name_ID_3")}",
            ItemCode.Booster => Texts.Format("Item_Booster", MinifyIncomeFactor(item.CompleteIncomeIncreaseFactor)),
            ItemCode.Chest => $"x{item.ChestNumber}",
            ItemCode.StudioIncome or ItemCode.InstantMovies => MinifyFormat(item.CashValue),
            ItemCode.CardParts => $"x{item.CollectibleAmount}",
            ItemCode.Ticket => $"x{item.GachaTicket}",
            ItemCode.OnlineMultiplier => $"x{MinifyFormat(item.CompleteIncomeIncreaseFactor)}",
            ItemCode.Gem100Ticket => $"x{item.Gem100GachaTicket}",
            ItemCode.Gem500Ticket => $"x{item.Gem500GachaTicket}",
            ItemCode.AudienceTips or ItemCode.CinemaIncome or ItemCode.Cash => $"x{MinifyFormat(item.CashValue)}",
            // One film or script is what the grant gives; "x0" would tell the player that the reward is empty.
            ItemCode.Movie or ItemCode.Script => "x1",
            _ => OnlyText(item),
        };

        /// <summary>The longer text, for shop titles and confirmations.</summary>
        public string ItemFullDescription => item.Code switch
        {
            ItemCode.Gems => $"{MinifyFormat(item.SuperCashAmount)}{Texts.Get("Currency_Name_ID_3")}",
            ItemCode.Booster =>
                $"x{MinifyIncomeFactor(item.CompleteIncomeIncreaseFactor)} {Texts.Get("I2_ITEM_ID_1")} {DoctorStrange.SecondsToTime((float)item.ActiveTimeSeconds)}",
            ItemCode.InstantCash => Span(item.InstantCashTime),
            ItemCode.Chest => Texts.Get($"Currency_Name_ID_{item.ChestType + FirstChestNameId}") ?? "",
            // The span that the grant pays; the instant-cash span is 0 on these records, and would read "0s".
            ItemCode.StudioIncome => Texts.Format("Item_Studio_Income", DoctorStrange.SecondsToFullTime((int)item.InstantMoneyTime)),
            ItemCode.CardParts => CardKind(CardBook.Row(item.CollectibleID)),
            ItemCode.Ticket => $"{item.GachaTicket} {Texts.Get("I2_ITEM_ID_9")}",
            ItemCode.OnlineMultiplier => $"x{ToInvariantCultureString(item.CompleteIncomeIncreaseFactor)} {Texts.Get("I2_ITEM_ID_11")}",
            ItemCode.InstantMovies => $"{item.InstantMovieDone} {Texts.Get("I2_ITEM_ID_13_IAPTITLE")}",
            ItemCode.Gem100Ticket => $"{item.Gem100GachaTicket} {Texts.Get("I2_ITEM_ID_14")}",
            ItemCode.Gem500Ticket => $"{item.Gem500GachaTicket} {Texts.Get("I2_ITEM_ID_15")}",
            ItemCode.AudienceTips or ItemCode.Cash => item.ItemDescription,
            // Rounded: five minutes of income would otherwise read 0.0833333333333333 h, wider than any label that shows it.
            ItemCode.CinemaIncome => Texts.Format("I2_ITEM_ID_17", Math.Round(item.InstantMovieCoins / TimeSpan.SecondsPerHour, 2)),
            _ => OnlyText(item),
        };

        /// <summary>The item as one line of a shop offer.</summary>
        public string ItemIAPDesc => item.Code switch
        {
            ItemCode.InstantCash => $"{Span(item.InstantCashTime)} {Texts.Get("I2_ITEM_ID_2")}",
            ItemCode.InstantMovies => $"{item.InstantMovieDone} {Texts.Get("I2_ITEM_ID_13")}",
            _ => item.ItemFullDescription,
        };

        public string ItemIAPTitle => item.Code switch
        {
            ItemCode.Gems => Texts.Format("Item_Gems_Title", MinifyFormat(item.SuperCashAmount)),
            ItemCode.Booster => Span(item.ActiveTimeSeconds),
            ItemCode.InstantMovies => Texts.Format("Item_Instant_Movies_Title", item.InstantMovieDone),
            ItemCode.AudienceTips => Texts.Get("Item_Audience_Tips") ?? "",
            ItemCode.CinemaIncome => item.ItemFullDescription,
            ItemCode.Cash or ItemCode.Movie or ItemCode.Script => Unhandled(item),
            _ => item.ItemDescription,
        };
    }

    /// <summary>The kinds that read the same everywhere.</summary>
    static string OnlyText(ItemsEntity.Param item) => item.Code switch
    {
        ItemCode.SkillPoints => SkillPoints((SimulationEnum.SimulationSkillPoint)item.SkillPathID, item.SkillPointAmount),
        ItemCode.Popstar => PopstarName(item),
        ItemCode.Trend => Texts.Format("Item_Trend", MovieTypeName((SimulationEnum.MovieType)item.TrendType), Span(item.ActiveTrendSeconds)),
        ItemCode.OfflineUpgrade => Texts.Format("I2_ITEM_ID_12", item.IdleCashIncomeIncreaseFactor),
        _ => Unhandled(item),
    };

    /// <summary>A genre by its name in the code, as the item texts and the reward popup write it.</summary>
    public static string MovieTypeName(SimulationEnum.MovieType type) => Named("Item_MovieType_", type);

    static string Span(long seconds) => DoctorStrange.SecondsToTime((int)seconds);

    static string SkillPoints(SimulationEnum.SimulationSkillPoint colour, long amount) =>
        Texts.Has($"Item_{colour}") ? Texts.Format($"Item_{colour}", amount) : $"{amount}{colour}";

    static string CardKind(CollectiblesEntity.Param card) =>
        Texts.Format("Item_Card_Kind", Named("Quality_", (SimulationEnum.RarityText)card.RarityID), Named("Item_Card_", card.Area));

    // These texts name the kinds by their names in the code, which the English table keeps and the others translate.
    static string Named<T>(string prefix, T kind) where T : struct, Enum => Texts.Find($"{prefix}{kind}") ?? $"{kind}";

    static string PopstarName(ItemsEntity.Param item)
    {
        if (item.Popstar is { } popstar)
            return Texts.Get(popstar.name) ?? "";

        OrrinSay.E($"popstar ID : {item.PopstarID} is null in model, no i2 name will be return @ itementity");
        return "";
    }

    static string Unhandled(ItemsEntity.Param item)
    {
        Log.Error($"ItemType : {item.ItemType} has not been handle at ItemEntity.Param.ItemDescription!!");
        return Texts.Get("Item_Coming_Soon") ?? "";
    }
}
