/*
 * Writes store files to a temporary folder, launches the game on them, and checks what is loaded,
 * logged, told to the player and left on the disk. Played holds one sound store made by playing;
 * Damaged turns a case name into a broken variant of it, and Put writes that under a store name.
 * Play then opens the folder and hands the running game to the test, and a second Play shows that
 * the recovery lasted. The case names are plain strings shared by the data tables, Damaged and the
 * switches in the tests, so they have to change together.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using static ReruLumora.Game.Core.Saving.PLAYER_PEF;

namespace ReruLumora.Game.Tests.Core.Saving;

/// <summary>A data folder on the disk whose newest store file is damaged in each way a player's machine can damage it.</summary>
public sealed class DamagedStoreTests : IDisposable
{
    /// <summary>
    /// The three gem counts mark which copy was loaded: 80 is the current file, 70 the previous one
    /// and 60 the one from launch. They must stay different, or a test could not tell the copies
    /// apart.
    /// </summary>
    const double DamagedGems = 80;
    const double NewestGems = 70;
    const double OldestGems = 60;

    /// <summary>
    /// The played game owns this one celebrity, so the tests can name the whole list that a repair
    /// should leave behind.
    /// </summary>
    const int Celebrity = 101;

    /// <summary>A level that every upgrade of the first house has, past its first.</summary>
    const int UpgradedLevel = 1;

    /// <summary>
    /// These names must match the ones that FilePreferences uses in its folder, because the tests
    /// write and read the files directly.
    /// </summary>
    const string Current = "preferences.json";
    const string Previous = "preferences.previous.json";
    const string AtLaunch = "preferences.launch.json";
    const string Temporary = "preferences.tmp";

    /// <summary>A whole store of a played game, read once; each damaged file is made from it.</summary>
    static readonly Lazy<Dictionary<string, string>> Played = new(() =>
    {
        // Playing once is enough, since the values are copied out before the game is disposed and
        // each case works on its own copy. Quitting first lets the game put its state into the
        // store that is copied.
        var store = new MemoryPreferences();
        using var game = TestGame.AfterTutorial(gems: DamagedGems, options: new() { Store = store });
        game.GivePopstar(Celebrity);
        game.Quit();
        return new(store.Values);
    });

    /// <summary>
    /// The test framework makes a new instance for each case, so each case has an empty folder of
    /// its own, which Dispose deletes.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("reru-lumora-").FullName;

    /// <summary>The case, whether the whole file is set aside rather than just its save, and what the log says is wrong
    /// with the save where that is the point of the case.</summary>
    public static TheoryData<string, bool, string?> Damage =>
    [
        ("no save key", true, null), ("{}", true, null), ("a value too long", true, null), ("a file too large", true, null), ("too many keys", true, null),
        ("nesting 10,000 deep", true, null), ("not JSON", true, null),
        ("a save missing required fields", false, null), ("wrong types", false, null), ("NaN", false, null), ("Infinity", false, null), ("1e999", false, null),
        ("negative", false, null), ("1e308", false, null), ("a save nested 10,000 deep", false, null), ("a studio slot with NaN", false, null),
        ("a time past the calendar", false, null),
        ("no houses of a world", false, "it has no $.allHouses.FirstCity"), ("no cards", false, "it has no $.WorldLimitedCollectibleSavegames"),
        ("no cards of a world", false, "it has no $.WorldLimitedCollectibleSavegames.1"), ("null cards", false, "a member that the game needs is null"),
        ("no celebrities", false, "it has no $.ownedPopstars"), ("no offline dates", false, "it has no $.lastGetOfflineRewardDate"),
        ("a member in another case", false, "it has no $.allHouses"), ("studio slots in another case", false, "it has no $.scriptListWorldSaveData.1.Items"),
        ("a house above its floor", false, "$.allHouses.FirstCity[0].floor holds 3"),
        ("a celebrity listed twice", false, "buyOrder holds"), ("a celebrity listed in two worlds", false, "$.ownedPopstars.SecondCity[0].buyOrder holds"), ("an unknown celebrity", false, "popstarId holds 99999, which names no celebrity"),
        ("a card past its last level", false, "$.WorldLimitedCollectibleSavegames.1.10.Level holds 999"),
        ("an unknown card", false, "$.WorldLimitedCollectibleSavegames.1.99999 names no card"),
        ("an upgrade past its last level", false, "$.allHouses.FirstCity[0].cinemaUpgrades[0].Level holds 9999"),
        ("a lobby upgrade past its last level", false, "$.lobbySkillRecord[0].dict_owned_skill.1 holds 9999"),
        ("an unknown lobby upgrade", false, "$.lobbySkillRecord[0].dict_owned_skill.99 names no upgrade"),
        ("a box-office upgrade past its last level", false, "$.boxOfficeSkillRecord[0].dict_owned_skill.1 holds 9999"),
        ("a box office counted twice", false, "boxOfficeID holds 1, which another record of its world has"),
        ("a studio skill past its last level", false, "$.simulationSkillRecord.1.dict_sim_skill_data.1 holds 9999"),
        ("an unknown studio skill", false, "$.simulationSkillRecord.1.dict_sim_skill_data.99 names no upgrade"),
        ("a genre past its top star", false, "$.worldScriptDevelopLevelDic.1.Action holds 99"),
        ("a company skill past its last level", false, "$.companySkillsRecord[0].Level holds 9999"),
        ("a company skill learned twice", false, "$.companySkillsRecord[1].SkillID holds 1, which another record has"),
        ("an unknown company skill", false, "$.companySkillsRecord[0].SkillID holds 99, which names no skill"),
        ("an unknown active card", false, "$.CurrentActiveDirectorCard holds 99999, which is no card of its area"),
        ("an active card of another area", false, "$.CurrentActiveDirectorCard holds 30, which is no card of its area"),
        ("an unknown manager at a post", false, "$.lobbymanagerSave.1.CurrentLobbyBoxOfficeManager holds 99999"),
        ("an unowned house manager", false, "$.allHouses.FirstCity[0].managerId holds 60, which is no house manager owned there"),
        ("an unknown celebrity in a cast", false, "filmByPopstarMiniDataList[0].popstarId holds 99999, which names no celebrity"),
        ("a studio slot lost", false, "$.scriptListWorldSaveData.1.Items holds 8 slots of 9"),
        ("a filming cast of a celebrity not owned", false, "$.scriptListWorldSaveData.1.Items[0].filmByPopstarMiniDataList[0].buyOrder holds 9999, which is no celebrity owned"),
        ("a house lost", false, "$.allHouses.FirstCity holds 4 houses of 5"),
        ("a middle house lost", false, "$.allHouses.FirstCity holds 4 houses of 5"),
        ("a house upgrade lost", false, "$.allHouses.FirstCity[0].cinemaUpgrades holds 3 upgrades of 4"),
        ("a middle house upgrade lost", false, "$.allHouses.FirstCity[0].cinemaUpgrades holds 3 upgrades of 4"),
        ("an empty tenth studio slot", false, "$.scriptListWorldSaveData.1.Items holds 10 slots of 9"),
        ("a short history", false, "$.allHouses.FirstCity[0].statisitcBarMetaDatas holds 19 bars of 20"),
        ("a house showing no movie", false, "$.allHouses.FirstCity[0].state holds PlayingMovie, with no movie"),
        ("a daily gift lost", false, "$.SaveDailyRewards has no day 3 of 7"),
        ("a poster lost", false, "$.posterSave has no record of poster"),
        ("no month", false, "$.seasonRecord.month holds 0, which is no month"),
    ];

    /// <summary>The lists whose length play fixes, cut short or run long, and a record that names what the save does not
    /// hold; with the part that the player is told was reset, none where nothing of the player's was.</summary>
    public static TheoryData<string, SavePart?> ShortOrDangling => new()
    {
        { "a studio slot lost", SavePart.Studios }, { "a filming cast of a celebrity not owned", SavePart.Studios },
        { "an empty tenth studio slot", null }, { "a filmed tenth studio slot", SavePart.Studios },
        { "a house lost", SavePart.Cinemas }, { "a middle house lost", SavePart.Cinemas }, { "a house upgrade lost", SavePart.CinemaUpgrades }, { "a middle house upgrade lost", SavePart.CinemaUpgrades },
        { "a short history", SavePart.CinemaHistory }, { "a house showing no movie", SavePart.Cinemas }, { "a daily gift lost", SavePart.Objectives },
        { "a poster lost", SavePart.Posters }, { "no month", SavePart.Calendar },
    };

    /// <summary>Records that look odd but that play makes, or that no reader trips on.</summary>
    public static TheoryData<string> Sound =>
    [
        "an active card of level 0", "two houses with one houseId", "a cast of a celebrity sold since", "no lobby upgrades of a world",
    ];

    /// <summary>
    /// Gives a sound store that differs from the played one in its gems alone, for use as a backup
    /// that can be recognised.
    /// </summary>
    static Dictionary<string, string> Store(double gems) => new(Played.Value) { [SAVE_GAME_DATA] = WithSave(save => save["SuperCash"] = gems) };

    /// <summary>
    /// The save is parsed afresh on each call, so a change made by one case cannot reach the shared
    /// text or another case.
    /// </summary>
    static string WithSave(Action<JsonObject> change)
    {
        var save = JsonNode.Parse(Played.Value[SAVE_GAME_DATA])!.AsObject();
        change(save);
        return save.ToJsonString();
    }

    /// <summary>
    /// The studio slots of a world are a JSON text held inside the save's JSON. They have to be
    /// parsed on their own, changed, and put back as a string; the first world in the save is the
    /// one that changes.
    /// </summary>
    static string WithSlots(Action<JsonObject> change)
    {
        var save = JsonNode.Parse(Played.Value[SAVE_GAME_DATA])!.AsObject();
        var slots = save["scriptListWorldSaveData"]!.AsObject().First().Value!;
        var items = JsonNode.Parse((string)slots!)!.AsObject();
        change(items);
        slots.ReplaceWith(items.ToJsonString());
        return save.ToJsonString();
    }

    /// <summary>
    /// The value is removed before it is added again because a JSON node can have just one parent,
    /// and adding it while it still had one would throw.
    /// </summary>
    static void Rename(JsonObject record, string name, string other)
    {
        var value = record[name];
        record.Remove(name);
        record[other] = value;
    }

    /// <summary>
    /// This is the live array inside the save, so removing or changing an element here changes the
    /// save that is being built.
    /// </summary>
    static JsonArray Houses(JsonObject save) => save["allHouses"]!["FirstCity"]!.AsArray();

    static JsonArray FirstCelebrities(JsonObject save) => save["ownedPopstars"]!["FirstCity"]!.AsArray();

    /// <summary>
    /// Reaches into the first record of the list, so a case that uses it breaks the levels of that
    /// one lobby or box office.
    /// </summary>
    static JsonObject SkillLevels(JsonObject save, string member, string levels) => save[member]![0]![levels]!.AsObject();

    /// <summary>
    /// The record goes through the game's own writer, so its member names are those that the reader
    /// expects. The buff value is simply twice the level, 6 for level 3, which lets a test see
    /// whether a repair takes the value from the table instead.
    /// </summary>
    static JsonNode CompanySkill(int skill, int level) =>
        JsonNode.Parse(SaveJson.Write(new CompanySkillRecord { SkillID = skill, Level = level, EffectID = 10, BuffValue = 2 * level }))!;

    /// <summary>A copy of the first celebrity, cast in the first studio slot, which films if asked.</summary>
    static string Cast(Action<JsonObject> change, bool filming = false) => WithSlots(slots =>
    {
        // The member is cloned from a separate parse of the played save, since a node that still
        // belongs to one tree cannot be added to another. The change is applied to this copy
        // alone, and the celebrity in the owned list stays as it was.
        var member = FirstCelebrities(JsonNode.Parse(Played.Value[SAVE_GAME_DATA])!.AsObject())[0]!.DeepClone().AsObject();
        change(member);
        var slot = slots["Items"]![0]!;
        slot["filmByPopstarMiniDataList"]!.AsArray().Add(member);
        // With filming set, the slot also gets 600 seconds to run, so that it looks like a film in
        // the making. Without it the cast merely stands in the record, which is the difference
        // between the damaged case and the sound one.
        if (filming)
            (slot["state"], slot["remainTime"]) = ((int)SimulationEnum.ScriptState.Filming, 600f);
    });

    /// <summary>
    /// Inside this class the name File means this method, which is why the framework's file class
    /// is written out in full elsewhere.
    /// </summary>
    static byte[] File(Dictionary<string, string> values) => JsonSerializer.SerializeToUtf8Bytes(values);

    /// <summary>
    /// Builds the text directly, since a depth of 10,000 is beyond what a serializer would accept
    /// by default. A depth of 2 gives {"a":[[]]}.
    /// </summary>
    static string Nested(int depth) => $"{{\"a\":{new string('[', depth)}{new string(']', depth)}}}";

    /// <summary>The damaged file, and the save in it where the game can still read the file.</summary>
    static (byte[] File, string? Save) Damaged(string damage)
    {
        // A name that describes damage inside the save gives a text here. A name that is not found
        // gives null and goes on to the second switch, which damages the file as a whole.
        var save = damage switch
        {
            "a save missing required fields" => """{"SuperCash":5.0,"Cash":1.0}""",
            "wrong types" => WithSave(save => save["SuperCash"] = "many"),
            "NaN" => WithSave(save => save["SuperCash"] = "NaN"),
            "Infinity" => WithSave(save => save["worldCash"]!["FirstCity"] = "Infinity"),
            "1e999" => WithSave(save => save["worldCash"]!["FirstCity"] = JsonNode.Parse("1e999")),
            "negative" => WithSave(save => save["SuperCash"] = -500.0),
            "1e308" => WithSave(save => save["SuperCash"] = 1e308),
            "a save nested 10,000 deep" => Nested(10_000),
            "a studio slot with NaN" => WithSlots(slots => slots["Items"]![0]!["baseFilmCost"] = "NaN"),
            "a time past the calendar" => WithSave(save => save["latestTime"] = DateTime.MaxValue.Ticks),
            "no houses of a world" => WithSave(save => save["allHouses"]!.AsObject().Remove("FirstCity")),
            "no cards" => WithSave(save => save.Remove("WorldLimitedCollectibleSavegames")),
            "no cards of a world" => WithSave(save => save["WorldLimitedCollectibleSavegames"]!.AsObject().Remove("1")),
            "null cards" => WithSave(save => save["WorldLimitedCollectibleSavegames"] = null),
            "no celebrities" => WithSave(save => save.Remove("ownedPopstars")),
            "no offline dates" => WithSave(save => save.Remove("lastGetOfflineRewardDate")),
            "a member in another case" => WithSave(save => Rename(save, "allHouses", "AllHouses")),
            "studio slots in another case" => WithSlots(slots => Rename(slots, "Items", "items")),
            "a house above its floor" => WithSave(save => save["allHouses"]!["FirstCity"]![0]!["floor"] = 3),
            "every house a floor up" => WithSave(save => Houses(save).Select((house, floor) => house!["floor"] = floor + 2).ToList()),
            "three houses a floor up" => WithSave(save => save["allHouses"]!["FirstCity"] = new JsonArray([.. Houses(save).Take(3).Select((house, floor) =>
            {
                // The node belongs to the old array, so a copy is needed for the new one. The
                // first three houses become floors 2, 3 and 4, which leaves floor 1 with no record
                // and the upper houses lost.
                var copy = house!.DeepClone();
                copy["floor"] = floor + 2;
                return copy;
            })])),
            "a celebrity listed twice" => WithSave(save => FirstCelebrities(save).Add(FirstCelebrities(save)[0]!.DeepClone())),
            "a celebrity listed in two worlds" => WithSave(save => save["ownedPopstars"]!["SecondCity"] = new JsonArray(FirstCelebrities(save)[0]!.DeepClone())),
            "an unknown celebrity" => WithSave(save => FirstCelebrities(save)[0]!["popstarId"] = 99_999),
            "a card past its last level" => WithSave(save => save["WorldLimitedCollectibleSavegames"]!["1"]!["10"]!["Level"] = 999),
            "an unknown card" => WithSave(save => save["WorldLimitedCollectibleSavegames"]!["1"]!["99999"] = JsonNode.Parse("""{"CollectibleId":99999,"Level":1,"Parts":0}""")),
            "an upgrade past its last level" => WithSave(save => save["allHouses"]!["FirstCity"]![0]!["cinemaUpgrades"]![0]!["Level"] = 9999),
            "a lobby upgrade past its last level" => WithSave(save => SkillLevels(save, "lobbySkillRecord", "dict_owned_skill")["1"] = 9999),
            "an unknown lobby upgrade" => WithSave(save => SkillLevels(save, "lobbySkillRecord", "dict_owned_skill")["99"] = 1),
            "a box-office upgrade past its last level" => WithSave(save => SkillLevels(save, "boxOfficeSkillRecord", "dict_owned_skill")["1"] = 9999),
            "a box office counted twice" => WithSave(save => save["boxOfficeSkillRecord"]!.AsArray().Add(save["boxOfficeSkillRecord"]![0]!.DeepClone())),
            "a studio skill past its last level" => WithSave(save => save["simulationSkillRecord"]!["1"]!["dict_sim_skill_data"]!["1"] = 9999),
            "an unknown studio skill" => WithSave(save => save["simulationSkillRecord"]!["1"]!["dict_sim_skill_data"]!["99"] = 1),
            "a genre past its top star" => WithSave(save => save["worldScriptDevelopLevelDic"]!["1"]!["Action"] = 99),
            "a company skill past its last level" => WithSave(save => save["companySkillsRecord"] = new JsonArray(CompanySkill(1, 9999))),
            "a company skill learned twice" => WithSave(save => save["companySkillsRecord"] = new JsonArray(CompanySkill(1, 3), CompanySkill(1, 2))),
            "an unknown company skill" => WithSave(save => save["companySkillsRecord"] = new JsonArray(CompanySkill(99, 1))),
            "an unknown active card" => WithSave(save => save["CurrentActiveDirectorCard"] = 99_999),
            "an active card of another area" => WithSave(save => save["CurrentActiveDirectorCard"] = 30),
            "an unknown manager at a post" => WithSave(save => save["lobbymanagerSave"]!["1"]!["CurrentLobbyBoxOfficeManager"] = 99_999),
            "an unowned house manager" => WithSave(save => save["allHouses"]!["FirstCity"]![0]!["managerId"] = 60),
            "an unknown celebrity in a cast" => Cast(member => member["popstarId"] = 99_999),
            "a studio slot lost" => WithSave(save =>
            {
                // The film of the first studio, and with it the only record that its cast is busy.
                FirstCelebrities(save)[0]!["isFilming"] = true;
                // The slots are unpacked by hand here rather than through WithSlots, because this
                // case changes the celebrity in the save as well as the slot list.
                var slots = save["scriptListWorldSaveData"]!["1"]!;
                var items = JsonNode.Parse((string)slots!)!.AsObject();
                // Taking out the first slot moves the others down by one, so the list holds 8
                // slots of 9 while the celebrity is still marked as filming.
                items["Items"]!.AsArray().RemoveAt(0);
                slots.ReplaceWith(items.ToJsonString());
            }),
            "a filming cast of a celebrity not owned" => Cast(member => member["buyOrder"] = 9_999, filming: true),
            "a house lost" => WithSave(save => Houses(save).RemoveAt(4)),
            "a middle house lost" => WithSave(save =>
            {
                // Those above the lost one were upgraded, and keep their upgrades.
                foreach (var house in Houses(save).Skip(2))
                    house!["cinemaUpgrades"]![0]!["Level"] = UpgradedLevel;
                // The removal comes last, so that Skip(2) above still counts the full list. Of
                // five houses the second goes, and the three behind it carry the upgraded level by
                // which a test can recognise them.
                Houses(save).RemoveAt(1);
            }),
            "a house upgrade lost" => WithSave(save => Houses(save)[0]!["cinemaUpgrades"]!.AsArray().RemoveAt(3)),
            "a middle house upgrade lost" => WithSave(save =>
            {
                // Those after the lost one were bought up, and keep their levels.
                var upgrades = Houses(save)[0]!["cinemaUpgrades"]!.AsArray();
                (upgrades[2]!["Level"], upgrades[3]!["Level"]) = (UpgradedLevel, UpgradedLevel);
                // Again the removal comes after the marking: the upgrades at indexes 2 and 3 are
                // raised first, then the one at index 1 goes, and the raised ones move down to 1
                // and 2.
                upgrades.RemoveAt(1);
            }),
            "an empty tenth studio slot" or "a filmed tenth studio slot" => WithSlots(slots =>
            {
                // An untouched new model is an empty slot that holds nothing of the player's;
                // given a film, the same extra slot becomes something that can be lost. The two
                // cases differ in whether a part is named to the player.
                var slot = new ScriptModel();
                if (damage == "a filmed tenth studio slot")
                    (slot.state, slot.remainTime) = (SimulationEnum.ScriptState.Filming, 600f);
                // The helper writes an array wrapped in an object with an Items member, so the
                // single slot is taken out of that wrapper and cloned before it joins the other
                // list.
                slots["Items"]!.AsArray().Add(JsonNode.Parse(JsonHelper.ToJson(new[] { slot }))!["Items"]![0]!.DeepClone());
            }),
            "a short history" => WithSave(save => Houses(save)[0]!["statisitcBarMetaDatas"]!.AsArray().RemoveAt(0)),
            "a house showing no movie" => WithSave(save => (Houses(save)[0]!["state"], Houses(save)[0]!["scriptModel"]) = (3, JsonNode.Parse(SaveJson.Write(new ScriptModel())))),
            "a poster lost" => WithSave(save =>
            {
                // The next one has earned its first tier, and keeps it.
                save["posterSave"]![1]!["state"] = (int)PosterState.Basic;
                // With the first record gone, the poster that earned its tier stands at index 0. A
                // repair that went by position would give its state to the wrong poster.
                save["posterSave"]!.AsArray().RemoveAt(0);
            }),
            "a daily gift lost" => WithSave(save => save["SaveDailyRewards"]!.AsObject().Remove("3")),
            "no month" => WithSave(save => save["seasonRecord"]!["month"] = 0),
            "an active card of level 0" => WithSave(save => save["CurrentActiveDirectorCard"] = 43),
            "two houses with one houseId" => WithSave(save => Houses(save)[1]!["houseId"] = 1),
            "a cast of a celebrity sold since" => Cast(member => member["buyOrder"] = 9_999),
            "no lobby upgrades of a world" => WithSave(save => save["lobbySkillRecord"] = new JsonArray()),
            _ => null,
        };
        // The rest of the store stays sound, so the damage lies in the save text alone. That text
        // is returned too, since it is what should be found set aside.
        if (save is not null)
            return (File(new(Played.Value) { [SAVE_GAME_DATA] = save }), save);

        // These files are broken as a whole, so no save text is returned with them. The limits are
        // passed on purpose: a value one character too long, a filler of twice the greatest file
        // size, and as many new keys as are allowed on top of those already there. The file that
        // is not JSON is cut off after its first 1000 bytes. An unknown case name throws, so a
        // typing error in a table cannot pass unnoticed.
        return (damage switch
        {
            "no save key" => File(new(Played.Value.Where(entry => entry.Key != SAVE_GAME_DATA))),
            "{}" => "{}"u8.ToArray(),
            "a value too long" => File(new(Played.Value) { ["Filler"] = new('x', StoreLimits.LongestValue + 1) }),
            "a file too large" => File(new(Played.Value) { ["Filler"] = new('x', 2 * StoreLimits.MostBytes) }),
            "too many keys" => File(new(Played.Value.Concat(Enumerable.Range(0, StoreLimits.MostKeys).Select(n => KeyValuePair.Create($"k{n}", "v"))))),
            "nesting 10,000 deep" => Encoding.UTF8.GetBytes(Nested(10_000)),
            "not JSON" => File(Played.Value)[..1000],
            _ => throw new ArgumentException(damage),
        }, null);
    }

    /// <summary>
    /// Goes through the whole path of a recovery: a damaged current file, two sound backups, a
    /// first run that falls back to the newer of them, and a second run that should find nothing
    /// amiss.
    /// </summary>
    [Theory, MemberData(nameof(Damage))]
    public void A_damaged_store_is_kept_and_the_newest_good_copy_goes_on_with_word_to_the_player(string damage, bool wholeFile, string? fault)
    {
        var (damaged, save) = Damaged(damage);
        Put(Current, damaged);
        Put(Previous, File(Store(NewestGems)));
        Put(AtLaunch, File(Store(OldestGems)));

        Play((game, store) =>
        {
            // 70 gems show that the previous file was chosen, and not the older one from launch
            // with 60 or a repaired form of the damaged one with 80.
            Assert.Equal(NewestGems, game.Gems);
            Assert.Equal([SaveNotice.UsedOlderCopy], DataManager.Instance.Notices);
            // Either wording will do, because this line covers damage to the whole file as well as
            // damage to its save. The exact fault is checked below for the cases that name one.
            Assert.Contains(game.Log.Recent, line => line.Contains("damaged", StringComparison.Ordinal) || line.Contains("kept as", StringComparison.Ordinal));
            if (fault is not null)
                Assert.Contains(game.Log.Recent, line => line.Contains("is damaged and is kept aside (", StringComparison.Ordinal) && line.Contains(fault, StringComparison.Ordinal));
            SavingInPlayTests.Confirm(game.SkipToMainScene(), SaveNotice.UsedOlderCopy);
            // Play goes on for 12 seconds before the flush, so the files checked afterwards are
            // ones that the recovered game has written over.
            game.Wait(12);
            Assert.True(store.Flush());
        });

        // Set aside as it was, where no write reaches it, and never copied over a backup.
        var kept = Directory.GetFiles(folder, "unreadable-*").Select(System.IO.File.ReadAllBytes).ToList();
        // For a broken file the copy must match byte for byte. For a broken save it is the save's
        // text alone that is set aside, without the other keys of the store.
        Assert.Contains(kept, content => wholeFile ? content.AsSpan().SequenceEqual(damaged) : Encoding.UTF8.GetString(content) == save);
        // Reading all three names back proves that the damaged content was not passed on when the
        // files took each other's place.
        foreach (var name in new[] { Current, Previous, AtLaunch })
            Assert.NotNull(SaveReader.ReadWhole(JsonSerializer.Deserialize<Dictionary<string, string>>(Read(name))![SAVE_GAME_DATA]));

        // The second launch reads what the first one wrote. The gems must be the same, and an
        // empty list of notices shows that the player is not told again.
        Play((next, _) =>
        {
            Assert.Equal(NewestGems, next.Gems);
            Assert.Empty(DataManager.Instance.Notices);
        });
    }

    /// <summary>What stands under a store file's name, where the newest copy is, and what the player hears. Whatever is
    /// not a file is kept as it was, beside the store, and never said to be a damaged copy.</summary>
    public static TheoryData<string, string, bool, SaveNotice?> NotAFile => new()
    {
        { "a folder", Current, true, SaveNotice.BackupOfNotAFile },
        { "a link to a folder", Current, true, SaveNotice.BackupOfNotAFile },
        { "a link to nothing", Current, true, SaveNotice.BackupOfNotAFile },
        { "a pipe", Current, true, SaveNotice.BackupOfNotAFile },
        { "a link to a device", Current, true, SaveNotice.BackupOfNotAFile },
        { "a pipe", Current, false, SaveNotice.NewGameOfNotAFile },
        { "an empty file", Current, true, SaveNotice.UsedOlderCopy },
        { "nothing", Current, true, SaveNotice.BackupOfMissing },
        { "a folder", Current, false, SaveNotice.NewGameOfNotAFile },
        { "a folder", Previous, true, null },
        { "a folder", AtLaunch, true, null },
        { "a folder", Temporary, true, null },
        { "a folder", "unreadable-1-preferences.json", true, null },
        { "a folder", "running.lock", true, null },
        { "a pipe", "running.lock", true, null },
        { "a link to a device", "running.lock", true, null },
        { "a link to nothing", "running.lock", true, null },
    };

    /// <summary>
    /// Puts something other than a usable file in the way of one name, plays and saves, then checks
    /// that the thing was moved rather than deleted and that the store's files are whole again.
    /// </summary>
    [Theory, MemberData(nameof(NotAFile))]
    public void What_is_not_a_file_under_a_store_name_is_moved_aside_and_the_game_saves(string thing, string name, bool backups, SaveNotice? notice)
    {
        // The pipe needs the mkfifo command and the device link needs /dev/zero, so on other
        // systems these cases return early and pass without checking anything.
        if (thing is "a pipe" or "a link to a device" && !OperatingSystem.IsLinux())
            return;
        // The current file is sound at first and is replaced only where the case names it. A case
        // about a backup, the temporary file or the lock therefore still expects these 80 gems.
        Put(Current, File(Store(DamagedGems)));
        if (backups)
        {
            Put(Previous, File(Store(NewestGems)));
            Put(AtLaunch, File(Store(OldestGems)));
        }

        var path = Path.Combine(folder, name);
        // A thing in the way of a store name is expected to move to the first numbered name. One
        // that already has such a name is expected to stay where it is.
        var aside = Path.Combine(folder, name.StartsWith("unreadable-", StringComparison.Ordinal) ? name : $"unreadable-1-{name}");
        // The sound file written above has to go first, as neither a folder nor a link can be made
        // where a file stands.
        if (System.IO.File.Exists(path))
            System.IO.File.Delete(path);
        // The folder is made in each case, so that the check for it at the end holds whatever the
        // thing is.
        Directory.CreateDirectory(Path.Combine(folder, "elsewhere"));
        switch (thing)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                // A file inside shows later that the folder was moved with its content, and was
                // not replaced by an empty one of the same name.
                System.IO.File.WriteAllText(Path.Combine(path, "keep.txt"), "the player's own");
                break;
            case "a link to a folder":
                Directory.CreateSymbolicLink(path, Path.Combine(folder, "elsewhere"));
                break;
            case "a link to nothing":
                System.IO.File.CreateSymbolicLink(path, Path.Combine(folder, "gone"));
                break;
            case "a pipe":
                // The test waits for the command to end, since the game would otherwise be
                // launched before the pipe was there.
                System.Diagnostics.Process.Start("mkfifo", path)!.WaitForExit();
                break;
            case "a link to a device":
                // This device yields bytes without end, so a game that tried to read it to the end
                // would never finish loading.
                System.IO.File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "an empty file":
                Put(name, []);
                break;
        }

        // The damaged file, where one is set aside as well, takes the next free name beside the folder in the way.
        if (name.StartsWith("unreadable-", StringComparison.Ordinal))
            Put(Current, Damaged("not JSON").File);

        // The conditions nest: if the current file is the one in trouble, the game has 70 gems
        // with backups and 0 without, and otherwise it loads the sound current file with 80. A
        // folder under an "unreadable-" name counts as trouble too, because the current file was
        // damaged above in that case.
        var expectedGems = name == Current || name.StartsWith("unreadable-", StringComparison.Ordinal) ? backups ? NewestGems : 0 : DamagedGems;
        Play((game, store) =>
        {
            Assert.Equal(expectedGems, game.Gems);
            // Where the thing stands under another name, a notice of an older copy is left out of
            // the comparison. The "unreadable-" case brings one about through its damaged current
            // file, and that is not what the table's notice speaks of.
            Assert.Equal(notice is { } told ? [told] : [], DataManager.Instance.Notices.Where(said => said != SaveNotice.UsedOlderCopy || name == Current));
            game.Wait(12);
            Assert.True(store.Flush(), store.WriteError);
        });

        // Moving a link aside must not touch the folder that it points to.
        Assert.True(Directory.Exists(Path.Combine(folder, "elsewhere")));
        if (thing == "a folder")
            Assert.Equal("the player's own", System.IO.File.ReadAllText(Path.Combine(aside, "keep.txt")));
        else if (thing != "nothing")
            Assert.True(System.IO.File.Exists(aside) || Directory.Exists(aside));
        // The number 1 is taken by the folder, so the damaged file must come under number 2 with
        // its bytes unchanged.
        if (name.StartsWith("unreadable-", StringComparison.Ordinal))
            Assert.Equal(Damaged("not JSON").File, System.IO.File.ReadAllBytes(Path.Combine(folder, "unreadable-2-preferences.json")));
        // With backups, all three names must hold a whole save again. Without them the test asks
        // this of the current file alone.
        foreach (var store in backups ? new[] { Current, Previous, AtLaunch } : [Current])
            Assert.NotNull(SaveReader.ReadWhole(JsonSerializer.Deserialize<Dictionary<string, string>>(Read(store))![SAVE_GAME_DATA]));
        // If the folder still stood under the temporary name, the store could not write its next
        // file there.
        Assert.False(Directory.Exists(Path.Combine(folder, Temporary)));

        // Whatever was in the way has been dealt with for good: the next start finds the same gems
        // and has nothing to say.
        Play((next, _) =>
        {
            Assert.Equal(expectedGems, next.Gems);
            Assert.Empty(DataManager.Instance.Notices);
        });
    }

    [Theory]
    [InlineData(true, SaveNotice.StartedAnew)]
    [InlineData(false, null)]
    public void Only_a_folder_with_no_store_at_all_is_a_new_game_without_a_word(bool emptyStore, SaveNotice? notice)
    {
        // A store that is there but empty has lost its save, which is worth a notice. In the other
        // case no file is written at all, and the folder looks like that of a first start.
        if (emptyStore)
            Put(Current, "{}"u8.ToArray());

        Play((game, store) =>
        {
            Assert.Equal(0, game.Gems);
            Assert.Equal(notice is { } told ? [told] : [], DataManager.Instance.Notices);
            if (notice is { } shown)
                SavingInPlayTests.Confirm(game.SkipToMainScene(), shown);
            Assert.True(store.Flush());
        });

        // The empty store is kept like any damaged file, while a new folder must not gain a file
        // set aside.
        Assert.Equal(emptyStore ? ["{}"] : [], Directory.GetFiles(folder, "unreadable-*").Select(System.IO.File.ReadAllText));
    }

    /// <summary>What the player hears of the save is what became of it, once, even when the backup was damaged too.</summary>
    [Theory]
    [InlineData(false, 0, SaveNotice.StartedAnew)]
    [InlineData(true, 0, SaveNotice.StartedAnew)]
    [InlineData(true, 1e308, SaveNotice.Salvaged)]
    public void Without_a_good_copy_the_player_hears_once_what_is_left(bool behindAnUnreadableFile, double gems, SaveNotice notice)
    {
        // Gems of 0 stand for a save too bare to be salvaged, and any other value for one in which
        // a single amount is out of range. The parameter so picks the damage as well as the
        // expected result.
        var damaged = gems == 0 ? Damaged("a save missing required fields").File : Damaged("1e308").File;
        if (behindAnUnreadableFile)
            Put(Previous, damaged);
        // In the variant with an unreadable file, the damaged save is the backup and the current
        // file is not JSON. Two things are then wrong, yet a single notice is expected.
        Put(Current, behindAnUnreadableFile ? Damaged("not JSON").File : damaged);

        Play((game, _) =>
        {
            // A salvaged amount of 1e308 comes down to the greatest number that the formatter
            // shows; it is not set to 0.
            Assert.Equal(gems == 0 ? 0 : NumberFormatter.MostShown, game.Gems);
            Assert.Equal([notice], DataManager.Instance.Notices);
        });
    }

    /// <summary>Ids where a negative number means none, and the offers' refresh countdown, which a pause takes below
    /// zero, are all that a save holds below zero; every countdown else ends at zero.</summary>
    [Theory]
    [InlineData("tutorStudio", -1, true)]
    [InlineData("refreshRemainTIme", -30, true)]
    [InlineData("lobbymanagerSave.1.CurrentLobbyBoxOfficeManager", -999, true)]
    [InlineData("allHouses.FirstCity.0.scriptModel.rarityId", -1, true)]
    [InlineData("allHouses.FirstCity.0.movieRemainingTime", -1, false)]
    [InlineData("lobbyManagerCoolDown.5", -0.5, false)]
    [InlineData("lobbyManagerSkillActiveTime.5", -0.5, false)]
    [InlineData("SkillPointRed", -1, false)]
    public void A_negative_number_is_sound_only_where_play_stores_one(string path, double value, bool sound)
    {
        // A step of the path is an index where the node is an array and a member name where it is
        // an object. In allHouses.FirstCity.0 the 0 is therefore an index, while in
        // lobbymanagerSave.1 the 1 is a key.
        var save = WithSave(save =>
        {
            var steps = path.Split('.');
            var node = steps[..^1].Aggregate((JsonNode)save, (at, step) => at is JsonArray list ? list[int.Parse(step, CultureInfo.InvariantCulture)]! : at[step]!);
            // The walk stops one step short, because a value is replaced through its parent.
            node[steps[^1]] = value;
        });

        // The reader returns null for a save that it does not accept as whole, so the result can
        // be compared directly with the expected soundness.
        Assert.Equal(sound, SaveReader.ReadWhole(save) is not null);
    }

    [Theory]
    [InlineData("SuperCash", "NaN", 0, "reset", SavePart.Gems)]
    [InlineData("SuperCash", -500.0, 0, "reset", SavePart.Gems)]
    [InlineData("SuperCash", "Infinity", 999e246, "capped", SavePart.Gems)]
    [InlineData("worldCash.FirstCity", 1e308, 999e246, "capped", SavePart.Popularity)]
    [InlineData("SimulationCash", "NaN", 0, "reset", SavePart.StudioIncome)]
    [InlineData("Gem100GachaTicket", -5, 0, "reset", SavePart.Tickets)]
    [InlineData("freeGemEarned", "-Infinity", 0, "reset", SavePart.Other)]
    [InlineData("pauseGameTime", 9_000_000_000_000_000_000, 0, "reset", SavePart.Other)]
    public void Without_a_good_copy_an_impossible_amount_is_repaired_logged_and_told_once(string path, object stored, double repaired, string told, SavePart part)
    {
        var steps = path.Split('.');
        // The path is followed by member names to the last parent, whose value is then replaced.
        // No backup is written, so the game has nothing to fall back on and has to repair this
        // save.
        Put(Current, File(new(Played.Value) { [SAVE_GAME_DATA] = WithSave(save => steps[..^1].Aggregate((JsonNode)save, (at, step) => at[step]!)[steps[^1]] = JsonValue.Create(stored)) }));

        Play((game, store) =>
        {
            // The running game's save is written out as JSON again, so the same path finds the
            // repaired value without a separate lookup for each member.
            Assert.Equal(repaired, steps.Aggregate(JsonNode.Parse(SaveJson.Write(game.Save))!, (at, step) => at[step]!).GetValue<double>());
            Assert.Equal([SaveNotice.Salvaged], DataManager.Instance.Notices);
            Assert.Contains(game.Log.Recent, line => line.Contains($"Repaired in the salvaged save: $.{path} holds", StringComparison.Ordinal));

            // Only the part that changed is named, and one set to the most is not said to be reset.
            var notice = game.Text(told == "capped" ? "SaveNotice_SalvagedCapped" : "SaveNotice_SalvagedParts")!;
            // The text is read from the game's own table, in which {0} stands for the names of the
            // parts. The check so follows the wording if it changes, but fails if the wrong notice
            // or part is shown.
            game.SkipToMainScene();
            var box = game.Find<SaveHerald>().box;
            // The box may not take a tap as soon as it exists, so the test waits until its button
            // can be used.
            game.WaitUntil(() => game.CanTap(box.confirmBtn));
            Assert.Equal(notice.Replace("{0}", game.Text($"SavePart_{part}"), StringComparison.Ordinal), box.message.Text);
            game.Tap(box.confirmBtn);
            // Confirming the box is what clears the notice, and the repaired save must then be fit
            // to be stored.
            Assert.Empty(DataManager.Instance.Notices);
            WritesAWholeSave(store);
        });
    }

    [Fact]
    public void A_salvage_that_resets_one_amount_and_caps_another_says_which_is_which()
    {
        // The two amounts fail in opposite ways: -5 gems cannot be put right and go to 0, while a
        // popularity of 1e308 is lowered to the most allowed.
        Put(Current, File(new(Played.Value)
        {
            [SAVE_GAME_DATA] = WithSave(save => (save["SuperCash"], save["worldCash"]!["FirstCity"]) = (-5, 1e308)),
        }));

        Play((game, _) =>
        {
            game.SkipToMainScene();
            var box = game.Find<SaveHerald>().box;
            game.WaitUntil(() => game.CanTap(box.confirmBtn));
            // The first gap in the text takes the part that was reset and the second the one that
            // was capped. Exchanging them would tell the player the wrong thing about both.
            var said = game.Text("SaveNotice_SalvagedPartsAndCapped")!.Replace("{0}", game.Text("SavePart_Gems"), StringComparison.Ordinal);
            Assert.Equal(said.Replace("{1}", game.Text("SavePart_Popularity"), StringComparison.Ordinal), box.message.Text);
        });
    }

    /// <summary>Without a good copy, what would break play is put right: no house is invented or lost, each celebrity is
    /// listed once, each level is one of its table; and the player hears what was reset.</summary>
    [Theory]
    [InlineData("a house above its floor", SavePart.Cinemas)]
    [InlineData("every house a floor up", SavePart.Cinemas)]
    [InlineData("three houses a floor up", SavePart.Cinemas)]
    [InlineData("an upgrade past its last level", SavePart.CinemaUpgrades)]
    [InlineData("no houses of a world", SavePart.Cinemas)]
    [InlineData("a celebrity listed twice", SavePart.Celebrities)]
    [InlineData("a celebrity listed in two worlds", SavePart.Celebrities)]
    [InlineData("an unknown celebrity", SavePart.Celebrities)]
    [InlineData("a card past its last level", SavePart.Cards)]
    [InlineData("an unknown card", SavePart.Cards)]
    [InlineData("studio slots in another case", SavePart.Studios)]
    public void Without_a_good_copy_what_would_break_play_is_put_right_and_named(string damage, SavePart reset)
    {
        // The damaged file is the sole copy, so a repair is the only way to keep any of the
        // player's progress.
        Put(Current, Damaged(damage).File);
        // Counted from the played save before the launch, as the number of houses that should
        // still be open after a repair that loses none.
        var opened = JsonNode.Parse(Played.Value[SAVE_GAME_DATA])!["allHouses"]!["FirstCity"]!.AsArray().Count(house => (int)house!["state"]! != 0);

        Play((game, store) =>
        {
            Assert.Equal([SaveNotice.Salvaged], DataManager.Instance.Notices);
            SavingInPlayTests.Confirm(game.SkipToMainScene(), SaveNotice.Salvaged, reset);
            var data = DataManager.Instance;
            // For each world the floors must match the setup table in number and in order, which
            // catches a house that is missing, doubled or out of place.
            foreach (var (world, houses) in game.Save.allHouses)
                Assert.Equal(data.CinemaSetupList.Where(row => row.world == (int)world).Select(row => row.floor), houses.Select(house => house.floor));
            // Houses made anew open only the first, which is free; a record a floor up is the house of that floor.
            var open = damage switch { "no houses of a world" => 1, "three houses a floor up" => opened + 1, _ => opened };
            // With three houses a floor up, they take floors 2 to 4 and the first floor is made
            // anew. That one is open from the start, hence one more than were open before.
            Assert.Equal(open, game.Save.allHouses[Worlds.FirstCity].Count(house => house.state != HouseState.Locked));
            // A celebrity listed twice or in two worlds must remain once, in the first world. One
            // with an unknown id cannot be matched to anybody and is dropped, which leaves the
            // list empty.
            Assert.Equal(damage == "an unknown celebrity" ? [] : [Celebrity], game.Save.ownedPopstars[Worlds.FirstCity].Select(popstar => popstar.popstarId));
            // Looking each card up in the table also proves that no unknown card is left, since a
            // missing key would throw.
            Assert.All(game.Save.WorldLimitedCollectibleSavegames[1], card => Assert.InRange(card.Value.Level, 0, data.CollectiblesDictionary[card.Key].MaxLevel));
            WritesAWholeSave(store);
        });
    }

    /// <summary>Without a good copy, a level past its table's end is set to the last, an id that the table lacks or a
    /// record counted twice is dropped, and a post or an area's card that is not there is emptied or made as new.</summary>
    [Theory]
    [InlineData("a lobby upgrade past its last level", SavePart.Cinemas)]
    [InlineData("an unknown lobby upgrade", SavePart.Cinemas)]
    [InlineData("a box-office upgrade past its last level", SavePart.Cinemas)]
    [InlineData("a box office counted twice", SavePart.Cinemas)]
    [InlineData("a studio skill past its last level", SavePart.CompanySkills)]
    [InlineData("an unknown studio skill", SavePart.CompanySkills)]
    [InlineData("a genre past its top star", SavePart.Genres)]
    [InlineData("a company skill past its last level", SavePart.CompanySkills)]
    [InlineData("a company skill learned twice", SavePart.CompanySkills)]
    [InlineData("an unknown company skill", SavePart.CompanySkills)]
    [InlineData("an unknown active card", SavePart.Cards)]
    [InlineData("an active card of another area", SavePart.Cards)]
    [InlineData("an unknown manager at a post", SavePart.Cinemas)]
    [InlineData("an unowned house manager", SavePart.Cinemas)]
    [InlineData("an unknown celebrity in a cast", SavePart.Studios)]
    public void Without_a_good_copy_a_record_at_odds_with_its_table_is_put_right_and_named(string damage, SavePart reset)
    {
        Put(Current, Damaged(damage).File);
        // A sound reading of the same played save, kept to compare with the repaired one where the
        // number of records matters.
        var played = SaveReader.ReadWhole(Played.Value[SAVE_GAME_DATA])!;

        Play((game, store) =>
        {
            SavingInPlayTests.Confirm(game.SkipToMainScene(), SaveNotice.Salvaged, reset);
            var (save, data) = (game.Save, DataManager.Instance);
            // Runs the game's own check for records at odds with the tables over the repaired
            // save. The switch below then looks at the value that each kind of repair should have
            // chosen.
            Assert.Empty(SaveRecords.Faults(save, data));
            Assert.Contains(game.Log.Recent, line => line.StartsWith("Repaired in the salvaged save: $.", StringComparison.Ordinal));
            // The expected level is taken from the loaded table, so the test still holds when the
            // table gains levels.
            int LastLevel(IEnumerable<int> levels) => levels.Max();
            switch (damage)
            {
                case "a lobby upgrade past its last level":
                    Assert.Equal(LastLevel(data.lobbyUpgrade.dataList.Where(row => row is { lobbyid: 1, upgradeid: 1 }).Select(row => row.level)),
                        save.lobbySkillRecord[0].dict_owned_skill[1]);
                    break;
                case "a box-office upgrade past its last level":
                    Assert.Equal(LastLevel(data.BOUpgrade.dataList.Where(row => row is { boxofficeid: 1, upgradeid: 1 }).Select(row => row.level)),
                        save.boxOfficeSkillRecord[0].dict_owned_skill[1]);
                    break;
                case "a box office counted twice":
                    // The copy that was added must be gone, and no genuine record with it.
                    Assert.Equal(played.boxOfficeSkillRecord.Count, save.boxOfficeSkillRecord.Count);
                    break;
                case "a studio skill past its last level":
                    Assert.Equal(LastLevel(data.CompanySkill.dataList.Where(row => row.skillid == 1).Select(row => row.level)),
                        save.simulationSkillRecord[1].dict_sim_skill_data[1]);
                    break;
                case "a company skill past its last level" or "a company skill learned twice":
                    // Whether the level was too high or the skill was listed twice, exactly one
                    // record has to remain.
                    var skill = Assert.Single(save.companySkillsRecord);
                    var row = data.CompanySkill.dataList.Single(row => row.skillid == 1 && row.level == skill.Level);
                    var top = LastLevel(data.CompanySkill.dataList.Where(row => row.skillid == 1).Select(row => row.level));
                    // Of the records at levels 3 and 2 the one at 3 stays, which is both the first
                    // and the higher. The buff value must be the table's for the level kept, so a
                    // level lowered from 9999 may not carry on with the 19,998 written beside it.
                    Assert.Equal((damage.Contains("twice", StringComparison.Ordinal) ? 3 : top, row.buffvalue), (skill.Level, skill.BuffValue));
                    break;
                case "a genre past its top star":
                    // The stored 99 is lowered to the top star, 5, and not set back to the start.
                    Assert.Equal(5, save.worldScriptDevelopLevelDic[1][SimulationEnum.MovieType.Action]);
                    break;
                case "an unknown company skill":
                    // An id that the table lacks has no level to fall back to, so the record is
                    // removed altogether.
                    Assert.Empty(save.companySkillsRecord);
                    break;
                case "an unknown active card" or "an active card of another area":
                    // An area needs an active card, so both an unknown card and one from another
                    // area are replaced with card 42 rather than with none.
                    Assert.Equal(42, save.CurrentActiveDirectorCard);
                    break;
                case "an unknown manager at a post":
                    // A post may stand empty, and it has a value of its own for that, unlike a
                    // house, where 0 means that there is no manager.
                    Assert.Equal(LobbyManager.EmptyPost, save.lobbymanagerSave[1].CurrentLobbyBoxOfficeManager);
                    break;
                case "an unowned house manager":
                    Assert.Equal(0, save.allHouses[Worlds.FirstCity][0].managerId);
                    break;
            }

            game.Wait(12);
            WritesAWholeSave(store);
        });
    }

    /// <summary>Without a good copy, a short list is made whole as the start-up would fill it, a cast member that is not
    /// owned leaves the cast, and a house showing nothing waits for a movie; the player hears which part was reset.</summary>
    [Theory, MemberData(nameof(ShortOrDangling))]
    public void Without_a_good_copy_a_short_list_or_a_dangling_record_is_made_whole_and_named(string damage, SavePart? reset)
    {
        Put(Current, Damaged(damage).File);
        // The levels of the first house as they were played, against which the repaired list is
        // compared below.
        var upgrades = SaveReader.ReadWhole(Played.Value[SAVE_GAME_DATA])!.allHouses[Worlds.FirstCity][0].cinemaUpgrades.Select(row => row.level).ToList();

        Play((game, store) =>
        {
            Assert.Equal([SaveNotice.Salvaged], DataManager.Instance.Notices);
            Assert.Contains(game.Log.Recent, line => line.StartsWith("Repaired in the salvaged save: $.", StringComparison.Ordinal));
            // Before the studios open, which mark only the current world's casts.
            Assert.All(game.Save.ownedPopstars[Worlds.FirstCity], popstar => Assert.False(popstar.isFilming));
            SavingInPlayTests.Confirm(game.SkipToMainScene(), SaveNotice.Salvaged, reset is { } part ? [part] : []);
            // By now the main scene has been entered, so this covers what the start-up does to the
            // save as well as the repair itself.
            Assert.Empty(SaveRecords.Faults(game.Save, DataManager.Instance));
            // Only what was missing is made new: the lost upgrade at its first level, each other as it was.
            var first = DataManager.Instance.CinemaUpgradeDataList[game.Save.allHouses[Worlds.FirstCity][0].houseId];
            // The table is keyed from 1 while the list counts from 0, so the upgrade lost at index
            // 3 is found under key 4 and the one at index 1 under key 2. In the middle case the
            // two raised levels must be back at indexes 2 and 3.
            int[] kept = damage switch
            {
                "a house upgrade lost" => [upgrades[0], upgrades[1], upgrades[2], first[4][0].level],
                "a middle house upgrade lost" => [upgrades[0], first[2][0].level, UpgradedLevel, UpgradedLevel],
                _ => [.. upgrades],
            };
            Assert.Equal(kept, game.Save.allHouses[Worlds.FirstCity][0].cinemaUpgrades.Select(row => row.level));
            if (damage == "a poster lost")
            {
                // The poster is looked up by the id that stood beside its state in the damaged
                // save, since its index changes when the lost record is put back.
                var earned = (string?)JsonNode.Parse(Played.Value[SAVE_GAME_DATA])!["posterSave"]![1]!["classicScriptId"];
                Assert.Equal(PosterState.Basic, game.Save.posterSave.Single(poster => poster.classicScriptId == earned).state);
            }

            if (damage == "a middle house lost")
            {
                // Index 1 must hold a house made anew with its first upgrade at the first level.
                // The houses after it must have kept their raised level, which they would not if
                // the new house had been added at the end.
                var houses = game.Save.allHouses[Worlds.FirstCity];
                Assert.Equal(first[1][0].level, houses[1].cinemaUpgrades[0].level);
                Assert.All(houses.Skip(2), house => Assert.Equal(UpgradedLevel, house.cinemaUpgrades[0].level));
            }

            // The slots are unpacked from their inner JSON text. They must number as many as play
            // expects, whether one was missing or one too many.
            var slots = JsonHelper.FromJson<ScriptModel>(game.Save.scriptListWorldSaveData[1]);
            Assert.Equal(SaveRecords.StudioSlots, slots.Length);
            // 9,999 is the purchase number that the damaged cases gave to a cast member who is not
            // owned. It may not be found in any slot after the repair.
            Assert.All(slots, slot => Assert.DoesNotContain(slot.filmByPopstarMiniDataList, member => member.buyOrder == 9_999));
            Assert.Equal(5, game.Save.allHouses[Worlds.FirstCity].Count);
            // The history is checked in each house and not just in the one that was damaged, so a
            // repair that upset another would show.
            Assert.All(game.Save.allHouses[Worlds.FirstCity], house => Assert.Equal(HouseModel.HistoryLength, house.statisitcBarMetaDatas.Count));
            game.Wait(12);
            WritesAWholeSave(store);
        });
    }

    /// <summary>A history is oldest first: a short one gets its empty bars at the old end, a long one loses its oldest,
    /// and every bar that is kept stays in its order.</summary>
    [Fact]
    public void Without_a_good_copy_a_history_keeps_its_latest_bars_in_their_order()
    {
        // Three lists of one house are given different wrong lengths at once: 19 incomes, 22
        // attendances and 18 details, where 20 of each are due. The values rise with their
        // position, so a changed order would show.
        const int Bars = HouseModel.HistoryLength;
        Put(Current, File(new(Played.Value)
        {
            [SAVE_GAME_DATA] = WithSave(save =>
            {
                var house = Houses(save)[0]!;
                house["incomeBars"] = new JsonArray([.. Enumerable.Range(1, Bars - 1).Select(bar => JsonValue.Create(bar * 10.0))]);
                house["attemdamceBars"] = new JsonArray([.. Enumerable.Range(1, Bars + 2).Select(bar => JsonValue.Create(bar / 100.0))]);
                house["statisitcBarMetaDatas"] = new JsonArray([.. Enumerable.Range(1, Bars - 2).Select(bar =>
                    JsonNode.Parse(SaveJson.Write(new StatisitcBarMetaData { scriptId = bar, colorType = 2 })))]);
            }),
        }));

        Play((game, _) =>
        {
            var house = game.Save.allHouses[Worlds.FirstCity][0];
            // One bar was missing, so a single 0 comes in front of the values from 10 to 190.
            Assert.Equal([0, .. Enumerable.Range(1, Bars - 1).Select(bar => bar * 10.0)], house.incomeBars);
            // Two bars were too many, so the values of bars 1 and 2 go and those of 3 to 22 stay.
            Assert.Equal(Enumerable.Range(3, Bars).Select(bar => bar / 100.0), house.attemdamceBars);
            // Two empty bars come in front here. They have the script id 0 and the color type 1,
            // which sets them apart from the kept ones with color type 2.
            Assert.Equal([0, 0, .. Enumerable.Range(1, Bars - 2)], house.statisitcBarMetaDatas.Select(bar => bar.scriptId));
            Assert.Equal([1, 1, .. Enumerable.Repeat(2, Bars - 2)], house.statisitcBarMetaDatas.Select(bar => bar.colorType));
            SavingInPlayTests.Confirm(game.SkipToMainScene(), SaveNotice.Salvaged, SavePart.CinemaHistory);
        });
    }

    /// <summary>A save of an older version may come from before a list had its length: it is filled without a word.</summary>
    [Fact]
    public void A_save_of_an_older_version_with_short_lists_is_filled_without_a_word()
    {
        // Starts from the save with a lost slot and shortens three more lists: the houses, the
        // upgrades of the first house and the history of the second. With the current version
        // number any of these would count as damage.
        var older = JsonNode.Parse(Damaged("a studio slot lost").Save!)!.AsObject();
        // The version number alone makes the difference between a quiet filling and a salvage with
        // a notice.
        older["SavegameVersion"] = 4.1;
        Houses(older).RemoveAt(4);
        Houses(older)[0]!["cinemaUpgrades"]!.AsArray().RemoveAt(3);
        Houses(older)[1]!["statisitcBarMetaDatas"]!.AsArray().RemoveAt(0);
        Put(Current, File(new(Played.Value) { [SAVE_GAME_DATA] = older.ToJsonString() }));

        Play((game, store) =>
        {
            Assert.Empty(DataManager.Instance.Notices);
            Assert.True(store.Flush());
            // The check reads what was stored rather than the running game, so it proves that the
            // filled lists were written out and pass as whole under the current version.
            var stored = SaveReader.ReadWhole(store.Get(SAVE_GAME_DATA)!);
            Assert.NotNull(stored);
            Assert.Equal(SaveRecords.StudioSlots, JsonHelper.FromJson<ScriptModel>(stored.scriptListWorldSaveData[1]).Length);
            Assert.Equal(4, stored.allHouses[Worlds.FirstCity][0].cinemaUpgrades.Count);
            Assert.Equal(HouseModel.HistoryLength, stored.allHouses[Worlds.FirstCity][1].statisitcBarMetaDatas.Count);
        });

        // Nothing was wrong with the file, so no copy of it may be set aside.
        Assert.Empty(Directory.GetFiles(folder, "unreadable-*"));
    }

    /// <summary>What play makes, or no reader trips on, is no damage: the save loads as it is, without a word.</summary>
    [Theory, MemberData(nameof(Sound))]
    public void A_record_that_play_can_make_loads_as_it_is(string odd)
    {
        Put(Current, Damaged(odd).File);

        Play((game, store) =>
        {
            // The file under test is the only copy, and its 80 gems show that it was loaded and
            // not replaced by a new game.
            Assert.Equal(DamagedGems, game.Gems);
            Assert.Empty(DataManager.Instance.Notices);
            game.SkipToMainScene();
            var data = DataManager.Instance;
            // The start-up gives each house the id of its floor's row.
            foreach (var (world, houses) in game.Save.allHouses)
                Assert.Equal(data.CinemaSetupList.Where(row => row.world == (int)world).Select(row => row.houseid), houses.Select(house => house.houseId));
            game.Wait(12);
            Assert.True(store.Flush());
        });

        Assert.Empty(Directory.GetFiles(folder, "unreadable-*"));
    }

    /// <summary>This version writes back only what it knows, so a newer version's save is kept as it was before the first write.</summary>
    [Fact]
    public void A_save_of_a_newer_version_is_kept_aside_before_it_is_written_over_and_the_player_is_told()
    {
        // The save claims version 9.5 and has a member that this version does not know. That
        // member shows whether the copy set aside is the original text or one that was written out
        // again.
        var newer = WithSave(save => (save["SavegameVersion"], save["aNewerMember"]) = (9.5, "kept"));
        Put(Current, File(new(Played.Value) { [SAVE_GAME_DATA] = newer }));

        Play((game, store) =>
        {
            Assert.Equal(DamagedGems, game.Gems);
            SavingInPlayTests.Confirm(game.SkipToMainScene(), SaveNotice.NewerVersion);
            Assert.True(store.Flush());
            // After the first write the stored save carries the running version's number, so what
            // was unknown to it can be found in the copy alone.
            Assert.Equal(CONST.CURRENT_VERSION, SaveReader.ReadWhole(store.Get(SAVE_GAME_DATA)!)!.SavegameVersion);
        });

        Assert.Equal([newer], Directory.GetFiles(folder, "unreadable-*").Select(System.IO.File.ReadAllText));
        // The stored save is now of the running version, so the next start has no reason to warn
        // again.
        Play((next, _) => Assert.Empty(DataManager.Instance.Notices));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Plays on the folder as the game does, and closes the store at the end.</summary>
    void Play(Action<TestGame, FilePreferences> play)
    {
        // The store is declared first and so is disposed last, which means that the game can still
        // write to it while it closes. Closing the store also frees the folder for a second Play
        // in the same test.
        using var store = FilePreferences.Open(folder);
        using var game = TestGame.Launch(new() { Store = store });
        play(game, store);
    }

    /// <summary>The store takes the next write, and what it then holds reads as a whole save.</summary>
    static void WritesAWholeSave(FilePreferences store)
    {
        // Flush reports whether the write worked, and the text is then read with the same reader
        // that judges a save at launch. A repair that left a fault behind would so be found before
        // the next start.
        Assert.True(store.Flush());
        Assert.NotNull(SaveReader.ReadWhole(store.Get(SAVE_GAME_DATA)!));
    }

    /// <summary>
    /// Writes straight to the disk, past the store, so it has to be called while no store is open
    /// on the folder.
    /// </summary>
    void Put(string name, byte[] content) => System.IO.File.WriteAllBytes(Path.Combine(folder, name), content);

    byte[] Read(string name) => System.IO.File.ReadAllBytes(Path.Combine(folder, name));
}
