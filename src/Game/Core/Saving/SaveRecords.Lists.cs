namespace ReruLumora.Game.Core.Saving;

// The lists whose length play fixes, and the records that name another one of the save. A save of this version writes
// each whole, so one short of an item has lost it: the start-up would quietly fill the gap as in a new game, a studio's
// film would slide into the next studio, a played house would stand locked again. A save of an older version may come
// from before a list had its length, and is filled without a word as it loads.
public static partial class SaveRecords
{
    /// <summary>The studio rooms of a world, one slot each; the slots pair with the save's records by position.</summary>
    public const int StudioSlots = SimulationEnum.CompanyName.Recording_Studio_9 - SimulationEnum.CompanyName.Recording_Studio_1 + 1;

    sealed partial class Walker
    {
        /// <summary>Whether the save was written by this version, which writes every list whole.</summary>
        bool current;

        void Lengths(SavegameData save)
        {
            if (!current)
                return;
            foreach (var (world, houses) in save.allHouses)
            {
                foreach (var (index, house) in houses.Index())
                {
                    History(house, $"$.{nameof(SavegameData.allHouses)}.{world}[{index}]");
                    Showing(house, $"$.{nameof(SavegameData.allHouses)}.{world}[{index}]");
                }
            }

            Slots(save);
            Posters(save);
            DailyRewards(save);
            if (save.seasonRecord.month is < 1 or > 12 && Found($"$.{nameof(SavegameData.seasonRecord)}.{nameof(SeasonRecord.month)} holds {Number(save.seasonRecord.month)}, which is no month"))
                save.seasonRecord.month = new SavegameData().seasonRecord.month;
        }

        /// <summary>A house keeps its last twenty showings, which the statistics read bar by bar: a short history stops the
        /// dialog. Oldest first, so what is missing is made empty at the front and what is over is the oldest.</summary>
        void History(HouseModel house, string path)
        {
            const int Bars = HouseModel.HistoryLength;
            if (house.incomeBars.Length != Bars && Found($"{path}.{nameof(HouseModel.incomeBars)} holds {Number(house.incomeBars.Length)} bars of {Number(Bars)}"))
                house.incomeBars = Latest(house.incomeBars, () => 0d);
            if (house.attemdamceBars.Length != Bars && Found($"{path}.{nameof(HouseModel.attemdamceBars)} holds {Number(house.attemdamceBars.Length)} bars of {Number(Bars)}"))
                house.attemdamceBars = Latest(house.attemdamceBars, () => 0d);
            if (house.statisitcBarMetaDatas.Count != Bars && Found($"{path}.{nameof(HouseModel.statisitcBarMetaDatas)} holds {Number(house.statisitcBarMetaDatas.Count)} bars of {Number(Bars)}"))
                house.statisitcBarMetaDatas = [.. Latest([.. house.statisitcBarMetaDatas], () => new StatisitcBarMetaData())];
        }

        static T[] Latest<T>(T[] bars, Func<T> empty) =>
            [.. Enumerable.Range(0, Math.Max(HouseModel.HistoryLength - bars.Length, 0)).Select(_ => empty()), .. bars.TakeLast(HouseModel.HistoryLength)];

        /// <summary>A house past waiting shows its movie, which it keeps until the next one replaces it: play never leaves
        /// one showing nothing, and such a house would seat fans for no movie at no price.</summary>
        void Showing(HouseModel house, string path)
        {
            if (house.state > HouseState.WaitingStart && house.scriptModel.IsEmpty
                && Found($"{path}.{nameof(HouseModel.state)} holds {house.state}, with no movie"))
                (house.state, house.movieRemainingTime) = (HouseState.WaitingStart, 0);
        }

