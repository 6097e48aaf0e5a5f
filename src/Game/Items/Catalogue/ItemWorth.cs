namespace ReruLumora.Game.Items.Catalogue;

/// <summary>What an item is worth at this moment; its texts and its grant both ask here.</summary>
public static class ItemWorth
{
    static SavegameData Save => DataManager.Instance.SavegameData;

    extension(ItemsEntity.Param item)
    {
        public ItemCode Code => (ItemCode)item.ItemType;

        /// <summary>The cash that the item pays; 0 for one that pays none.</summary>
        public double CashValue => item.Code switch
        {
            ItemCode.StudioIncome => StudioIncome(item.InstantMoneyTime),
            ItemCode.InstantMovies => SimulationController.Instance.GetInstantMovieAverageIncome(item.InstantMovieDone),
            ItemCode.AudienceTips => HouseIncome(item.AudienceTips) * RevisedSkillController.Instance.GetSkillValue(OverallEffectID.lobby_tips_increase),
            ItemCode.CinemaIncome => HouseIncome(item.InstantMovieCoins) + PartnerIncome(item.InstantMovieCoins),
            ItemCode.Cash => item.MovieCoinsAmount,
            _ => 0,
        };

        public ItemScriptData ScriptRow => DataManager.Instance.itemScript.dataList.First(row => row.scriptid == item.ItemScriptID);

        public PopstarModel? Popstar => GameController.Instance.PopstarController.GetPopstarDataById(item.PopstarID);
    }

    static double StudioIncome(long seconds)
    {
        var rate = (ScriptDevelopController.Instance.scriptDevelopLevelDic?.Values.AsEnumerable() ?? []).Append(1).Max();
        var rooms = Save.companyUnlockedRecord.companyID;
        var studios = rooms.Count(room => (SimulationEnum.CompanyName)room
            is >= SimulationEnum.CompanyName.Recording_Studio_1 and <= SimulationEnum.CompanyName.Recording_Studio_9);
        var months = seconds / SeasonSystem.Instance.timePerMonth;
        return (ScriptStorageController.Instance.FindScriptBuilder(rate)?.baseincomemin ?? 0) * months * Math.Max(studios, 1);
    }

    // Every world's houses and partner cinemas are counted, though the cash goes into the current world's purse, as the
    // partner cinemas' own pay does. Counting the current world's alone, an item bought or granted in a newly opened
    // world paid nothing until one of that world's houses showed a movie, while the shop had taken its gems.
    static double HouseIncome(double seconds) =>
        DataManager.Instance.AllHouses.Values.SelectMany(houses => houses).Sum(house => HouseController.Instance.GetOfflineIncomePerReleaseForItem(house, seconds));

    static double PartnerIncome(double seconds) =>
        Save.allSimpleHouseModel.Values.SelectMany(chains => chains.Values).SelectMany(houses => houses)
            .Sum(house => OtherCinemaBuildingController.Instance.GetOfflineIncomePerReleaseForItem(house, seconds));
}
