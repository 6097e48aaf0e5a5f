using System.Globalization;

namespace ReruLumora.Game.Core.Saving;

/// <summary>Finds the records of a save that disagree with the design tables or with each other in a way that would break
/// play: a house out of its place, a celebrity listed twice or unknown, a card unknown, a level past its table's end, a
/// skill counted twice, a post held by a card that is not there.</summary>
/// <remarks>Play never makes one of these, so each is damage. Repairing keeps what can be kept of each record. What play
/// can leave, or what no reader trips on, is left alone: an active card of level 0 (a new world's director), a cast
/// that names a celebrity sold since, two houses with one <c>houseId</c> (the start-up sets each from its floor's row).</remarks>
public static partial class SaveRecords
{
    /// <summary>Each unsound record as "path holds value, why".</summary>
    public static List<string> Faults(SavegameData save, DataManager data) => new Walker(data, repair: false).Walk(save);

    /// <summary>Puts each unsound record right, and answers what was wrong as <see cref="Faults"/> does;
    /// <paramref name="harmless"/> gets those whose repair took nothing from the player.</summary>
    public static List<string> Repair(SavegameData save, DataManager data, List<string>? harmless = null) =>
        new Walker(data, repair: true, harmless: harmless).Walk(save);

    /// <summary>Gives a save of an older version, without a word, each item that its lists lack, before this version
    /// first writes it whole.</summary>
    public static void Fill(SavegameData save, DataManager data) => new Walker(data, repair: true, whole: true).Walk(save);

    sealed partial class Walker(DataManager data, bool repair, bool whole = false, List<string>? harmless = null)
    {
        readonly List<string> found = [];

        HashSet<int> KnownPopstars => field ??= [.. Tables.Load<PopstarData>("data/Popstar").Select(row => row.popstarid)];

        public List<string> Walk(SavegameData save)
        {
            current = whole || save.SavegameVersion >= CONST.CURRENT_VERSION;
            foreach (var world in save.allHouses.Keys.ToList())
                Houses(save, world);
            // A purchase number finds its celebrity in whichever world lists it first.
            var buyOrders = new HashSet<int>();
            foreach (var (world, popstars) in save.ownedPopstars)
                Popstars(popstars, buyOrders, $"$.{nameof(SavegameData.ownedPopstars)}.{world}");
            var highest = save.ownedPopstars.Values.SelectMany(popstars => popstars).Select(popstar => popstar.buyOrder).DefaultIfEmpty(0).Max();
            if (save.mainBuyOrder <= highest && Found($"$.{nameof(SavegameData.mainBuyOrder)} holds {save.mainBuyOrder}, which a celebrity has"))
                save.mainBuyOrder = highest + 1;
            foreach (var (world, cards) in save.WorldLimitedCollectibleSavegames)
                Cards(cards, $"$.{nameof(SavegameData.WorldLimitedCollectibleSavegames)}.{world}");
            Cards(save.UnlimitedCollectibleSavegames, $"$.{nameof(SavegameData.UnlimitedCollectibleSavegames)}");
            ActiveCards(save);
            Posts(save);
            LobbyLevels(save);
            StudioSkillLevels(save);
            GenreLevels(save);
            CompanySkills(save.companySkillsRecord, $"$.{nameof(SavegameData.companySkillsRecord)}");
            CompanySkills(save.companySkillsUpgradingRecord, $"$.{nameof(SavegameData.companySkillsUpgradingRecord)}");
            Casts(save);
            Lengths(save);
            return found;
        }

        /// <summary>Answers whether to repair what was found.</summary>
        bool Found(string fault)
        {
            found.Add(fault);
            return repair;
        }

        /// <summary>As <see cref="Found"/>, for a fault whose repair takes nothing that the player had.</summary>
        bool FoundHarmless(string fault)
        {
            harmless?.Add(fault);
            return Found(fault);
        }

        /// <summary>The record of floor f stands at position f - 1 of its world's list, one to each setup row.</summary>
        void Houses(SavegameData save, Worlds world)
        {
            var path = $"$.{nameof(SavegameData.allHouses)}.{world}";
            var rows = data.CinemaSetupList.Where(row => row.world == (int)world).OrderBy(row => row.floor).ToList();
            var houses = save.allHouses[world];
            if (rows.Count == 0)
            {
                if (houses.Count > 0 && Found($"{path} holds {houses.Count} houses of a world that has none"))
                    save.allHouses.Remove(world);
                return;
            }

            var before = found.Count;
            if (houses.Count > rows.Count || (current && houses.Count < rows.Count))
                found.Add($"{path} holds {houses.Count} houses of {rows.Count}");
            foreach (var (index, house) in houses.Index())
            {
                if (house.floor != index + 1)
                    found.Add($"{path}[{index}].floor holds {house.floor}");
                if (house.world != world)
                    found.Add($"{path}[{index}].world holds {house.world}");
            }

            if (repair && found.Count > before)
                save.allHouses[world] = houses = Placed(houses, world, rows);
            foreach (var (index, house) in houses.Take(rows.Count).Index())
                Upgrades(house, rows[index].houseid, $"{path}[{index}].cinemaUpgrades");
        }

