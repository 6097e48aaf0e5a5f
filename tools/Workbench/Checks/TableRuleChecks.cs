/*
 * Tests table rows against the shapes that the game's lookups and draws rely on: row order,
 * complete sets of ratings, paired lists and numbers in range. Most checks load their tables
 * directly and yield a message per broken row or world; the one for gifts reads the data manager's
 * tables instead. The last check is about balance and compares how fast long upgrade ladders pay
 * back. Constants at the top are shared by several checks, so changing one moves more than one
 * rule.
 */
namespace ReruLumora.Workbench.Checks;

/// <summary>Rules that the houses, the popstars, the scripts and the skill tree put on the shape of their rows.</summary>
static class TableRuleChecks
{
    /// <summary>
    /// Ratings run from 1 to Stars but grades from 0 to HighestGrade, so the premiere check asks
    /// for seven grades per movie.
    /// </summary>
    const int Stars = 6, HighestGrade = 6, ReservedPopstar = 21_800_000;

    /// <summary>
    /// An id added here demands a row in every world of CinemaLogic and a full set of grades in the
    /// premiere feedback.
    /// </summary>
    static readonly int[] ClassicIds = [1001, 1002, 1003, 2001, 2002, 2003, 3001];

    [Check]
    static IEnumerable<string> HousesFindALogicForEveryMovie(TestGame game)
    {
        var rows = Tables.Load<CinemaLogicData>("Data/CinemaLogic");
        foreach (var world in rows.Select(row => row.world).Distinct())
        {
            var ofWorld = rows.FindAll(row => row.world == world);
            // Only the unbroken run of star rows at the top of the world counts. If a classic's
            // row stands between the stars 5 and 6, the run ends at 5 and the world is reported.
            if (!ofWorld.TakeWhile(row => row.scripttype == 0).Select(row => row.scriptstar).SequenceEqual(Enumerable.Range(1, Stars)))
                yield return $"CinemaLogic of world {world} must begin with the stars 1 to {Stars}, in order";
            foreach (var classic in ClassicIds.Where(id => !ofWorld.Exists(row => row.scripttype != 0 && row.scriptid == id)))
                yield return $"CinemaLogic of world {world} has no row for classic {classic}";
        }

        // This runs over all worlds at once, and classic rows need a positive scriptstar too. An
        // incomebuff of 250 leaves 50 and is reported, while 300 passes.
        foreach (var row in rows.Where(row => row.scriptstar <= 0 || row.incomebuff % 100 != 0 || row.minupsurge <= 0))
            yield return $"CinemaLogic's row for {row.scriptstar} stars or classic {row.scriptid} matches an empty house, or has a part of a hundred";
    }

