/*
 * Plays the game over an in-memory store and checks what the player is told when a save cannot be
 * read or written, and which saves move the offline dates. A test sets the store's failure
 * properties, such as WriteError, TooLarge, InTheWay and Overtaken, lets the game step, and
 * compares the notice box of SaveHerald, the toast or the quit question with the game's own texts.
 * Confirm is the shared way to wait for a notice, check its words and dismiss it, after which the
 * next one can appear. It needs the game to be in the main scene.
 */
using System.Text.Json.Nodes;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Core.Saving;

public sealed class SavingInPlayTests
{
    readonly MemoryPreferences store = new();

    [Fact]
    public void Each_mishap_at_launch_is_told_once_and_in_turn()
    {
        // The store reports a mishap of its own besides the three unreadable entries. That report
        // must not become a fourth notice, because the copy it speaks of could not be read either.
        store.Recovery = StoreRecovery.UsedOlderCopy;
        store.Set(PLAYER_PEF.SETTING_DATA, "{");
        store.Set(PLAYER_PEF.SAVE_GAME_DATA, "{");
        store.Set(PLAYER_PEF.CLOUD_COPY, "{");
        using var game = TestGame.Launch(new() { Store = store }).SkipToMainScene();
        Assert.Contains(game.Log.Recent, line => line.Contains("a new game has begun", StringComparison.Ordinal));

        // The backup that the store went on with was unreadable too: the player hears only that a new game has begun.
        foreach (var notice in new[] { SaveNotice.SettingsUnreadable, SaveNotice.StartedAnew, SaveNotice.CloudCopyUnreadable })
            Confirm(game, notice);
        // No notice is left after the three, so none was told twice.
        Assert.False(game.Find<SaveHerald>().box.Active);
    }

    /// <summary>
    /// Each case names the value to be replaced by null, as steps from the root of the save, and
    /// the part of the game that the notice must then say was reset.
    /// </summary>
    [Theory]
    [InlineData("allHouses/FirstCity/0", SavePart.Cinemas)]
    [InlineData("allHouses/FirstCity/0/cinemaUpgrades", SavePart.CinemaUpgrades)]
    [InlineData("allHouses/FirstCity/0/cinemaUpgrades/0", SavePart.CinemaUpgrades)]
    [InlineData("currentCollaborations", SavePart.Collaborations)]
    [InlineData("currentCollaborationData/FirstCity", SavePart.Collaborations)]
    [InlineData("companyUnlockedWorldRecord", SavePart.Company)]
    [InlineData("companySkillsRecord", SavePart.CompanySkills)]
    [InlineData("simulationSkillRecord", SavePart.CompanySkills)]
    [InlineData("list_unlockedElements", SavePart.Unlocks)]
    [InlineData("savedCEOEvents", SavePart.BossRoom)]
    [InlineData("conversationRecord", SavePart.Messages)]
    [InlineData("conversationRewardList", SavePart.Messages)]
    [InlineData("repayProgressDict", SavePart.Debt)]
    [InlineData("scriptDevelopLevelDic", SavePart.Genres)]
    [InlineData("SWCoolDownList", SavePart.ScreenwriterRests)]
    [InlineData("posterSave", SavePart.Posters)]
    [InlineData("IAPPackageOfferStartTime", SavePart.Shop)]
    [InlineData("CouponSubmitList", SavePart.Coupons)]
    [InlineData("achievementProgress", SavePart.Other)]
    public void A_save_salvaged_from_a_null_plays_on_with_everything_else_in_its_place(string path, SavePart reset)
    {
        using var game = TestGame.AfterTutorial(gems: 80, options: new() { Store = store });
        // Opens a second cinema, so that there is progress next to the damaged first one which the
        // salvage has to leave alone.
        game.UnlockHouse(2);
        game.Quit();
        var document = JsonNode.Parse(store.Values[PLAYER_PEF.SAVE_GAME_DATA])!;
        // Walks the path one step at a time, by index in an array and by name in an object. For
        // allHouses/FirstCity/0 that is two names and then the first element. Each step must exist
        // in the stored save, and the path needs at least one, since a node can only be replaced
        // within its parent.
        path.Split('/').Aggregate(document, (node, step) => (node is JsonArray ? node[int.Parse(step)] : node[step])!).ReplaceWith<JsonNode?>(null);
        store.Set(PLAYER_PEF.SAVE_GAME_DATA, document.ToJsonString());

        game.KillAndRelaunch();
        Confirm(game.SkipToMainScene(), SaveNotice.Salvaged, reset);
        var houses = game.Save.allHouses[Worlds.FirstCity];
        Assert.Equal(80, game.Gems);
        Assert.NotEqual(HouseState.Locked, houses[1].state);
        // The first cinema, or its upgrades, may have been the null. It must end up with the same
        // upgrade rows, in the same order, as the second cinema, which was not touched.
        Assert.Equal(houses[1].cinemaUpgrades.Select(row => row.upgradeid), houses[0].cinemaUpgrades.Select(row => row.upgradeid));
    }

