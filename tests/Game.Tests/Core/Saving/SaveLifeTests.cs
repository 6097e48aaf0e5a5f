/*
 * Checks what the game makes of stored saves, settings and cloud copies that are new, old, damaged
 * or incomplete. Load puts a text and its older copies into the in-memory store, launches the game
 * over that store and touches the data manager; the tests then compare the loaded values, the
 * notices raised and the texts that the store kept aside. In the tests of damaged saves the amount
 * of SuperCash tells the source: 80 stands in the damaged text, 70 in the newest whole copy and 60
 * in the one behind it. Cloud copies are checked after a further call of Init.
 */
using static ReruLumora.Game.Core.Saving.PLAYER_PEF;

namespace ReruLumora.Game.Tests.Core.Saving;

public sealed class SaveLifeTests
{
    /// <summary>The members that every stored save holds, in a save of an older version, which may lack all others.</summary>
    const string Every = """{"SavegameVersion":4.1,"worldCash":{}""";

    /// <summary>
    /// Every has no closing brace, so a text built on it must add its members after a comma and
    /// close the object itself.
    /// </summary>
    const string OlderSave = Every + ""","SuperCash":70.0}""";

    readonly MemoryPreferences store = new();

    /// <summary>
    /// Some of these are not a JSON object, some are cut short, and the others hold a value that
    /// does not fit its member.
    /// </summary>
    public static TheoryData<string> Unreadable =>
    [
        "", "null", "[]", """{"SuperCash":80.0,"Cash":1""", """{"SuperCash":"many"}""", """{"SuperCash":null}""", """{"GachaTicket":1e99}""",
        """{"worldCash":[]}""", """{"worldCash":{"Atlantis":1}}""", """{"unlockedWorldRegions":[true]}""", """{"firstDay":"never"}""",
    ];

    /// <summary>
    /// These are well-formed JSON, but hold a null where data is expected or a slot text that is
    /// broken inside its string. The one with a null worldCash is spelled out in full, because
    /// Every already contains that member.
    /// </summary>
    public static TheoryData<string> Holed =>
    [
        Every + ""","SuperCash":80.0,"unlockedWorldRegions":null}""", """{"SavegameVersion":4.1,"SuperCash":80.0,"worldCash":null}""", Every + ""","SuperCash":80.0,"seasonRecord":null}""",
        Every + ""","SuperCash":80.0,"SaveDailyRewards":{"0":null}}""", Every + ""","SuperCash":80.0,"allSimpleHouseModel":{"1":{"1":null}}}""",
        Every + ""","SuperCash":80.0,"scriptListWorldSaveData":{"1":"{\"Items\":["}}""",
        Every + ""","SuperCash":80.0,"posterSave":[null]}""", Every + ""","SuperCash":80.0,"allHouses":{"1":[{"scriptModel":null}]}}""",
        Every + ""","SuperCash":80.0,"CompanySkillEffect":{"scriptRarityBuff":null}}""", Every + ""","SuperCash":80.0,"pendingScript":[{"topicA":null}]}""",
        Every + ""","SuperCash":80.0,"scriptListWorldSaveData":{"1":"{\"Items\":[null,{\"topicA\":null}]}"}}""",
    ];

    /// <summary>
    /// Looks up the instance at each use, so that after a relaunch a test does not go on with a
    /// manager it fetched earlier.
    /// </summary>
    static DataManager Data => DataManager.Instance;

    [Fact]
    public void A_new_player_owns_the_active_cards_and_a_restart_changes_nothing()
    {
        using var game = Load();
        Assert.Equal([0, 10, 20, 30, 42], Data.SavegameData.LimitedCollectibleSavegames.Values.Where(card => card.Level > 0).Select(card => card.CollectibleId).Order());
        Assert.Equal([Regions.HeadQuarter], Data.SavegameData.unlockedWorldRegions);
        Assert.Empty(Data.Notices);

        Data.Savegame(isStartGame: true);
        var stored = store.Values[SAVE_GAME_DATA];
        game.KillAndRelaunch(secondsClosed: 1000);

        // The game was closed for 1000 seconds in between, so a load that stamped a time or filled
        // in a member would make the two texts differ.
        Assert.Equal(stored, SaveJson.Write(Data.SavegameData));
        Assert.StartsWith("""{"UseCutScene":false,"SavegameVersion":4.2,""", stored);
    }

    [Theory, MemberData(nameof(Unreadable)), MemberData(nameof(Holed))]
    public void A_bad_save_is_kept_aside_and_the_newest_whole_copy_goes_on(string bad)
    {
        // The older copies run from newest to oldest. The newest is as bad as the save itself, so
        // the search has to pass over it and stop at 70 without going on to 60.
        using var game = Load(SAVE_GAME_DATA, bad, bad, OlderSave, Every + ""","SuperCash":60.0}""");
        Assert.Equal(70, Data.SuperCash);
        // The bad text is in the store twice, as the save and as a copy, but is kept aside once.
        Assert.Equal([(SAVE_GAME_DATA, bad)], store.KeptAside);
        Assert.Equal([SaveNotice.UsedOlderCopy], Data.Notices);
    }

