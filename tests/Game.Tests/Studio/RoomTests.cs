/*
 * Works through the rooms that manage hired popstars: the human resources list with its levelling,
 * filters, sorting and selling, and the collection with its movable portrait. Hire replaces the
 * roster with four known popstars and Staffed starts a game with them, so results can be written
 * as ids. Filters are checked on the controller's list through Listed, and sorting on the rows
 * that the room displays.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Studio;

public class RoomTests
{
    static IEnumerable<int> Listed => HumanResourceRoomController.Instance.dataList.Select(popstar => popstar.popstarId);

    /// <summary>Romance girl, Action man, Comedy old woman and Action woman, each with no sub genre.</summary>
    static void Hire(TestGame game)
    {
        DataManager.Instance.ownedPopstars.Clear();
        // Makes 999 the first purchase, which is expected to play Romance and to be the one that
        // cannot be sold. The hiring order below matters too, as tests pick popstars by their
        // index.
        game.Save.mainBuyOrder = 1;
        foreach (var (id, level) in new[] { (999, 3), (221, 10), (103, 1), (601, 5) })
            game.GivePopstar(id, level).subTypes = [];
    }

    static TestGame Staffed(double cash = 0)
    {
        var game = TestGame.AfterTutorial(cash);
        Hire(game);
        return game;
    }

    static void SwitchWorld(TestGame game, int world)
    {
        WorldManager.Instance.ChangeWorld(world);
        game.Wait(3);
    }

    /// <summary>
    /// Opens a drop-down, taps the given entries and closes it. Entries are found by child index,
    /// so the children must stand in the order of the enum values that callers pass. A tap on a
    /// chosen entry clears it.
    /// </summary>
    static void Pick(TestGame game, Button opener, Node entries, params int[] members)
    {
        game.Tap(opener);
        game.Wait(0.3);
        foreach (var member in members)
            game.Tap(entries.Children[member]);
        game.Tap(game.Find<HumanResourceRoomView>().ButtonHideDropDown);
        game.Wait(0.3);
    }

    [Fact]
    public void Holding_the_level_button_buys_level_after_level_and_they_survive_a_restart()
    {
        using var game = Staffed(cash: 1e6);
        var row = game.OpenHumanResources().fullObjList[0];
        var value = row.typeObjList[0].currentValueText.Text;

        game.Hold(row.btn_levelup, seconds: 3);
        var level = row.mData.popstarLv;
        Assert.InRange(level, 7, 30);
        // The popstar starts at level 3, whose next step is priced in row 2. The end of the range
        // is left out: reaching level 7 sums rows 2 to 5, four steps.
        Assert.Equal(1e6 - game.Controller.PopstarController.LevelsOf(999)[2..(level - 1)].Sum(step => step.cost), game.Cash, 3);
        Assert.NotEqual(value, row.typeObjList[0].currentValueText.Text);

        game.Cash = 0;
        // With an empty wallet this tap must add nothing, so the level read before it is also the
        // one expected after the restart.
        game.Tap(row.btn_levelup);
        game.Relaunch();
        game.SkipToMainScene().TakeOfflineEarnings();
        Assert.Equal($"LV.{level}", game.OpenHumanResources().fullObjList[0].popstarLv.Text);
    }

    [Fact]
    public void The_last_level_offers_no_further_step()
    {
        using var game = Staffed(cash: 1e200);
        // Two steps below the top, with cash for any price, so only the end of the table can stop
        // the held button at 800.
        DataManager.Instance.ownedPopstars[0].popstarLv = 798;
        var row = game.OpenHumanResources().fullObjList[0];
        game.Hold(row.btn_levelup, seconds: 3);
        game.Tap(row.btn_lv_max);
        Assert.Equal((800, game.Text("Max_Level_Reache")), (row.mData.popstarLv, game.Toast));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Filters_combine_and_sorts_cycle(bool afterWorldSwitch)
    {
        using var game = Staffed();
        if (afterWorldSwitch)
        {
            SwitchWorld(game, 2);
            SwitchWorld(game, 1);
        }

        var room = game.OpenHumanResources();
        Pick(game, room.sortByMainType, room.TMovieType, (int)MovieType.Action);
        Assert.Equal([221, 601], Listed);
        Assert.Equal((game.Text("Title_Action"), game.Text("Filter_Others")), (room.typeLabel.Text, room.ageLabel.Text));
        Pick(game, room.sortByAge, room.TAge, (int)FilterOther.Female);
        Assert.Equal([601], Listed);
        // The second tap on Action clears it, while Female stays chosen. The two ages widen each
        // other but are still combined with Female, which leaves the girl and the old woman.
        Pick(game, room.sortByMainType, room.TMovieType, (int)MovieType.Action);
        Pick(game, room.sortByAge, room.TAge, (int)FilterOther.Elderly, (int)FilterOther.Teenager);
        Assert.Equal([999, 103], Listed);
        Assert.Equal("...", room.ageLabel.Text);
        // Now every entry is chosen, which filters nothing and must fold back into All.
        Pick(game, room.sortByAge, room.TAge, (int)FilterOther.Male, (int)FilterOther.Adult);
        Assert.Equal([FilterOther.All], HumanResourceRoomController.Instance.otherFilter);

        // The level button cycles through three states: highest first (10, 5, 3, 1), lowest first,
        // then back to the hiring order.
        foreach (var (button, order) in new (Button, int[])[]
        {
            (room.sortByRare, [601, 221, 999, 103]), (room.sortByLevel, [221, 601, 999, 103]),
            (room.sortByLevel, [103, 999, 601, 221]), (room.sortByLevel, [999, 221, 103, 601]),
        })
        {
            game.Tap(button);
            Assert.Equal(order, room.fullObjList.Select(row => row.mData.popstarId));
        }
    }

    [Fact]
    public void A_popstar_sells_by_its_level_but_not_the_first_nor_a_busy_one()
    {
        using var game = Staffed();
        var script = ScriptStorageController.instance.scriptItemList[0].scriptModel = game.Writing.DrawScript(MovieType.Comedy, 1);
        // Casting 103 in a stored script makes it busy. Together with 999, the first popstar, that
        // leaves only the second and fourth rows for sale.
        script.filmByPopstarMiniDataList.Add(DataManager.Instance.ownedPopstars[2]);
        var room = game.OpenHumanResources();
        game.Tap(room.btn_sellMode);
        Assert.Equal([false, true, false, true], room.fullObjList.Select(row => game.CanTap(row.ButtonSell)));

        game.Tap(room.fullObjList[1].ButtonSell);
        game.Tap(game.Find<DialogPopstarSell>().SellButton);
        Assert.Equal(14.454, game.Cash / game.Controller.PopstarController.GetPopstarDataById(221)!.SellMePrice, 3);
        Assert.Equal([999, 103, 601], Listed);
        Assert.Equal(1, game.Save.soldTwoStartCount);

        // Emptied so that the wallet shows the second sale alone. Row 2 is now 601, since the list
        // closed up after the first sale, and watching the trailer doubles the price.
        game.Cash = 0;
        game.Tap(room.fullObjList[2].ButtonSell);
        var dialog = game.Find<DialogPopstarSell>();
        game.Tap(dialog.AdsSellButton);
        game.WatchTrailer();
        Assert.Equal((2 * dialog.sellPrice, 1), (game.Cash, game.Save.doubleSellPopstar));
        Assert.Equal([999, 103], Listed);
    }

    [Fact]
    public void The_collection_shows_what_this_world_owns_with_six_stars_first()
    {
        using var game = Staffed();
        foreach (var (world, owned) in new (int, int[])[] { (1, [601, 221, 103]), (2, []), (1, [601, 221, 103]) })
        {
            if (WorldManager.Instance.worldIndex != world)
                SwitchWorld(game, world);
            var room = game.OpenCollection();
            Assert.Equal(owned, room.allObj.Where(tile => tile.popstarGroup.IsShown).Select(tile => tile.currentPopstarID));
            // The sort is stable, so the lists are equal exactly when rarity never rises along the
            // tiles; ties may stand in any order.
            Assert.Equal(room.allObj.OrderByDescending(tile => tile.currentRarityID), room.allObj);
            Assert.DoesNotContain(room.allObj, tile => tile.currentPopstarID == 999);
            game.Tap(room.btnClose);
        }
    }

    [Fact]
    public void A_collected_popstar_is_dragged_and_zoomed_within_bounds()
    {
        using var game = Staffed();
        var room = game.OpenCollection();
        game.Tap(room.allObj[0].showCharBtn);
        var view = game.Find<ShowCharacterView>();
        var (avatar, centre) = (view.avatar.Node, Screen.Size / 2);

        // Both wheel turns go past the limits, so the scale must stop at 0.45 and 1.8. The drag of
        // 900 is likewise cut to half the screen's width.
        game.Wheel(centre, -20);
        Assert.Equal(0.45f, avatar.Scale.X);
        game.Wheel(centre, 20);
        Assert.Equal(1.8f, avatar.Scale.X);
        game.Drag(centre - new Vector2(400, 0), centre + new Vector2(500, 0));
        Assert.Equal(new Vector2(Screen.Width / 2, 0), avatar.AnchoredPosition);

        game.Tap(view.btnClose);
        // Opening the portrait again must undo the zoom and the shift left by the last visit.
        game.Tap(room.allObj[0].showCharBtn);
        Assert.Equal((Vector2.One, Vector2.Zero), (avatar.Scale, avatar.AnchoredPosition));
    }
}