    [Fact]
    public void The_disks_notice_follows_the_disk_and_goes_by_itself_once_saving_works()
    {
        using var game = TestGame.AfterTutorial(options: new() { Store = store });
        // The box is fetched once and watched throughout, since its text has to change in place as
        // the cause of the failure changes.
        var box = game.Find<SaveHerald>().box;
        store.WriteError = "The disk is full.";
        game.WaitUntil(() => box.Active);
        Assert.Equal(game.Text("SaveNotice_WriteFailed"), box.message.Text);
        (store.WriteError, store.TooLarge) = ("The store holds too much.", true);
        game.Step();
        Assert.Equal(game.Text("SaveNotice_TooLarge"), box.message.Text);
        (store.WriteError, store.TooLarge) = ("The disk is full.", false);
        game.Step();
        Assert.Equal(game.Text("SaveNotice_WriteFailed"), box.message.Text);

        // With the error gone, the box must close without a tap and a toast take its place.
        store.WriteError = null;
        game.Step();
        Assert.False(box.Active);
        Assert.Equal(game.Text("SaveNotice_WriteRestored"), game.Toast);

        // A read-only folder that another copy then saves to.
        store.WriteError = "The folder is read-only.";
        game.WaitUntil(() => box.Active);
        (store.WriteError, store.Overtaken) = ("Another copy of the game has saved.", true);
        game.Step();
        Confirm(game, SaveNotice.Overtaken);
        // WriteError is still set here. Unlike the other disk notices, this one waits for a tap,
        // and once confirmed it must not come back while the failure lasts.
        game.Wait(6);
        Assert.False(box.Active);
    }

    [Fact]
    public void What_stands_in_the_way_of_saving_is_named_with_its_place_until_saving_works()
    {
        using var game = TestGame.AfterTutorial(options: new() { Store = store });
        var box = game.Find<SaveHerald>().box;
        (store.WriteError, store.InTheWay) = ("It is not a file.", "/home/player/.local/share/ReruLumora/preferences.json");
        game.WaitUntil(() => box.Active);
        // InTheWay selects this text over the general one for a failed write, and its path fills
        // the {0} placeholder.
        Assert.Equal(game.Text("SaveNotice_Blocked")!.Replace("{0}", store.InTheWay, StringComparison.Ordinal), box.message.Text);

        (store.WriteError, store.InTheWay) = (null, null);
        game.Step();
        Assert.False(box.Active);
        Assert.Equal(game.Text("SaveNotice_WriteRestored"), game.Toast);
    }