    [Theory, MemberData(nameof(Holed))]
    public void Without_a_whole_copy_a_save_with_a_hole_keeps_the_rest_of_its_progress(string holed)
    {
        using var game = Load(SAVE_GAME_DATA, holed);
        Assert.Equal(80, Data.SuperCash);
        Assert.Equal([SaveNotice.Salvaged], Data.Notices);
        // The salvaged save must also have been written back: the store's entry now passes the
        // reader that accepts only whole saves.
        Assert.NotNull(SaveReader.ReadWhole(store.Values[SAVE_GAME_DATA]));
    }

    [Theory]
    [InlineData(Every + ""","SuperCash":80.0,"GachaTicket":1e99}""")]
    [InlineData("""{"SavegameVersion":4.1,"SuperCash":80.0,"worldCash":{"FirstCity":"many","SecondCity":3.0}}""")]
    [InlineData("""{"SavegameVersion":4.1,"SuperCash":80.0,"worldCash":{"Atlantis":1}}""")]
    [InlineData(Every + ""","SuperCash":80.0,"unlockedWorldRegions":[true,7],"firstDay":"never","posterSave":[{"isUnlocked":7}]}""")]
    [InlineData(Every + ""","SuperCash":80.0,"allHouses":{"1":[{"scriptModel":{"scriptName":[]}}]},"seasonRecord":"x"}""")]
    public void Without_a_whole_copy_a_save_with_members_of_the_wrong_type_keeps_the_rest_of_its_progress(string mistyped)
    {
        using var game = Load(SAVE_GAME_DATA, mistyped);
        Assert.Equal(80, Data.SuperCash);
        Assert.Equal([SaveNotice.Salvaged], Data.Notices);
        // The entry in the store is replaced by the repaired save, so the text kept aside is what
        // still holds the values that were dropped.
        Assert.Equal([(SAVE_GAME_DATA, mistyped)], store.KeptAside);
        Assert.NotNull(SaveReader.ReadWhole(store.Values[SAVE_GAME_DATA]));
    }

    /// <summary>An objective left out of a salvaged save comes back from the table, in place of a second copy of the last.</summary>
    [Theory]
    [InlineData("""{"sequence":1,"targetAmount":"x"}""")]
    [InlineData("null")]
    public void A_salvaged_save_that_lost_an_objective_gets_it_back(string lost)
    {
        using var game = Load(SAVE_GAME_DATA, Every + ""","SuperCash":80.0,"allWorldObjectives":{"FirstCity":{"New_Player_Mission":[""" + lost + """,{"sequence":2}]}}}""");
        Assert.Equal([SaveNotice.Salvaged], Data.Notices);
        game.SkipToMainScene();
        // Both sides are sorted but not made distinct, so a doubled sequence 2 fails the
        // comparison just as a missing sequence 1 does.
        Assert.Equal(
            Data.newPlayerObjective.dataList.Where(row => row.world == (int)Worlds.FirstCity).Select(row => row.sequence).Order(),
            Data.AllWorldObjectives[Worlds.FirstCity][MissionEventName.New_Player_Mission].Select(record => record.sequence).Order());
    }

    [Fact]
    public void A_new_game_starts_only_when_nothing_can_be_read()
    {
        using var game = Load(SAVE_GAME_DATA, "{", "{{");
        // The older copy "{{" is unreadable too, but only the current text is kept aside.
        Assert.Equal([(SAVE_GAME_DATA, "{")], store.KeptAside);
        Assert.Equal([SaveNotice.StartedAnew], Data.Notices);
    }

    [Fact]
    public void An_older_document_is_repaired_without_a_word()
    {
        using var game = Load(SAVE_GAME_DATA, """
            {"SavegameVersion":4.1,"SuperCash":0.0,"Cash":-5,"isPlayAds":true,"SkillSaveGame":null,"WorldLimitedCollectibleSavegames":null,"worldCash":{"2":9},
             "SaveDailyRewards":{"0":{"Itemid":7,"DailyState":0}}}
            """);
        var save = Data.SavegameData;
        var rewards = Tables.Load<ItemDailyRewardData>("Data/ItemDailyReward");

        // The nulls in this document raise no notice, unlike those in Holed: here they are part of
        // what an older version may hold.
        Assert.Empty(Data.Notices);
        // Cash goes from -5 to 0, isPlayAds from true to false, and the null SkillSaveGame becomes
        // an empty collection. Card 42 is at level 1 although the document has no cards.
        Assert.Equal((0, false, 0, 1), (save.Cash, save.isPlayAds, save.SkillSaveGame.Count, save.LimitedCollectibleSavegames[42].Level));
        Assert.Equal((0, 9), (Data.CashByWorld(Worlds.FirstCity), Data.CashByWorld(Worlds.SecondCity)));
        // The stored day 0 names item 7, yet the item ids have to follow the rows of the table, in
        // their order.
        Assert.Equal(rewards.Select(row => row.itemid), save.SaveDailyRewards.Values.Select(day => day.Itemid));
        Assert.Equal(DailyState.Completed, save.SaveDailyRewards[0].DailyState);
    }

