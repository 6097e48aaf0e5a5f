/*
 * Drives launched games through TestGame and checks how the company's rooms are hidden, priced,
 * bought, kept per world and put in the spotlight. Each test launches its own game and disposes it
 * on leaving, and reaches rooms through singletons, which hold the state that the test sets and
 * reads. Two sources are compared throughout: what CompanyManager records about a room and what
 * the room's view displays. The steps of a test build on each other, so cash, unlocks and waits
 * must stay ahead of the taps and assertions that need them.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum.CompanyName;

namespace ReruLumora.Game.Tests.Company;

public class BuildingTests
{
    /// <summary>
    /// Looked up on each access instead of being kept in a field, so a test that relaunches the
    /// game doesn't go on with the manager from before.
    /// </summary>
    static CompanyManager Building => CompanyManager.Instance;

    /// <summary>
    /// A lazy query over the views, run again at each use, so the same name gives a new answer
    /// after a purchase or a journey. It asks the view group, not the record behind
    /// CheckIfCompanyIsUnHide; the two can differ until a refresh.
    /// </summary>
    static IEnumerable<CompanyName> Revealed => Building.companyMemebers.Where(room => room.obj_unhide_group.IsShown).Select(room => room.companyName);

    // The views keep the look they had before the list was filled until the first reveal, which the studio lesson makes
    // before it lets go of the screen.
    [Fact]
    public void A_new_game_hides_all_but_the_collection_room_and_the_views_follow_at_the_next_refresh()
    {
        using var game = TestGame.Launch();
        game.PlayThroughStart();
        Assert.Equal([Collection_Room], Building.companyMemebers.Select(room => room.companyName).Where(Building.CheckIfCompanyIsUnHide));
        // The record has just named Collection_Room alone, yet Poster_Room is still on display:
        // the views haven't caught up.
        Assert.Contains(Poster_Room, Revealed);

        // Revealing one room refreshes them all. Poster_Room must therefore vanish here, which
        // leaves the new studio and the room that was already revealed.
        Building.ShowHidingBuilding(Recording_Studio_2);
        CompanyName[] shown = [Recording_Studio_2, Collection_Room];
        Assert.Equal(shown.Order(), Revealed.Order());
        Assert.Equal(shown.Order(), Building.companyMemebers.Where(room => room.controls.Enabled).Select(room => room.companyName).Order());
    }

    [Fact]
    public void No_room_of_a_new_company_can_be_tapped_while_it_looks_for_sale_and_is_hidden()
    {
        using var game = TestGame.Launch().EnterLesson(TutorialSystem.TutorialName.SecondMovie);
        // Keeps the test from passing on nothing. The tap check inside the wait proves something
        // only if a stale room was seen in the simulation scene at least once.
        var looked = false;
        // The condition doubles as a hook: at each poll it checks the controls and taps the
        // tutorial onward, and only then reports whether the first studio is unlocked. Without the
        // taps the lesson would not advance.
        game.WaitUntil(() =>
        {
            // Stale means that the view shows the room while the record has it hidden.
            var stale = Building.companyMemebers.Where(room => room.obj_unhide_group.IsShown && !Building.CheckIfCompanyIsUnHide(room.companyName)).ToList();
            looked |= stale.Count > 0 && ChangeSceneHandler.Instance.e_currentScene == CustomScene.Simulation;
            Assert.DoesNotContain(game.Controls(), control => stale.Exists(room => control.Node.IsWithin(room.Node)));
            if (game.TutorialPrompt is { } prompt && game.CanTap(prompt))
                game.Tap(prompt);
            return Building.CheckIfCompanyUnlocked(Recording_Studio_1);
        });
        Assert.True(looked);
    }

    [Fact]
    public void A_studio_bobs_once_affordable_and_buying_it_reveals_the_next_for_good()
    {
        using var game = TestGame.AfterTutorial();
        var studio = game.LookAt(Recording_Studio_2);
        var price = Building.GetCompanyUnlockCostByID(Recording_Studio_2);
        // One short of the price, so the refused tap must leave the cash alone, show the toast and
        // keep the studio still.
        game.Cash = price - 1;
        game.Tap(studio.UnlockGroup);
        game.Wait(0.5);
        Assert.Equal((price - 1, game.Text("Not_Enough_Popularities"), false), (game.Cash, game.Toast, studio.wiggleTrigger.Enabled));
        Assert.DoesNotContain(Recording_Studio_3, Revealed);

        game.Cash = price;
        // With the exact price in hand the studio has to rise by more than 5 within a second,
        // which shows real movement and not just an enabled trigger.
        game.WaitUntil(() => studio.wiggleTrigger.Node.AnchoredPosition.Y > 5, seconds: 1);
        game.Tap(studio.UnlockGroup);
        Assert.Equal(0, game.Cash);
        Assert.Contains(DATA_RESOURCES.AUDIO.Unlock, game.Speakers.Audible);
        Assert.True(game.CanTap(studio.SIController.myVIew.functionButton));

        // The purchase must come back from the save, along with the reveal of studio 3, which was
        // never bought.
        game.Relaunch();
        game.SkipToMainScene();
        Assert.True(Building.CheckIfCompanyUnlocked(Recording_Studio_2));
        Assert.Equal([Recording_Studio_1, Recording_Studio_2, Recording_Studio_3], Revealed.Where(room => room.IsStudio));
    }

    [Fact]
    public void A_free_room_says_so_and_once_open_leads_to_its_panel()
    {
        using var game = TestGame.AfterTutorial();
        UnlockStuffsController.Instance.Unlock(UnlockableElements.Company_WorkShop);
        var room = game.LookAt(Card_Management_Room);
        // A free room shows a word in place of a number.
        Assert.Equal(game.Text("Company_Free"), room.unlockCostText.Text);

        // Two taps on different targets: callUI opens the room, and btn_handicap then leads to the
        // workshop panel.
        game.Tap(room.callUI);
        game.Tap(room.btn_handicap);
        Assert.True(game.Shows<WorkShop>());
    }

    [Fact]
    public void Each_world_has_its_own_rooms_under_the_same_unlocks_and_calendar()
    {
        using var game = TestGame.AfterTutorial();
        game.GiveRooms(Recording_Studio_2);
        // An easily recognised value, to be found again after both journeys because the worlds
        // share one calendar.
        SeasonSystem.Instance.currentMonthTimePast = 100;
        var firstCollaboration = game.Collaboration.Current;
        game.TravelTo(Worlds.SecondCity);
        Assert.NotSame(firstCollaboration, game.Collaboration.Current);
        // Recording_Studio_2 was given in the first world and is absent here, so unlock records
        // are kept per world.
        Assert.Equal([(int)Human_Resource_Room, (int)Recording_Studio_1], Building.CompanyUnlockedRecord.companyID.Order());
        Assert.Equal(Building.companyMemebers.Count, Revealed.Count());
        Assert.True(game.CanTap(game.Hud.btnGacha));

        game.Cash = Building.GetCompanyUnlockCostByID(Recording_Studio_5);
        game.Tap(game.LookAt(Recording_Studio_5).UnlockGroup);
        Assert.True(Building.CheckIfCompanyUnlocked(Recording_Studio_5));

        game.TravelTo(Worlds.FirstCity);
        Assert.Equal((true, false), (Building.CheckIfCompanyUnlocked(Recording_Studio_2), Building.CheckIfCompanyUnlocked(Recording_Studio_5)));
        // Set after the journey back, so that it is the first world's studio 3 that becomes
        // affordable.
        game.Cash = game.Room(Recording_Studio_3).unlockCost;
        var before = SeasonSystem.Instance.currentMonthTimePast;
        game.Wait(10);
        Assert.True(game.Room(Recording_Studio_3).wiggleTrigger.Enabled);
        // The lower bound shows that travel didn't reset the month, and the upper one allows 15
        // seconds for the steps since it was set. The next check wants exactly ten more for the
        // ten seconds waited.
        Assert.InRange(before, 100, 115);
        Assert.Equal(before + 10, SeasonSystem.Instance.currentMonthTimePast);
    }

    [Fact]
    public void A_filming_studio_shows_three_of_its_cast_and_a_tap_puts_it_in_the_spotlight()
    {
        using var game = TestGame.AfterTutorial(cash: 1e9);
        var (studio, spotter) = (game.Room(Recording_Studio_1), CompanyMemberSpotter.Instance);
        game.StockStudio(1, script => (script.topicA, script.popstarMax) = ([MovieType.Horror], 4));
        game.StartFilming(1, [.. Enumerable.Range(101, 4).Select(id => game.GivePopstar(id, level: 20))]);
        game.CloseProgress();
        // Four stars are filming but three are displayed, with sibling indexes running down from
        // 2, so the first actor has the highest.
        Assert.Equal([2, 1, 0], studio.filmingStar.Select(actor => actor.Node.SiblingIndex));
        Assert.True(studio.directorObj.IsShown);

        game.Tap(studio.btn_handicap);
        game.Wait(1);
        Assert.Equal((1.5f, true), (spotter.map.zoomTarget.Scale.X, spotter.blackBlock.IsShown));
        game.CloseProgress();
        Assert.Equal((1, false), (spotter.map.zoomTarget.Scale.X, spotter.blackBlock.IsShown));

        // The state is written directly, without playing the release, so the room's view is
        // refreshed by hand and given one step before its children are counted.
        studio.SIController.scriptModel.state = ScriptState.OnTheater;
        Building.SetStudioRoomView(Recording_Studio_1);
        game.Step();
        Assert.Empty(studio.actorObjStartPoint.Children);
        Assert.Equal("Movies_Horror", studio.t_anim.StateName);
    }

    [Fact]
    public void A_scroll_asked_for_during_another_takes_over_and_gives_the_map_back()
    {
        using var game = TestGame.AfterTutorial();
        var spotter = CompanyMemberSpotter.Instance;
        spotter.ScrollToCompanyMember(Recording_Studio_9, false);
        // A single step leaves the first scroll under way when the second is asked for.
        game.Step();
        spotter.ScrollToCompanyMember(Human_Resource_Room, false);
        game.Wait(5);

        // The interrupted scroll must not leave the map's scrolling switched off.
        Assert.True(spotter.map.sr.Enabled);
    }

    [Fact]
    public void A_spotlight_centres_the_studio_and_closing_it_restores_the_zoom_even_after_a_second_one()
    {
        using var game = TestGame.AfterTutorial();
        var spotter = CompanyMemberSpotter.Instance;
        var map = spotter.map.zoomTarget;
        // Zooms out first, so that restoring the player's zoom can't be mistaken for a reset to 1.
        game.Wheel(Screen.Size / 2, -3);
        game.Wait(1);
        var zoom = map.Scale.X;
        Assert.True(zoom < 1);

        // The second spotlight begins while the map is already at 1.5. If that were remembered as
        // the zoom to return to, the comparison after ZoomOutStudio would fail.
        foreach (var studio in new[] { Recording_Studio_9, Recording_Studio_2 })
        {
            spotter.ZoomInStudio(studio);
            game.Wait(2);
            Assert.Equal(1.5f, map.Scale.X);
            Assert.InRange(Vector2.Distance(game.Room(studio).Node.ScreenPosition, spotter.map.sr.Node.ScreenRect.Center), 0, 1);
        }
        Assert.Equal((true, false), (game.CanTap(game.Room(Recording_Studio_2).callUI), game.CanTap(game.Room(Script_Category_Room).callUI)));

        spotter.ZoomOutStudio();
        game.Wait(2);
        Assert.Equal((zoom, true, false), (map.Scale.X, spotter.map.sr.Enabled, spotter.blackBlock.Active));
        // Covers both studios that were lit, so the first must have dropped back as well.
        Assert.All(Building.companyMemebers, room => Assert.Equal(0, room.zoomTarget.Order));
    }
}