    [Fact]
    public void The_quit_question_says_while_the_latest_progress_is_not_saved()
    {
        using var game = TestGame.AfterTutorial(options: new() { Store = store });
        game.Back();
        // The dialog stays open for the whole test, so each later check shows that the question is
        // updated while the player looks at it.
        var question = game.Find<DialogQuitGame>().questionText;
        Assert.Equal(game.Text("Quit_Question"), question.Text);
        store.WriteError = "The disk is full.";
        game.Step();
        Assert.Equal(game.Text("Quit_Unsaved_WriteFailed"), question.Text);

        (store.WriteError, store.InTheWay) = ("It is not a file.", "/home/player/.local/share/ReruLumora/preferences.json");
        // Each change of cause also clears the one before it, so that a single cause stands at a
        // time and the expected text does not depend on which would win.
        game.Step();
        Assert.Equal(game.Text("Quit_Unsaved_Blocked")!.Replace("{0}", store.InTheWay, StringComparison.Ordinal), question.Text);

        // Another copy has saved to the folder since: staying cannot help, and its save is kept.
        (store.WriteError, store.InTheWay, store.Overtaken) = ("Another copy of the game has saved.", null, true);
        game.Step();
        Assert.Equal(game.Text("Quit_Unsaved_Overtaken"), question.Text);

        // Staying never makes a save smaller, so the question does not ask the player to.
        (store.WriteError, store.Overtaken, store.TooLarge) = ("The store holds too much.", false, true);
        game.Step();
        Assert.Equal(game.Text("Quit_Unsaved_TooLarge"), question.Text);

        (store.WriteError, store.TooLarge) = (null, false);
        game.Step();
        Assert.Equal(game.Text("Quit_Question"), question.Text);
    }

    [Fact]
    public void A_disk_notice_waiting_behind_another_is_dropped_once_saving_works_again()
    {
        store.Set(PLAYER_PEF.SAVE_GAME_DATA, "{");
        using var game = TestGame.Launch(new() { Store = store }).SkipToMainScene();
        var box = game.Find<SaveHerald>().box;
        // The notice of the new game has to be up before the disk fails, so that the disk notices
        // queue behind it.
        game.WaitUntil(() => box.Active);

        // The disk fails and recovers while the player still reads the first notice.
        store.WriteError = "The disk is full.";
        game.Step();
        (store.WriteError, store.Overtaken) = ("Another copy of the game has saved.", true);
        game.Step();
        (store.WriteError, store.Overtaken) = (null, false);
        game.Step();
        // The player never saw the failure, so word that saving works again would make no sense.
        Assert.NotEqual(game.Text("SaveNotice_WriteRestored"), game.Toast);
        Confirm(game, SaveNotice.StartedAnew);
        // Gives a notice that was still queued time to appear; neither the failed write nor the
        // overtaken folder may show up now.
        game.Wait(1);
        Assert.False(box.Active);
    }

    /// <summary>
    /// The offline dates move only when isStartGame is false and the reward has been taken. The
    /// other two cases each break one of these conditions.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Only_a_save_in_play_with_no_reward_waiting_moves_the_offline_date(bool isStartGame, bool rewardTaken, bool stamps)
    {
        using var game = TestGame.AfterTutorial();
        // Moves the clock past the stamps already in the save; otherwise an old date could equal
        // the present time and pass for a new stamp.
        game.WallClock.Advance(TimeSpan.FromSeconds(1));
        game.Save.offlineRewardGet = rewardTaken;
        DataManager.Instance.Savegame(isStartGame);

        long[] dates = [game.Save.LastLoginTime, game.Save.lastGetOfflineRewardDate[Worlds.FirstCity], game.Save.lastDay.Ticks];
        // The three dates go together: either all of them are the present time or none is.
        Assert.All(dates, date => Assert.Equal(stamps, date == Clock.Now.Ticks));
    }

    /// <summary>Waits for the notice in the main scene, checks its words and taps it away; a salvage names what it reset.</summary>
    internal static void Confirm(TestGame game, SaveNotice notice, params SavePart[] reset)
    {
        var box = game.Find<SaveHerald>().box;
        // An earlier notice or a transition may still be in the way, so this waits for the button
        // to be tappable and not just for the box to be active.
        game.WaitUntil(() => game.CanTap(box.confirmBtn));
        // With no parts given, the text is looked up by the name of the notice. With parts, the
        // notice argument has no effect: their names are joined and put in place of {0}, so a
        // single part appears without the joiner.
        var said = reset.Length == 0 ? game.Text($"SaveNotice_{notice}") : game.Text("SaveNotice_SalvagedParts").Replace("{0}", string.Join(game.Text("SavePart_Joiner"), reset.Select(part => game.Text($"SavePart_{part}"))));
        // The words are checked before the tap, because afterwards the box may be closed or show
        // the next notice.
        Assert.Equal(said, box.message.Text);
        game.Tap(box.confirmBtn);
    }
}