    [Check]
    static IEnumerable<string> PartnersAndPremieresHaveTheirRows(TestGame game)
    {
        var partners = Tables.Load<OtherCinemaSetupData>("Data/OtherCinemaSetup").FindAll(row => (row.world, row.cinemachainid) == (1, 1));
        // The range is as long as the list, so three houses numbered 1, 2, 4 fail. An empty list
        // would equal an empty range, hence the separate test for 0.
        if (partners.Count == 0 || !partners.Select(row => row.cinemaid).SequenceEqual(Enumerable.Range(1, partners.Count)))
            yield return "World 1's first partner chain needs its houses numbered from 1";
        // Each part between semicolons must be a whole number: "3;5" passes, but "3;" leaves an
        // empty part and fails.
        foreach (var row in partners.Where(row => row.tick <= 0 || row.cleaningtime < 1 || row.admissiontime <= 0 || row.requirement.Split(';').Any(genre => !int.TryParse(genre, out _))))
            yield return $"Partner house {row.cinemaid} needs a tick, a cleaning time, an admission time and genres";

        var feedback = Tables.Load<PremiereAudienceFeedbackChanceData>("Data/PremiereAudienceFeedbackChance");
        // Six ratings and seven classics make 13 movies. A movie is identified by its star or by
        // its id, and the unused one stays 0.
        var movies = Enumerable.Range(1, Stars).Select(star => (Type: 0, Star: star, Id: 0)).Concat(ClassicIds.Select(id => (Type: 1, Star: 0, Id: id)));
        foreach (var movie in movies)
        {
            // Type 1 only means "not 0" here: a classic matches a row of any other scripttype that
            // has its id.
            var ranks = feedback.FindAll(row => movie.Type == 0 ? row.scripttype == 0 && row.scriptstar == movie.Star : row.scripttype != 0 && row.scriptid == movie.Id);
            if (!Enumerable.Range(0, HighestGrade + 1).All(rank => ranks.Exists(row => row.rank == rank)))
                yield return $"The premiere of {(movie.Type == 0 ? $"{movie.Star} stars" : $"classic {movie.Id}")} lacks a grade's audience";
        }

        // The shares may miss 1 by up to 0.01, which leaves room for rounding. Shares of 0.5, 0.3
        // and 0.15 make 0.95 and are reported. The shortest and longest pause may be equal.
        foreach (var row in feedback.Where(row => Math.Abs(row.goodcomment + row.normalcomment + row.badcomment - 1) > 0.01 || row.commenttimemin <= 0 || row.commenttimemax < row.commenttimemin))
            yield return $"The premiere audience of grade {row.rank} for {row.scriptstar} stars or classic {row.scriptid} does not add up to 1, or has no pause";

        var reputations = Tables.Load<MovieReputationSystemData>("Data/MovieReputationSystem");
        // The count is tested before the first row is read, so an empty table is reported and
        // doesn't throw. Each row is then paired with its successor: 0, 40, 40 fails at the equal
        // pair, and a lone row with 0 passes.
        if (reputations.Count is 0 or > 6 || reputations[0].feedbackscore != 0 || reputations.Zip(reputations.Skip(1)).Any(pair => pair.Second.feedbackscore <= pair.First.feedbackscore || pair.Second.feedbackscore > 100))
            yield return "MovieReputationSystem needs up to 6 rows rising from 0 to at most 100";
    }

    [Check]
    static IEnumerable<string> PopstarsAreWhatTheirColumnsSay(TestGame game)
    {
        var popstars = Tables.Load<PopstarData>("Data/Popstar");
        // The sprite must split at "_" into exactly two parts with something in the second: "a_b"
        // passes, "a_" and "a_b_c" do not.
        foreach (var popstar in popstars.Where(row => row.popstarid <= 0 || row.popstarid is CONST.UNASSIGNED_ID or ReservedPopstar
                     || row.type is < 1 or > 12 || row.gender is < 1 or > 2 || row.age is < 1 or > 3 || row.rarityid is < 1 or > Stars
                     || row.sprite.Split('_') is not [_, { Length: > 0 }]))
            yield return $"Popstar {popstar.popstarid} has an id, genre, gender, age, rating or sprite that the game cannot use";
    }