        /// <summary>Each world's slots are one to a studio, and a studio at work casts celebrities that are owned, for none
        /// is sold while a studio holds it: an empty text holds no slots yet.</summary>
        void Slots(SavegameData save)
        {
            foreach (var (world, text) in save.scriptListWorldSaveData.ToList())
            {
                if (text.Length == 0 || SaveReader.ReadSlots(text) is not { } slots)
                    continue;
                var path = $"$.{nameof(SavegameData.scriptListWorldSaveData)}.{Number(world)}.Items";
                var before = found.Count;
                var said = $"{path} holds {Number(slots.Count)} slots of {Number(StudioSlots)}";
                // A slot past the last studio belongs to none, so dropping an empty one loses nothing.
                if (slots.Count > StudioSlots && slots.Skip(StudioSlots).All(slot => slot.state == SimulationEnum.ScriptState.NoScript))
                    FoundHarmless(said);
                else if (slots.Count != StudioSlots)
                    found.Add(said);
                foreach (var (index, slot) in slots.Index())
                    OwnedCast(save, slot, $"{path}[{index}]");
                if (!repair || found.Count == before)
                    continue;
                // Which slot was lost cannot be told, so the studios past the last record stand empty.
                slots = [.. slots.Take(StudioSlots), .. Enumerable.Range(0, Math.Max(StudioSlots - slots.Count, 0)).Select(_ => new ScriptModel())];
                save.scriptListWorldSaveData[world] = JsonHelper.ToJson(slots.ToArray());
                // The cast of a lost film is free again; the studio marks it so only when its world next opens.
                var filming = slots.Where(slot => slot.state == SimulationEnum.ScriptState.Filming)
                    .SelectMany(slot => slot.filmByPopstarMiniDataList).Select(member => member.buyOrder).ToHashSet();
                foreach (var popstar in save.ownedPopstars.GetValueOrDefault((Worlds)world) ?? [])
                    popstar.isFilming = filming.Contains(popstar.buyOrder);
            }
        }

        void OwnedCast(SavegameData save, ScriptModel slot, string path)
        {
            if (slot.state == SimulationEnum.ScriptState.NoScript)
                return;
            var cast = slot.filmByPopstarMiniDataList;
            for (var index = 0; index < cast.Count; index++)
            {
                var owned = save.ownedPopstars.Values.SelectMany(popstars => popstars).FirstOrDefault(popstar => popstar.buyOrder == cast[index].buyOrder);
                if (owned?.popstarId != cast[index].popstarId
                    && Found($"{path}.{nameof(ScriptModel.filmByPopstarMiniDataList)}[{index}].buyOrder holds {Number(cast[index].buyOrder)}, which is no celebrity owned"))
                {
                    cast.RemoveAt(index--);
                }
            }
        }

        /// <summary>Each poster of the table has a record from the first start in the main scene on, which keeps the tier
        /// it has earned: the start-up would make a lost one anew, with none. A record of a poster that the table has
        /// retired is sound, and the start-up drops it.</summary>
        void Posters(SavegameData save)
        {
            if (save.posterSave.Count == 0)
                return;
            foreach (var poster in data.PosterDetailsList.Where(poster => !save.posterSave.Exists(record => record.classicScriptId == poster.PosterID)))
            {
                // Its milestones' reports are added by the start-up, as for a poster new to the table.
                if (Found($"$.{nameof(SavegameData.posterSave)} has no record of poster {poster.PosterID}"))
                    save.posterSave.Add(new PosterSave(poster.PosterID, []));
            }
        }

        /// <summary>The daily gifts are one to a row of their table from the first start on; the start-up would make a lost
        /// day anew, not yet taken.</summary>
        void DailyRewards(SavegameData save)
        {
            var days = DailyRewardDays;
            foreach (var day in Enumerable.Range(0, days).Where(day => !save.SaveDailyRewards.ContainsKey(day)))
                Found($"$.{nameof(SavegameData.SaveDailyRewards)} has no day {Number(day)} of {Number(days)}");
        }

        int DailyRewardDays => field > 0 ? field : field = Tables.Load<ItemDailyRewardData>("Data/ItemDailyReward").Count;
    }
}