    [Fact]
    public void A_cloud_copy_takes_over_once()
    {
        using var game = Load(CLOUD_COPY, OlderSave);
        Data.Init();
        Assert.Equal((70, 0), (Data.SuperCash, Data.CashByWorld(Worlds.SecondCity)));

        Data.SuperCash = 75;
        // The new amount is saved before the kill, so the relaunched game finds 75 in its own
        // save; 70 after the second Init would mean that the cloud copy was applied again.
        Data.Savegame(isStartGame: true);
        game.KillAndRelaunch();
        Data.Init();
        Assert.Equal(75, Data.SuperCash);
    }

    [Theory]
    [InlineData(SAVE_GAME_DATA)]
    [InlineData(CLOUD_COPY)]
    public void Each_world_missing_from_a_save_or_a_cloud_copy_gets_its_cash_and_offline_date_and_the_rest_stay(string key)
    {
        var away = new DateTime(2026, 3, 1, 12, 0, 0).Ticks;
        // Only world 2 has cash and an offline date here. The worlds left out must get 0 for both,
        // while the 9 and the date of world 2 stay as stored.
        using var game = Load(key, $$"""{"SavegameVersion":4.1,"worldCash":{"2":9.0},"lastGetOfflineRewardDate":{"2":{{away}}},"SuperCash":70.0}""");
        Data.Init();
        var save = Data.SavegameData;

        Assert.Equal(70, Data.SuperCash);
        Assert.Equal((0, 9), (Data.CashByWorld(Worlds.FirstCity), Data.CashByWorld(Worlds.SecondCity)));
        Assert.Equal([(Worlds.FirstCity, 0), (Worlds.SecondCity, away), ((Worlds)3, 0)], save.lastGetOfflineRewardDate.OrderBy(pair => pair.Key).Select(pair => (pair.Key, pair.Value)));
    }

    [Fact]
    public void A_bad_cloud_copy_leaves_the_local_save_alone()
    {
        using var game = Load(CLOUD_COPY, """{"SuperCash":""");
        // This amount is set in memory and not saved, so it also shows that Init does not go back
        // to an earlier state when the cloud copy fails.
        Data.SuperCash = 5;
        Data.Init();

        Assert.Equal(5, Data.SuperCash);
        Assert.Equal([SaveNotice.CloudCopyUnreadable], Data.Notices);
        Assert.Equal(CLOUD_COPY, Assert.Single(store.KeptAside).Key);
        // The entry is removed once its text is kept aside, so the same bad copy is not met again
        // at the next launch.
        Assert.False(Prefs.Has(CLOUD_COPY));
    }

    [Fact]
    public void A_setting_is_stored_at_once_and_announced_to_late_listeners_too()
    {
        using var game = Load(SETTING_DATA, """{"Sound":false,"Volume":3}""");
        var heard = new List<int>();
        // The second listener is added while the first is being called. It must still be heard in
        // the same round, and the first must not be called again, so the callbacks have to allow
        // additions during the round.
        Data.OnSettingChangeCallback.Add(() =>
        {
            heard.Add(1);
            Data.OnSettingChangeCallback.Add(() => heard.Add(2));
        });
        Data.SettingData.Music = false;

        Assert.Equal([1, 2], heard);
        // No save is asked for; setting the property alone writes the entry. The unknown Volume is
        // dropped, and members that the stored text lacked are written with their initial values.
        Assert.Equal("""{"HasLikeFanpage":false,"Sound":false,"Music":false,"Notification":true}""", store.Values[SETTING_DATA]);
    }

    [Fact]
    public void Bad_settings_give_way_to_the_older_ones()
    {
        using var game = Load(SETTING_DATA, """{"Music":7}""", """{"Music":false}""");
        Assert.False(Data.SettingData.Music);
        // The notice is raised even though an older copy supplied the settings.
        Assert.Equal([SaveNotice.SettingsUnreadable], Data.Notices);
    }

    TestGame Load(string? key = null, string stored = "", params string[] older)
    {
        // Without a key nothing is stored, which makes the launch that of a new player. Each older
        // copy is a snapshot of the store that holds this one key.
        if (key is not null)
        {
            store.Set(key, stored);
            store.OlderCopies.AddRange(older.Select(text => new Dictionary<string, string> { [key] = text }));
        }

        var game = TestGame.Launch(new() { Store = store });
        // Reads the instance so that the manager exists before the test body runs; some assertions
        // look at the store before they touch Data.
        _ = Data;
        return game;
    }
}
