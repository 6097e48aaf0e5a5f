/*
 * Plays the trips a player can make: from the studio to the cinema and back, and from one world to
 * another, with the buying of regions and the refund of one. Each test drives a game of its own,
 * already past the tutorial, which the field starts and Dispose ends. Taps go through Hud or
 * through the map dialog that OpenMap returns; the test then waits and reads the views, the toast
 * and the save. Cash belongs to a world and is put by in worldCash, so the live cash and the
 * stored entries are compared side by side.
 */
namespace ReruLumora.Game.Tests.Core;

/// <summary>Moving between the two views and between the worlds.</summary>
public sealed class TravelTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so this runs once per test. The arrange callback
    /// unlocks the button for changing worlds, which OpenMap taps.
    /// </summary>
    readonly TestGame game = TestGame.AfterTutorial(arrange: save => save.list_unlockedElements.Add(UnlockableElements.Lbtn_Change_World));

    static SimulationStaticUIController Hud => SimulationStaticUIController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_switch_shows_the_foot_of_the_cinema_without_the_studio_buttons_and_back()
    {
        var views = ChangeSceneHandler.Instance;
        var building = HouseController.Instance.cinemaBuilding.scrollview;
        // Moved away from the foot first, so that the check of Min.Y below depends on the switch
        // itself scrolling the building.
        building.VerticalPosition = 1;

        game.Tap(Hud.btnIdleMine);
        // A quarter of a second in, the switch is still under way: the scene reads Simulation and
        // the button refuses a second tap. After the further second the canvases have changed
        // places.
        game.Wait(0.25);
        Assert.Equal(CustomScene.Simulation, views.e_currentScene);
        Assert.False(game.CanTap(Hud.btnIdleMine));
        game.Wait(1);
        Assert.True(views.ca_cinemaCanvases[0].Enabled && !views.ca_simulationeCanvases[0].Enabled);
        // Precision 1 compares after rounding to one decimal, so 0.04 passes for 0 and 0.06 does
        // not.
        Assert.Equal(0, building.Content.ScreenRect.Min.Y, precision: 1);
        Assert.DoesNotContain([Hud.btnGacha, Hud.btnChestShop, Hud.btn_mission, Hud.btnChangeWorld], game.CanTap);

        game.Tap(Hud.btnIdleMine);
        game.Wait(1);
        Assert.All([Hud.btnGacha, Hud.btnChestShop, Hud.btn_mission, Hud.btnChangeWorld], button => Assert.True(game.CanTap(button)));
        Assert.False(Hud.buttonMessenger.Active || Hud.btn_repay.Active);
    }

    [Fact]
    public void A_world_switch_saves_first_then_stamps_the_leaving_world_which_the_new_world_saves()
    {
        // An hour in the past, to keep it apart from leftAt: each assertion below can then tell
        // which of the two stamps a save holds.
        var before = Clock.Now.AddHours(-1).Ticks;
        game.Save.lastLogoutDate = before;
        // Compared to the tick further down, which works because the game's clock stands still
        // between this line and the stamp that ChangeWorld sets.
        var leftAt = Clock.Now.Ticks;
        WorldManager.Instance.ChangeWorld((int)Worlds.SecondCity);

        Assert.Equal(leftAt, game.Save.worldLastLogoutDate[(int)Worlds.FirstCity]);
        // The save is written before the leaving world is stamped, so the stored entry holds the
        // old logout time while the one in memory already holds leftAt.
        Assert.Equal(before, Stored().worldLastLogoutDate[(int)Worlds.FirstCity]);
        // The new stamp reaches storage as the second world starts, so the test waits for that
        // start to finish before it reads the store again.
        game.WaitUntil(() => MainInitializer.Instance.isAllInited && ScriptStorageController.Instance.IsInited);
        Assert.Equal(leftAt, Stored().worldLastLogoutDate[(int)Worlds.FirstCity]);

        // Parses the text now in the preferences, so it shows the last save written and not the
        // live game.Save.
        static SavegameData Stored() => SaveReader.ReadWhole(Prefs.GetString(PLAYER_PEF.SAVE_GAME_DATA))!;
    }

    [Fact]
    public void Japan_is_bought_and_has_its_own_cash()
    {
        var map = OpenMap();
        var (home, japan, venice) = (map.list_vo[0], map.list_vo[1], map.list_vo[2]);
        Assert.Equal("20M", japan.txt_unlock_price.Text);
        Assert.Equal(Color.Black, venice.img_region.Color);
        Assert.False(game.CanTap(venice.btn_unlock) || game.CanTap(japan.btn_switch_to));

        game.Tap(japan.btn_unlock);
        // Japan's button can be tapped without the money: nothing is bought, and the toast and the
        // cover over the price tell why.
        Assert.Equal(("Insufficient of gold!", true), (game.Toast, japan.priceCover.IsShown));
        game.Tap(home.btn_switch_to);
        Assert.Equal("You are currently in HeadQuarter", game.Toast);

        game.Cash = 2.5e7;
        // One step lets the dialog take in the new cash and lift the cover.
        game.Step();
        Assert.False(japan.priceCover.IsShown);
        game.Tap(japan.btn_unlock);
        game.TapWhenReady(map.btn_confirm);
        game.Tap(japan.btn_switch_to);
        // Read right after the tap, when leaving has already put the home cash by. 2.5e7 less the
        // price of 2e7 leaves 5e6; the range below leaves 1e4 for income earned during the taps.
        var cashAtHome = game.Save.worldCash[Worlds.FirstCity];
        game.Wait(1);
        Assert.InRange(cashAtHome, 5e6, 5.01e6);
        Assert.Equal((2, 0, false), (WorldManager.Instance.worldIndex, game.Cash, map.isOpen));
        // worldIndex counts from 1 and this list from 0, so world 2 is the second entry.
        Assert.Equal([false, true], WorldManager.Instance.list_obj_world.Select(world => world.Active));

        Assert.Same(game.Save.allHouses[Worlds.SecondCity][0], game.House(1).currentHouseModel);

        game.Controller.AddCash(70);
        OpenMap();
        game.Tap(home.btn_switch_to);
        // The match is exact: at this moment the home cash is what was left there, with nothing
        // yet added for the time away, and the 70 has moved to the second city's entry.
        Assert.Equal((cashAtHome, 70), (game.Cash, game.Save.worldCash[Worlds.SecondCity]));
        game.Wait(1);
        Assert.True(MainInitializer.Instance.IsAllInited());
    }

    [Fact]
    public void Venice_is_shown_next_but_not_sold_while_the_game_has_no_world_there()
    {
        // With Japan owned, Venice is next in line, which turns its picture from black, as in the
        // test above, to white.
        game.Save.unlockedWorldRegions.Add(Regions.Japan);
        game.Cash = 2e13;
        var venice = OpenMap().list_vo[2];
        Assert.Equal(("Closed", Color.White, false), (venice.txt_unlock_price.Text, venice.img_region.Color, venice.btn_unlock.Icon.Active));

        game.Tap(venice.btn_unlock);
        Assert.Equal("Venice is closed: this version of the game has no cinemas there", game.Toast);
        Assert.Equal(2e13, game.Cash);
        Assert.DoesNotContain(Regions.Venice, game.Save.unlockedWorldRegions);
        Assert.False(game.Find<UnlockWorldRegionDialog>().obj_anim.Active);
    }

    [Fact]
    public void A_save_that_bought_Venice_before_it_was_closed_is_given_its_price_back_once()
    {
        // Venice goes straight into the save, because a tap on it brings a toast and no purchase.
        game.Save.unlockedWorldRegions.AddRange([Regions.Japan, Regions.Venice]);
        game.Cash = 5;
        game.Relaunch();
        game.SkipToMainScene();

        Assert.Equal([Regions.HeadQuarter, Regions.Japan], game.Save.unlockedWorldRegions);
        Assert.Equal(5 + CONST.UNLOCK_VENICE_PRICE, game.Save.worldCash[Worlds.FirstCity]);
        Saving.SavingInPlayTests.Confirm(game, SaveNotice.RegionRefunded);

        // The second start finds Venice gone from the list, so it has nothing to refund: the cash
        // stays the same and no notice is raised.
        game.Relaunch();
        game.SkipToMainScene();
        Assert.Equal(5 + CONST.UNLOCK_VENICE_PRICE, game.Save.worldCash[Worlds.FirstCity]);
        Assert.DoesNotContain(SaveNotice.RegionRefunded, DataManager.Instance.Notices);
    }

    /// <summary>
    /// Opens the map by its HUD button and returns the dialog. The button must be unlocked, as the
    /// field above arranges; the second of waiting lets the dialog settle before a caller taps in
    /// it.
    /// </summary>
    UnlockWorldRegionDialog OpenMap()
    {
        game.TapWhenReady(Hud.btnChangeWorld);
        game.Wait(1);
        return game.Find<UnlockWorldRegionDialog>();
    }
}
