/*
 * Plays the writing room from end to end: assembling a team, starting with coins or gems, picking
 * one of four candidates, and taking a script from the shelf to a studio. Most tests tap through
 * the real views and then compare the save, the views and the toast. Requirements and rest times
 * come from live data rows, which tests change before they open the room. The pending candidates,
 * the shelf, the writers' rests and the genre levels of each world live in the save, so several
 * tests restart the game or change worlds to see what lasts.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Scripts;

public sealed class WritingRoomTests
{
    /// <summary>
    /// Looked up anew at each use, because some tests start the game again and an instance kept
    /// from before would belong to the old run.
    /// </summary>
    static DialogGemUsage GemDialog => GameController.Instance.DialogController.DialogGemUsage;

    [Fact]
    public void Screenwriters_fill_the_bar_until_the_bulb_lights_and_starting_earlier_is_refused()
    {
        using var game = TestGame.AfterTutorial();
        var writer = game.GiveScreenwriter(CollectibleRarity.Rare, level: 2);
        Builder(1).scriptwriterreq = 50;
        var room = game.OpenWritingRoom();

        // This writer is worth 40, so the bar stands at 40 / 50 = 0.8 and the start must be
        // refused without leaving any candidates in the save.
        Assign(game, writer);
        Assert.Equal("40/50", room.capbilityText.Text);
        Assert.Equal((0.8f, Color.Bytes(236, 152, 50), false), (room.capbilityFillBar.FillAmount, room.capbilityFillBar.Color, room.obj_light_eff.Active));
        game.Tap(room.btn_coinStart);
        Assert.Equal(game.Text("Script_Write_Unready"), game.Toast);
        Assert.Empty(game.Save.pendingScript);

        // The missing 10 comes from a second writer, which brings the team to exactly 50: meeting
        // the requirement is enough, it need not be exceeded.
        Assign(game, ScreenwriterRules.Rested.First(id => ScreenwriterRules.ValueOf(id) == 10));
        Assert.Equal((1f, Palette.Green, true), (room.capbilityFillBar.FillAmount, room.capbilityFillBar.Color, room.obj_light_eff.Active));

        // Leaving the compose page dissolves the team, so coming back starts from zero.
        game.Tap(room.btn_swScript);
        game.Tap(room.btn_swCompose);
        Assert.Equal("0/50", room.capbilityText.Text);
    }

    [Fact]
    public void A_gem_start_without_enough_writers_says_why_and_a_chest_opened_from_the_shop_tile_shows_its_writer_at_once()
    {
        using var game = TestGame.AfterTutorial();
        var room = game.OpenWritingRoom();
        game.Gems = 1000;
        game.Tap(room.btn_gemStart);
        // The team is checked before the price is asked: no gems go and the gem dialog stays shut.
        Assert.Equal((game.Text("Script_Write_Unready"), 1000), (game.Toast, game.Gems));
        Assert.False(GemDialog.Active);

        game.Tap(room.vo_AssignList[2]);
        var dialog = game.Writing.SCAssignViewRef!;
        // The card with the unassigned id is the shop tile, which stands in the list among the
        // writers.
        game.Tap(dialog.SWObjList.Single(card => card.currentSWID == CONST.UNASSIGNED_ID));
        game.Wait(1);
        Assert.True(game.Shows<IAPView>());
        // Level 0 means not owned yet. The chest gives just the parts that the first level asks
        // for, so the writer becomes owned at once.
        var found = ScreenwriterRules.All.First(id => CardBook.Level(id) == 0);
        game.Controller.AddPartsFromChest([new CardParts(found, CardBook.PartsRequired(found, 1)!.Value)]);

        // Still beneath the shop, the panel shows every writer owned now, the chest's new one too.
        var owned = ScreenwriterRules.All.Where(id => CardBook.Level(id) > 0).Order().ToList();
        Assert.Contains(found, owned);
        Assert.Equal(owned, dialog.SWObjList.Where(card => card.Active && card.currentSWID != CONST.UNASSIGNED_ID).Select(card => card.currentSWID).Order());
    }

    [Fact]
    public void The_last_row_of_a_rarity_sets_the_requirement()
    {
        using var game = TestGame.AfterTutorial();
        // The added row shares its world and rarity with one already in the table. The later one
        // wins, hence 70.
        ScriptStorageController.instance.ScriptBuilder!.dataList.Add(new() { world = 1, rarityid = 1, scriptwriterreq = 70 });
        var room = game.OpenWritingRoom();

        Assert.Equal("0/70", room.capbilityText.Text);
    }

    [Fact]
    public void The_empty_shelf_shows_its_way_to_the_writing_room_locked_until_that_room_opens()
    {
        using var game = TestGame.AfterTutorial();
        game.Save.list_unlockedElements.Remove(UnlockableElements.Company_Script_Category);
        game.Writing.CallFromStudio(CompanyName.Recording_Studio_1);
        var room = game.Find<ScriptCategoryRoomView>();
        game.Wait(0.5);
        Assert.True(room.emptyNormal.IsShown);
        Assert.Equal((Tone.Grey, true), (room.writeButton.Tone, room.writeButton.Icon.Node.IsShown));
        // While the room is locked, a tap on the grey button must leave the player on the shelf,
        // tab 1; once it is unlocked, the same tap leads to tab 0.
        game.Tap(room.writeButton);
        Assert.Equal(1, room.tabs.Selected);

        UnlockStuffsController.Instance.Unlock(UnlockableElements.Company_Script_Category);
        game.Writing.RefreshScriptPageList();
        Assert.Equal((Tone.Gold, false), (room.writeButton.Tone, room.writeButton.Icon.Node.IsShown));
        game.Tap(room.writeButton);
        Assert.Equal(0, room.tabs.Selected);
    }

    [Fact]
    public void An_empty_team_is_not_ready_for_a_requirement_of_nothing()
    {
        using var game = TestGame.AfterTutorial();
        // With nothing required, a plain comparison would call an empty team ready, and the fill
        // would be 0 / 0. The room must report not ready and an empty bar instead.
        Builder(1).scriptwriterreq = 0;
        var room = game.OpenWritingRoom();
        game.Wait(1);

        Assert.Equal((false, 0f), (game.Writing.isReadyToWrite, room.capbilityFillBar.FillAmount));
    }

    [Fact]
    public void Writing_turns_four_cards_and_the_confirmed_one_joins_the_shelf_in_order_of_stars()
    {
        using var game = TestGame.AfterTutorial();
        game.Save.currentSavedScript.Clear();
        game.GiveScript(stars: 1);
        game.GiveScript(stars: 3);
        var room = game.OpenWritingRoom();
        game.StartWriting();

        game.WaitUntil(() => room.pickScriptGroup.Active);
        // Half a second puts the checks between two turns. The cards turn 0.75 seconds apart, so
        // each pass of the loop finds exactly one more face up, and the confirm button stays
        // hidden until all four are.
        game.Wait(0.5);
        for (var turned = 1; turned <= 4; turned++)
        {
            Assert.Equal(turned, room.pickScriptObjList.Count(card => !card.cardBack.Active));
            Assert.False(room.btn_confirm.Active);
            game.Wait(0.75);
        }

        // Nobody has tapped a card yet: the first candidate is picked automatically, and the tap
        // below replaces it.
        Assert.Same(game.Save.pendingScript[0], game.Writing.currentPickedScript);
        var chosen = game.Save.pendingScript[2];
        game.Tap(room.pickScriptObjList[2]);
        // Whatever the objectives save when they hear of the pick holds the script once.
        var heard = new List<(int Pending, bool Owned)>();
        // Subscribed before the confirming tap, since the event is raised during it. Each call
        // notes the state at that moment, which shows that the script has left the pending list
        // and reached the shelf before listeners hear of it.
        ObjectiveController.Instance.Heard += _ => heard.Add((game.Save.pendingScript.Count, game.Save.currentSavedScript.Contains(chosen)));
        game.Tap(room.btn_confirm);
        game.Tap(room.btn_swScript);

        Assert.NotEmpty(heard);
        Assert.All(heard, state => Assert.Equal((0, true), state));
        Assert.Empty(game.Save.pendingScript);
        Assert.Equal([3, 1, 1], game.Writing.normalScriptObjList.Select(tile => tile.currentScriptModel.rarityId));
        // The chosen script has one star and goes behind the one-star script that was there before
        // it, so equal stars keep the order in which they came.
        Assert.Same(chosen, game.Writing.normalScriptObjList[2].currentScriptModel);
    }

    [Fact]
    public void The_automatic_pick_leaves_the_players_own_choice_alone()
    {
        using var game = TestGame.AfterTutorial();
        var room = game.OpenWritingRoom();
        game.StartWriting();
        // The cards are turned but the automatic pick has not come yet. Tapping the fourth card in
        // this gap, then waiting past the pick, shows that it does not overwrite the player's
        // choice.
        game.WaitUntil(() => game.Writing.stickerAnimationFinished);
        game.Tap(room.pickScriptObjList[3]);
        game.Wait(2);

        Assert.Same(game.Save.pendingScript[3], game.Writing.currentPickedScript);
        Assert.False(room.pickScriptObjList[3].cardBack.Active);
    }

    [Fact]
    public void Gems_start_and_rewrite_at_prices_that_double_up_to_a_limit()
    {
        using var game = TestGame.AfterTutorial(gems: 1000);
        var room = game.OpenWritingRoom();
        game.Tap(room.btn_autoAssign);

        // The query is lazy: the taps happen only when the list is made in the assertion, one
        // button after the other. The start costs 50; the rewrites cost 25, 50 and 100, and then
        // stay at 100.
        var prices = new[] { room.btn_gemStart }.Concat(Enumerable.Repeat(room.btn_gemRefresh, 4)).Select(button =>
        {
            // The candidates are copied before the tap, so that the four new ones can be told from
            // those they replace.
            var (gems, before) = (game.Gems, game.Save.pendingScript.ToList());
            game.Tap(button);
            game.Tap(GemDialog.confirmButton);
            game.WaitForCandidates();
            Assert.Equal(4, game.Save.pendingScript.Except(before).Count());
            return gems - game.Gems;
        });

        Assert.Equal([50, 25, 50, 100, 100], prices.ToList());
    }

    [Fact]
    public void An_advert_rewrites_each_set_of_candidates_once()
    {
        using var game = TestGame.AfterTutorial();
        var room = game.OpenWritingRoom();
        game.StartWriting();
        game.WaitForCandidates();
        var first = game.Save.pendingScript.ToList();

        game.Tap(room.btn_adsRefresh);
        game.WatchTrailer();
        game.WaitForCandidates();
        Assert.Equal(4, game.Save.pendingScript.Except(first).Count());

        // The second tap on the same set starts no trailer and shows the blocker. Confirming a
        // script clears the flag, so that the next set gets an advert of its own.
        game.Tap(room.btn_adsRefresh);
        Assert.Equal((null, true), (game.Trailer, room.adsRefreshBlocker.IsShown));
        game.Tap(room.btn_confirm);
        Assert.False(game.Save.isWatchAdsToRefreshScriptPicking);
    }

    [Fact]
    public void The_shop_tile_leads_to_the_chests_and_back_to_the_team_with_the_new_writers()
    {
        using var game = TestGame.AfterTutorial();
        var room = game.OpenWritingRoom();
        game.Tap(room.btn_autoAssign);
        game.Tap(room.vo_AssignList[1]);
        game.Tap(CardOf(game, CONST.UNASSIGNED_ID));
        game.Wait(1);
        Assert.True(game.CanTap(game.EntryOf(game.ShopRow(row => row.iaptype == (int)IAPType.Chest)).clickButton));

        // The writer arrives while the shop still covers the panel, so the list must take in the
        // new card by the time the shop closes.
        var writer = game.GiveScreenwriter(CollectibleRarity.Epic);
        game.Tap(game.Find<IAPView>().buttonClose);
        game.TapWhenReady(CardOf(game, writer));
        game.Tap(game.Writing.SCAssignViewRef!.doneButton);
        // The team from before the visit is still there: the first writer's 10 and the new
        // writer's 40 make 50.
        Assert.Equal(50, game.Writing.SWValue);
    }

    [Fact]
    public void Candidates_survive_a_crash_and_come_back_even_when_a_house_opens_the_room()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenWritingRoom();
        game.StartWriting();
        // Taken right after the start, before the cards have turned: the candidates are already
        // drawn and saved by then, which is why a crash cannot lose them. They are kept as text
        // because the restarted game builds new objects.
        var written = SaveJson.Write(game.Save.pendingScript);

        game.KillAndRelaunch();
        game.SkipToMainScene().TakeOfflineEarnings();
        game.GiveRooms(CompanyName.Recording_Studio_1);
        game.Writing.CallFromHouse();
        game.WaitForCandidates();

        Assert.Equal(written, SaveJson.Write(game.Writing.viewRef!.pickScriptObjList.ConvertAll(card => card.currentScriptModel)));
        game.Tap(game.Writing.viewRef.btn_confirm);
        Assert.Empty(game.Save.pendingScript);
    }

    [Fact]
    public void Leaving_during_the_writing_stops_it_and_a_studio_call_does_not_replay_it()
    {
        using var game = TestGame.AfterTutorial();
        var room = game.OpenWritingRoom();
        game.StartWriting();
        // One second in, the cards are still being dealt. If the studio call played the scene
        // again, the close button would not be free to tap after the wait below.
        game.Wait(1);
        game.Back();
        game.Tap(game.LookAt(CompanyName.Recording_Studio_1).SIController.myVIew.functionButton);
        game.Wait(8);

        Assert.True(game.CanTap(room.btn_close));
        Assert.Equal(4, game.Save.pendingScript.Count);
    }

    [Fact]
    public void Used_writers_rest_through_a_restart_until_gems_wake_them()
    {
        using var game = TestGame.AfterTutorial(gems: 100);
        Builder(1).scriptwritercooldown = 500;
        var writer = ScreenwriterRules.Rested.Single();
        var room = game.OpenWritingRoom();
        game.StartWriting();
        game.WaitForCandidates();
        game.Tap(room.btn_confirm);
        game.Tap(room.btn_autoAssign);
        Assert.Equal(game.Text("Warning_014"), game.Toast);

        // About 400 of the 500 seconds remain, which the card shows as six minutes and some
        // seconds.
        game.Relaunch(secondsClosed: 100);
        game.SkipToMainScene().TakeOfflineEarnings();
        game.Tap(game.OpenWritingRoom().vo_AssignList[0]);
        var card = CardOf(game, writer);
        Assert.StartsWith("00h:06m:", card.CDText.Text);
        // The first tap on a resting card only offers to wake the writer, and the second one
        // assigns them. Waking costs 20 of the 100 gems, as 400 seconds reach into a second block
        // of five minutes.
        game.Tap(card);
        game.Tap(GemDialog.confirmButton);
        game.Tap(card);

        Assert.Equal((80, true), (game.Gems, game.Writing.isReadyToWrite));
    }

    [Fact]
    public void A_rest_does_not_end_on_a_whole_day()
    {
        using var game = TestGame.AfterTutorial();
        var writer = ScreenwriterRules.Rested.Single();
        // After the wait slightly less than a day is left, so the remainder has passed 24:00:00. A
        // check of its hours, minutes and seconds alone would read zero there and wake the writer
        // a day early.
        ScreenwriterRules.Rest(writer, seconds: 24 * 3600 + 2);
        game.Tap(game.OpenWritingRoom().vo_AssignList[0]);
        game.Wait(4);

        Assert.True(CardOf(game, writer).SleepingGroup.Active);
    }

    /// <summary>
    /// The labels are read after a second has passed, so 3 h 10 min has become 03h:09m and
    /// fifty-odd seconds, and 1095 days have become 1094d 23h:59m. Only the tens of the seconds are
    /// compared, which leaves room for a few frames. From one day up, the label gives days and
    /// drops the seconds.
    /// </summary>
    [Theory]
    [InlineData(59, "00h:00m:5")]
    [InlineData(3 * 3600 + 600, "03h:09m:5")]
    [InlineData((2 * 24 + 11) * 3600 + 12 * 60 + 30, "2d 11h:12m")]
    [InlineData(3 * 365 * 24 * 3600, "1094d 23h:59m")]
    public void A_resting_card_counts_its_days(int seconds, string label)
    {
        using var game = TestGame.AfterTutorial();
        var writer = ScreenwriterRules.Rested.Single();
        ScreenwriterRules.Rest(writer, seconds);
        game.Tap(game.OpenWritingRoom().vo_AssignList[0]);
        game.Wait(1);

        Assert.StartsWith(label, CardOf(game, writer).CDText.Text);
    }

    [Fact]
    public void Each_world_rests_its_own_copy_of_a_writer()
    {
        using var game = TestGame.AfterTutorial();
        var writer = ScreenwriterRules.Rested.Single();
        ScreenwriterRules.Rest(writer, seconds: 600);

        game.MoveToWorld(Worlds.SecondCity);
        // The writer is put straight into the second city's save, because a card owned in the
        // first city is not owned here.
        DataManager.Instance.GetSuitableCollectibleSave(writer)[writer] = new CollectibleSavegame { CollectibleId = writer, Level = 1 };
        Assert.Contains(writer, ScreenwriterRules.Rested);
        ScreenwriterRules.Rest(writer, seconds: 60);
        game.Wait(61);
        Assert.Contains(writer, ScreenwriterRules.Rested);

        game.MoveToWorld(Worlds.FirstCity);
        Assert.DoesNotContain(writer, ScreenwriterRules.Rested);
        // The first city's rest ran on during the 61 seconds spent elsewhere: 600 less 61 is about
        // 539, and the range allows for the time the moves take.
        Assert.InRange(ScreenwriterRules.RestLeft(writer).TotalSeconds, 530, 540);

        // A rest kept before the worlds were told apart holds in every world, until the card writes again.
        game.Save.SWCoolDownList = [new() { collectibleID = writer, coolDownEndTime = GameController.Now.AddHours(1).Ticks }];
        game.MoveToWorld(Worlds.SecondCity);
        Assert.DoesNotContain(writer, ScreenwriterRules.Rested);
        // The list was replaced above, so the first city's own rest is gone, and only the old
        // entry still holds the writer. A new rest of zero seconds lifts that entry in both
        // worlds.
        ScreenwriterRules.Rest(writer, seconds: 0);
        game.MoveToWorld(Worlds.FirstCity);
        Assert.Contains(writer, ScreenwriterRules.Rested);
    }

    [Fact]
    public void Developing_a_genre_opens_its_stars_in_this_world_only()
    {
        using var game = TestGame.AfterTutorial();
        var room = game.OpenWritingRoom();
        game.Tap(room.btn_swUpgrade);
        var comedy = room.parentUpgradeScript.FindAll<ScriptDevelopItem>().Single(tile => tile.currentType == MovieType.Comedy);
        // Without cash the tap changes nothing and Comedy stays at level 1; with exactly the cost
        // in hand it goes through.
        game.Cash = 0;
        game.Tap(comedy.developBtn);
        Assert.Equal(1, ScriptDevelopController.Instance.LevelOf(MovieType.Comedy));

        game.Cash = comedy.data!.unlockcost;
        game.Step();
        Assert.Equal(NumberFormatter.MinifyFormat(game.Cash), room.scriptEXPText.Text);
        game.Tap(comedy.developBtn);
        game.Tap(room.btn_swCompose);
        game.Tap(room.btn_filter);
        // The filter offers one option for each star reached in this world. Comedy alone has level
        // 2, so the second option leaves a single card.
        Assert.Equal(2, room.btns_filterOptions.Count(option => option.Active));
        game.Wait(0.3);
        game.Tap(room.btns_filterOptions[1]);
        Assert.Equal(MovieType.Comedy, game.Writing.composeObjList.Single(card => card.Active).currentScriptData!.scriptType);

        game.Cash = 1e15;
        game.TapWhenReady(room.btn_swUpgrade);
        comedy = room.parentUpgradeScript.FindAll<ScriptDevelopItem>().Single(tile => tile.currentType == MovieType.Comedy);
        // Three taps take Comedy from level 2 to 5, where the label for the maximum replaces the
        // button.
        for (var level = 3; level <= 5; level++)
            game.Tap(comedy.developBtn);
        Assert.Equal((true, false), (comedy.maxLabel.IsShown, comedy.developBtn.IsShown));

        game.Back();
        game.MoveToWorld((Worlds)2);
        game.OpenWritingRoom();
        // The second world has its own levels: one star to filter by, in spite of Comedy's five in
        // the first.
        Assert.Equal((1, 6), (room.btns_filterOptions.Count(option => option.Active), room.parentCompose.Children.Count(card => card.Active)));
    }

    [Fact]
    public void Candidates_rewritten_in_a_world_whose_genres_have_not_come_as_far_are_still_written()
    {
        using var game = TestGame.AfterTutorial();
        // The save asks for five stars again, which no genre in the second city has reached. The
        // draw must still give four scripts, each with at least one main genre; the pattern also
        // rejects a missing list.
        game.Save.lastScriptRarityIndex = 5;
        game.MoveToWorld(Worlds.SecondCity);

        Assert.Equal(4, game.Writing.DrawCandidates(game.Save.lastScriptRarityIndex).Count(script => script.topicA is [_, ..]));
    }

    [Fact]
    public void A_world_missing_from_the_saved_genre_levels_starts_with_its_first_ones()
    {
        using var game = TestGame.AfterTutorial();
        var levels = game.Save.worldScriptDevelopLevelDic;
        // The dictionary is held here before its entry goes, and later compared by content with
        // the one the restarted game has made.
        var second = levels[(int)Worlds.SecondCity];
        levels.Remove((int)Worlds.SecondCity);
        game.Relaunch();
        game.SkipToMainScene().MoveToWorld(Worlds.SecondCity);

        Assert.Equal(second, ScriptDevelopController.Instance.scriptDevelopLevelDic);
    }

    [Fact]
    public void An_empty_studio_shows_only_the_scripts_and_takes_the_tapped_one_to_the_casting()
    {
        using var game = TestGame.AfterTutorial();
        game.GiveRooms(CompanyName.Recording_Studio_1, CompanyName.Recording_Studio_2);
        var script = game.GiveScript(stars: 5);
        var slot = game.LookAt(CompanyName.Recording_Studio_2).SIController!;
        // Opened from an empty studio, the room hides the compose page. The tapped script must go
        // to this second studio, although the first one is there as well.
        game.Tap(slot.myVIew.functionButton);
        Assert.False(game.Writing.viewRef!.btn_swCompose.IsShown);

        // The shelf is sorted by stars, so the five-star script is the first tile.
        game.Tap(game.Writing.normalScriptObjList[0]);
        Assert.False(game.Writing.viewRef.isOpen);
        Assert.Same(slot, ScriptStorageController.instance.currItem);
        Assert.True(game.Shows<FilmingPanelView>());
        Assert.Equal(script.id, slot.scriptModel.id);

        // The game is killed right after the pick, so this shows that the move from shelf to
        // studio was saved as one: the script is in the slot and not on the shelf too.
        game.KillAndRelaunch();
        Assert.DoesNotContain(game.SkipToMainScene().Save.currentSavedScript, owned => owned.rarityId == 5);
        Assert.Equal(script.id, game.Room(CompanyName.Recording_Studio_2).SIController!.scriptModel.id);
    }

    [Fact]
    public void With_every_studio_busy_the_script_stays_on_the_shelf()
    {
        using var game = TestGame.AfterTutorial();
        var script = game.GiveScript(stars: 5);
        // Each pass fills the first free studio, so the loop ends when none is left.
        while (ScriptCategoryController.FirstFreeStudio() is { } free)
            free.Slot.SetScript(game.Writing.DrawScript(MovieType.Action, 1), isLoad: false);

        game.Tap(game.OpenWritingRoom().btn_swScript);
        game.Tap(game.Writing.normalScriptObjList[0]);

        Assert.Equal(game.Text("Script_No_Studio"), game.Toast);
        Assert.Contains(script, game.Save.currentSavedScript);
    }

    /// <summary>
    /// Returns the live row, so a change to it alters the rule for the rest of the test. It relies
    /// on the table starting with the first world's rows in order of stars.
    /// </summary>
    static ScriptBuilderData Builder(int stars) => ScriptStorageController.instance.ScriptBuilder!.dataList[stars - 1];

    /// <summary>
    /// The assignment panel must have been opened first. Single throws if no card, or more than
    /// one, carries the id.
    /// </summary>
    static AssignScriptWriterViewObject CardOf(TestGame game, int writer) => game.Writing.SCAssignViewRef!.SWObjList.Single(card => card.currentSWID == writer);

    /// <summary>
    /// Both calls in a test go through the same third place, yet the team adds up, because the
    /// place only opens the panel. The wait lets the fill bar settle before it is read.
    /// </summary>
    static void Assign(TestGame game, int writer)
    {
        game.Tap(game.Writing.viewRef!.vo_AssignList[2]);
        game.Tap(CardOf(game, writer));
        game.Tap(game.Writing.SCAssignViewRef!.btn_close);
        game.Wait(1);
    }
}
