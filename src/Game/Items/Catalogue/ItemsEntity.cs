namespace ReruLumora.Game.Items.Catalogue;

/// <summary>The item catalogue.</summary>
public sealed class ItemsEntity
{
    public List<Param> Params = [];

    public ItemsEntity()
    {
    }

    public ItemsEntity(IEnumerable<ItemData> rows) => Params = [.. rows.Select(row => new Param(row))];

    /// <summary>One item, from the table or made up for a popup; its type decides which amounts count.</summary>
    public sealed class Param
    {
        public int ItemID;
        public int ItemType;
        public double SuperCashCost;
        public long ActiveTimeSeconds;
        public double CompleteIncomeIncreaseFactor; // A booster's multiple, or the permanent online multiplier.
        public long InstantCashTime; // Seconds of income.
        public bool CanBeBoughtInItemShop;
        public bool CanBeBoughtInIapShop;
        public double SuperCashAmount;
        public double InstantCashAmount;
        public long SkillPointAmount;
        public int SkillPathID;
        public int ChestNumber;
        public int ChestType;
        public int PopstarID;
        public int PopstarAmount;
        public long InstantMoneyTime; // Seconds of studio income.
        public int CollectibleID;
        public int CollectibleAmount;
        public int GachaTicket;
        public int Gem100GachaTicket;
        public int Gem500GachaTicket;
        public int TrendType; // A MovieType.
        public long ActiveTrendSeconds;
        public float IdleCashIncomeIncreaseFactor; // The permanent offline multiplier, or the offline cap in hours.
        public int InstantMovieDone;
        public double AudienceTips; // Seconds of house income.
        public double InstantMovieCoins; // Seconds of house and partner-cinema income.
        public double MovieCoinsAmount;
        public int MovieStar; // This and the next three stay 0: a movie is read from its ItemData row.
        public int MovieGenre;
        public int MovieRank;
        public int MovieAmount;
        public int ItemScriptID;

        public Param()
        {
        }

        public Param(ItemData row)
        {
            ItemID = row.itemid;
            ItemType = row.itemtype;
            SuperCashCost = row.supercashcost;
            ActiveTimeSeconds = row.activetimeseconds;
            CompleteIncomeIncreaseFactor = row.completeincomeincreasefactor;
            InstantCashTime = row.instantcashtime;
            CanBeBoughtInItemShop = row.canbeboughtinitemshop > 0;
            CanBeBoughtInIapShop = row.canbeboughtiniapshop > 0;
            SuperCashAmount = row.supercashamount;
            InstantCashAmount = row.instantcashamount;
            SkillPointAmount = row.skillpointamount;
            SkillPathID = row.skillpathid;
            ChestNumber = row.chestnumber;
            ChestType = row.chesttype;
            PopstarID = row.popstarid;
            PopstarAmount = row.popstaramount;
            InstantMoneyTime = row.instantmoneytime;
            CollectibleID = row.collectibleid;
            CollectibleAmount = row.collectibleamount;
            GachaTicket = row.gachaticket;
            Gem100GachaTicket = row.gem100gachaticket;
            Gem500GachaTicket = row.gem500gachaticket;
            TrendType = row.trendtype;
            ActiveTrendSeconds = row.activetrendseconds;
            IdleCashIncomeIncreaseFactor = row.idlecashincomeincreasefactor;
            InstantMovieDone = row.instantmoviedone;
            AudienceTips = row.audiencetips;
            InstantMovieCoins = row.instantmoviecoins;
            MovieCoinsAmount = row.moviecoinsamount;
            ItemScriptID = row.itemscriptid;
        }
    }
}