        /// <summary>Each record at the place its floor names; those without a place of their own fill the free ones, and
        /// the rest are dropped. A place still free gets a new house, as the start-up would build it.</summary>
        List<HouseModel> Placed(List<HouseModel> houses, Worlds world, List<CinemaSetupData> rows)
        {
            var floors = rows.Count;
            var places = new HouseModel?[floors];
            var homeless = new Queue<HouseModel>();
            foreach (var house in houses)
            {
                if (house.floor >= 1 && house.floor <= floors && places[house.floor - 1] is null)
                    places[house.floor - 1] = house;
                else
                    homeless.Enqueue(house);
            }

            for (var place = 0; place < floors && homeless.Count > 0; place++)
            {
                if (places[place] is null)
                    (places[place] = homeless.Dequeue()).floor = place + 1;
            }

            foreach (var house in places.OfType<HouseModel>())
                house.world = world;
            return [.. places.Select((house, place) => house ?? new HouseModel(rows[place], data.CinemaUpgradeDataList.GetValueOrDefault(rows[place].houseid) ?? []))];
        }

        /// <summary>Entry k - 1 is upgrade k at a level of its table.</summary>
        void Upgrades(HouseModel house, int houseId, string path)
        {
            var table = data.CinemaUpgradeDataList.GetValueOrDefault(houseId) ?? [];
            var before = found.Count;
            // A house holds every upgrade of its table from its first start on: one short has lost the level bought.
            if (current && house.cinemaUpgrades.Count < table.Count)
                found.Add($"{path} holds {house.cinemaUpgrades.Count} upgrades of {table.Count}");
            foreach (var (index, entry) in house.cinemaUpgrades.Index())
            {
                if (entry.upgradeid != index + 1 || !table.TryGetValue(entry.upgradeid, out var levels) || levels.Count == 0)
                    found.Add($"{path}[{index}].Upgradeid holds {entry.upgradeid}");
                else if (entry.level < levels[0].level || entry.level > levels[^1].level)
                    found.Add($"{path}[{index}].Level holds {entry.level}");
            }

            if (!repair || found.Count == before)
                return;
            // Each upgrade of the table keeps the level its record holds, wherever in the list that stands; only one that
            // has no record gets its first level, as the start-up gives it. Stopping at the first one missing would reset
            // every upgrade after it, though their records are whole.
            house.cinemaUpgrades = [.. table.Where(row => row.Value.Count > 0).OrderBy(row => row.Key).Select(row => Kept(house, row.Key, row.Value))];
        }

        static CinemaUpgradeData Kept(HouseModel house, int upgrade, List<CinemaUpgradeData> levels)
        {
            var entry = house.cinemaUpgrades.Find(entry => entry.upgradeid == upgrade);
            var level = Math.Clamp(entry?.level ?? levels[0].level, levels[0].level, levels[^1].level);
            return entry is not null && level == entry.level ? entry : (levels.Find(row => row.level == level) ?? levels[^1]).Copy();
        }

        /// <summary>Each celebrity is a row of the table, listed once in all worlds by its purchase number, at a level of the table.</summary>
        void Popstars(List<MiniPopstarData> popstars, HashSet<int> buyOrders, string path)
        {
            for (var index = 0; index < popstars.Count; index++)
            {
                var popstar = popstars[index];
                var dropped = !KnownPopstars.Contains(popstar.popstarId)
                    ? Found($"{path}[{index}].popstarId holds {popstar.popstarId}, which names no celebrity")
                    : !buyOrders.Add(popstar.buyOrder) && Found($"{path}[{index}].buyOrder holds {popstar.buyOrder}, which another row has");
                if (dropped)
                {
                    popstars.RemoveAt(index--);
                    continue;
                }

                var level = Math.Clamp(popstar.popstarLv, 1, DATA_RESOURCES.DATA.MAX_POPSTAR_LV);
                if (level != popstar.popstarLv && Found($"{path}[{index}].popstarLv holds {popstar.popstarLv}"))
                    popstar.popstarLv = level;
            }
        }

        /// <summary>Each card is a row of the table, under its own id, at a level of the table.</summary>
        void Cards(Dictionary<int, CollectibleSavegame> cards, string path)
        {
            foreach (var (id, card) in cards.ToList())
            {
                var at = $"{path}.{id.ToString(CultureInfo.InvariantCulture)}";
                if (!data.CollectiblesDictionary.TryGetValue(id, out var row))
                {
                    if (Found($"{at} names no card"))
                        cards.Remove(id);
                    continue;
                }

                if (card.CollectibleId != id && Found($"{at}.CollectibleId holds {card.CollectibleId}"))
                    card.CollectibleId = id;
                if (card.Level > row.MaxLevel && Found($"{at}.Level holds {card.Level}"))
                    card.Level = row.MaxLevel;
            }
        }
    }
}