    [Check]
    static IEnumerable<string> ScriptsDrawWhatTheirColumnsSay(TestGame game)
    {
        var builders = Tables.Load<ScriptBuilderData>("Data/ScriptBuilder");
        // The pattern looks at the last row only and fails on an empty table too. The loop below
        // leaves out rating 0, so this row escapes the rules for written scripts.
        if (builders is not [.., { rarityid: 0, world: 0 }])
            yield return "ScriptBuilder must end with the row of rating 0 for bought movies, in world 0";
        foreach (var row in builders.Where(row => row.rarityid > 0))
        {
            // As the first match wins, a row shows its next fault only once this one is gone.
            // Mixed pools matter only when more than one special requirement is set, since a
            // single one can't contradict another.
            var fault = row.scriptwriterreq <= 0 ? "need a screenwriters' requirement"
                : row.totaltypemax > 6 ? "have more genres than a script holds"
                : !Range(row.maintyperequirerange) || !Range(row.subtyperequirerange) ? "have a requirement that is no range lo_hi"
                : row.popstarrequiremin < 1 || row.popstarrequiremax < row.popstarrequiremin ? "have fewer roles than leads"
                : row.baseincomemax >= 2e9 || row.baseincomemin > row.baseincomemax ? "have an income out of range"
                : row.specialrequirementnumber > 1 && new[] { row.specialrequirement_pool1, row.specialrequirement_pool2, row.specialrequirement_pool3 }.Any(Mixes) ? "pool two genders or two ages"
                : row.rarityid == 1 && row.specialrequirementnumber > 0 && new[] { row.specialrequirement_pool1, row.specialrequirement_pool2, row.specialrequirement_pool3 }.Any(pool => pool != "0") ? "ask for a special cast"
                : null;
            if (fault is not null)
                yield return $"The {row.rarityid}-star scripts of world {row.world} {fault}";
        }

        foreach (var row in Tables.Load<ItemScriptData>("Data/ItemScript"))
        {
            var (genres, needs) = (row.subtypegenre.Split(';'), row.subtyperequirerange.Split(';'));
            // "0" stands for no sub genres and must then stand in both columns; "0" beside "2_4"
            // has equal lengths but is caught by the second test. Splitting gives at least one
            // part even without roles, hence the Max: 1 leading and 2 optional roles need three
            // parts, no roles need one.
            if (genres.Length != needs.Length || (row.subtypegenre == "0") != (row.subtyperequirerange == "0") || row.specialrequirement.Split(';').Length != Math.Max(1, row.popstarleading + row.popstaroptional))
                yield return $"Item script {row.scriptid} has sub genres, requirements or roles that do not pair";
        }

        var developments = Tables.Load<ScriptData>("Data/Script");
        foreach (var world in developments.Select(row => row.world).Distinct())
        {
            var tiles = developments.FindAll(row => row.world == world);
            // Six genres at five levels make 30 rows. The exact count also rules out rows of other
            // genres, and sorting the levels leaves their order in the table free.
            if (tiles.Count != 30 || tiles.Exists(row => row.isactive != 1) || Enumerable.Range(1, 6).Any(genre => !tiles.Where(row => row.typeid == genre).Select(row => row.rarityid).Order().SequenceEqual(Enumerable.Range(1, 5))))
                yield return $"Script of world {world} needs the genres 1 to 6 at the levels 1 to 5, all active";
        }

        // "3_7" passes; "5_5", "0_4" and "3" fail, as the range must start above 0 and end above
        // its start.
        static bool Range(string range) => range.Split('_') is [var low, var high] && int.TryParse(low, out var lo) && int.TryParse(high, out var hi) && lo > 0 && hi > lo;

        static bool Mixes(string pool)
        {
            // Text that is no number becomes 0, which belongs to neither group of codes.
            var codes = pool.Split(';').Select(code => int.TryParse(code, out var number) ? number : 0).ToList();
            // Codes 1 and 2 are counted as genders and 3 to 5 as ages. "1;3" has one of each and
            // passes, whereas "1;2" or "3;5" mixes.
            return codes.Count(code => code is 1 or 2) > 1 || codes.Count(code => code is 3 or 4 or 5) > 1;
        }
    }

    [Check]
    static IEnumerable<string> SkillTreeRowsFitTheirEffects(TestGame game)
    {
        var rows = Tables.Load<SkillEntity.Param>("Data/Skill");
        foreach (var row in rows)
        {
            // ParamY is tested only for effects 10 to 12, where it selects something; for other
            // effects any value passes.
            var fault = row.EffectId is < -1 or > 13 ? "has an unknown effect"
                : row.SkillPathID is < 0 or > 2 ? "has an unknown path"
                : row.ParamX.Count != row.MaxLevel ? "needs a value for each level"
                : row.EffectId == 10 && row.ParamY is < 1 or > 20 || row.EffectId is 11 or 12 && row.ParamY is < 1 or > 9 ? "names a manager effect or area out of range"
                : null;
            if (fault is not null)
                yield return $"Skill {row.SkillID} {fault}";
        }
    }

    /// <summary>Types that nothing can use once owned: instant cash that pays no popup, skill points that buy nothing, card parts without a level-up, trends, multipliers and the prestige unlock.</summary>
    static readonly ItemCode[] Useless = [ItemCode.InstantCash, ItemCode.CashPopup, ItemCode.SkillPoints, ItemCode.CardParts, ItemCode.Trend, ItemCode.OnlineMultiplier, ItemCode.PrestigeUnlock];

