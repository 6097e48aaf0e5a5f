namespace ReruLumora.Game.Core.Repository;

public sealed partial class DataManager
{
    const int FirstWorld = (int)Worlds.FirstCity;
    const int StartingScreenwriter = 30;
    const int StartingDirector = 42;

    // Stored saves carry an offline date for one world more than there are.
    const Worlds SpareWorld = (Worlds)3;

    /// <summary>Gives a new or older save what it lacks, and stores it. Null members were filled when it was read.</summary>
    public void InitDataParam()
    {
        var save = SavegameData;
        if (save.SavegameVersion < CONST.CURRENT_VERSION)
            SaveRecords.Fill(save, this);
        save.Cash = Math.Max(save.Cash, 0);
        save.SandCash = Math.Max(save.SandCash, 0);
        save.SakuraCash = Math.Max(save.SakuraCash, 0);

        DealStartingCards();
        RefreshDailyRewards();
        if (save.unlockedWorldRegions.Count == 0)
            save.unlockedWorldRegions.Add(Regions.HeadQuarter);
        RefundRegionsWithoutWorld();
        AdjustSavegameForVersion();
        Savegame(isStartGame: true);
    }

    public void AdjustSavegameForVersion()
    {
        SavegameData.UseCutScene = false;
        SavegameData.SavegameVersion = CONST.CURRENT_VERSION;
    }

    /// <summary>
    /// Gives back a region that an older build sold before the game had a world there. Kept owned, its price would stay
    /// gone while the map's switch refuses it for ever; so it is no longer owned, its price goes back to the first world,
    /// where every launch begins and where it was priced, and the player is told.
    /// </summary>
    void RefundRegionsWithoutWorld()
    {
        var save = SavegameData;
        var sold = save.unlockedWorldRegions.Where(region => (int)region > (int)Worlds.SecondCity && Enum.IsDefined(region)).Distinct().ToArray();
        if (sold.Length == 0)
            return;

        save.unlockedWorldRegions.RemoveAll(sold.Contains);
        var price = sold.Sum(WorldRegionViewObject.PriceOf);
        save.worldCash[Worlds.FirstCity] = Math.Min(save.worldCash.GetValueOrDefault(Worlds.FirstCity) + price, NumberFormatter.MostShown);
        Log.Info($"Regions without a world were owned ({string.Join(", ", sold)}); their price of {price} is given back to the first world.");
        Notices.Enqueue(SaveNotice.RegionRefunded);
    }

    void DealStartingCards()
    {
        if (SavegameData.UnlimitedCollectibleSavegames.Count == 0)
            SavegameData.UnlimitedCollectibleSavegames = CollectiblesDictionary.Keys.Where(IsSharedCard).ToDictionary(id => id, id => NewCard(id, level: 0));

        if (SavegameData.WorldLimitedCollectibleSavegames.Count == 0)
        {
            var cards = SavegameData.WorldLimitedCollectibleSavegames[FirstWorld] = NewWorldCards();
            cards[StartingScreenwriter] = NewCard(StartingScreenwriter, level: 1);
            cards[StartingDirector] = NewCard(StartingDirector, level: 1);
        }
    }

    void RefreshDailyRewards()
    {
        foreach (var (day, row) in Tables.Load<ItemDailyRewardData>("Data/ItemDailyReward").Index())
            SavegameData.SaveDailyRewards.GetOrAdd(day).SetData(row);
    }

    /// <summary>Gives every world its cash and offline date, and the spare world its date; a downloaded copy too.</summary>
    /// <remarks>Each key is added on its own, where it is missing. Counting the keys and adding those from the count on
    /// would add a key that is there (a map holding only 2 gets 2 again, and the load stops on the duplicate) and leave out
    /// the one that is not (1), and the wallet, which reads each world's cash by its key, would stop on the first read.
    /// A downloaded copy lacks them as any older save does, and is read by the same wallet.</remarks>
    void AddMissingWorlds()
    {
        foreach (var world in (ReadOnlySpan<Worlds>)[Worlds.FirstCity, Worlds.SecondCity])
        {
            SavegameData.worldCash.TryAdd(world, 0);
            SavegameData.lastGetOfflineRewardDate.TryAdd(world, 0);
        }

        SavegameData.lastGetOfflineRewardDate.TryAdd(SpareWorld, 0);
    }
}