    [Check]
    static IEnumerable<string> NothingGivenDoesNothing(TestGame game)
    {
        // Every source is flattened into pairs of giver and item id, so that one query can judge
        // them all. A new table of gifts has to be added here to be covered. Text that is no
        // number becomes -1, and shop rows count only while active and with a list other than "0".
        var data = DataManager.Instance;
        (string Giver, int Item)[] given =
        [
            .. data.newPlayerObjective.dataList.Select(row => ($"Objective {row.sequence} of world {row.world}", row.reward)),
            .. data.DailyRewardEntity.Params.SelectMany(day => new[] { ($"Day {day.CycleCount}", day.ItemID), ($"Day {day.CycleCount}", day.SpItemID) }),
            .. data.ceoDatas.dataList.Select(row => ($"CEO event {row.id}", row.reward)),
            .. data.message_eventsData.dataList.SelectMany(row => new[] { row.reward1, row.reward2, row.reward3 }.Select(item => ($"Message {row.id}", item))),
            .. Tables.Load<QAEventsData>("Data/QAEvents").SelectMany(row => new[] { row.a1reward, row.a2reward, row.a3reward }.Select(item => ($"Question {row.id}", int.TryParse(item, out var id) ? id : -1))),
            .. data.longTermGoal.dataList.Select(row => ($"Instalment {row.step}", row.reward)),
            .. data.IAPData.dataList.Where(row => row.isactive > 0 && row.itemidlist != "0").SelectMany(row => row.itemidlist.Split(';').Select(item => ($"Shop row {row.id}", int.TryParse(item, out var id) ? id : -1))),
        ];
        // Distinct keeps a giver that hands out the same item twice from being reported twice. An
        // id missing from the dictionary gives null and is passed over, as this check judges known
        // items only.
        return from gift in given.Distinct()
               where data.ItemDictionary.GetValueOrDefault(gift.Item) is { } item && Useless.Contains(item.Code)
               select $"{gift.Giver} gives item {gift.Item}, which does nothing";
    }

    /// <summary>Late a ladder level stays worth buying for hours, and it brakes the income: its payback grows as the player
    /// climbs, by about as much as the level adds, so that a boost or a better film lifts the income by about its own
    /// factor. A ladder whose payback holds flat lets income compound without end, each hour's climb paying for the next; one
    /// whose payback grows much faster ends in a wall after a few dozen levels. From the level where the last ladder has
    /// turned, the price of a stretch of 25 levels over the pay they add must grow between these factors from one stretch
    /// to the next.</summary>
    const double LeastLatePaybackGrowth = 1.2, MostLatePaybackGrowth = 2.5;
    const int FirstLateLevel = 110, Stretch = 25;

    [Check]
    static IEnumerable<string> LateLaddersKeepPaying(TestGame game)
    {
        // Tickets and snacks come from different tables, but both are cast to UpgradeLevel so that
        // the same measure serves both. The group key becomes the ladder's name in the message.
        var ladders = Tables.Load<BoxOfficeUpgradeData>("Data/BoxOfficeUpgrade").Where(row => row.effectid == (int)NormalEffectID.box_office_base_income)
            .GroupBy(row => $"Box office {row.boxofficeid}'s ticket", row => (UpgradeLevel)row)
            .Concat(Tables.Load<LobbyUpgradeData>("Data/LobbyUpgrade").Where(row => row.effectid == (int)NormalEffectID.snack_income)
                .GroupBy(row => $"Lobby {row.lobbyid}'s snack", row => (UpgradeLevel)row));
        foreach (var ladder in ladders)
        {
            // Levels must be unique within a ladder, or this throws; a gap between late levels
            // throws in Payback, which looks up each level of its stretch.
            var rows = ladder.ToDictionary(row => row.level);
            // Adds the cost of the 25 levels after "from" and divides it by the rise in param over
            // them. A cost of 1000 for a rise of 50 gives 20.
            double Payback(int from) =>
                Enumerable.Range(from + 1, Stretch).Sum(level => rows[level].skillcost) / (rows[from + Stretch].param - rows[from].param);
            // The first round compares levels 111 to 135 with 136 to 160, so a ladder that ends
            // before 160 is not measured at all.
            for (var from = FirstLateLevel; rows.ContainsKey(from + 2 * Stretch); from += Stretch)
            {
                var growth = Payback(from + Stretch) / Payback(from);
                // If param stays flat, the payback is infinite, and two such stretches divide to
                // NaN. NaN is neither below nor above a bound, so it has to be named. Paybacks of
                // 20 and then 32 grow by 1.6 and pass.
                if (growth is < LeastLatePaybackGrowth or > MostLatePaybackGrowth or double.NaN)
                {
                    yield return $"{ladder.Key} pays back {growth:0.00} times slower at levels {from + Stretch + 1} to {from + 2 * Stretch} than at {from + 1} to {from + Stretch}";
                    // One message per ladder is enough, so the later stretches are not examined.
                    break;
                }
            }
        }
    }
}
