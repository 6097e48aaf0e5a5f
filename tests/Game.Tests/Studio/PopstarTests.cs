/*
 * Tests the popstar service without its screens: the genres drawn for a new popstar, and the cost,
 * value and rewards of its levels. The genre test adds its own templates so that the possible
 * results are known, while the level test compares the service with the rows loaded for popstar
 * 221.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Studio;

public class PopstarTests
{
    [Fact]
    public void A_new_popstar_draws_distinct_sub_genres_up_to_its_stars_and_the_first_plays_romance()
    {
        using var game = TestGame.AfterTutorial();
        var service = game.Controller.PopstarController;
        service.popstarDatas.Add(new(new() { popstarid = 1, type = 5, rarityid = 2, action = 1, war = 1, youth = 1, epic = 2 }));
        service.popstarDatas.Add(new(new() { popstarid = 2, type = 5, rarityid = 6, action = 1, war = 1 }));
        game.Save.mainBuyOrder = 1;

        // Template 1 has two stars and yields one sub genre at most, never epic, which is marked
        // 2. Template 2 has six stars but only two genres to offer, so it gets both, without
        // repeats.
        var drawn = Enumerable.Range(0, 1000).Select(_ => service.GenRandomTypeForPopstar(1)).ToList();
        Assert.Equal([MovieType.Romance, MovieType.Horror], drawn.Take(2).Select(popstar => popstar.mainType));
        Assert.Equal(["", "Action", "War", "Youth"], drawn.Select(popstar => string.Concat(popstar.subTypes!)).Distinct().Order());
        Assert.InRange(drawn.Count(popstar => popstar.subTypes!.Count == 0), 8, 36);
        Assert.Equal([MovieType.Action, MovieType.War], service.GenRandomTypeForPopstar(2).subTypes!.Order());
    }

    [Fact]
    public void Levels_are_priced_by_position_and_valued_only_in_the_popstars_own_genres()
    {
        using var game = TestGame.AfterTutorial(cash: 70);
        var service = game.Controller.PopstarController;
        var rows = service.LevelsOf(221);

        // The second argument is a position counted from zero, not a level: 4 and two steps add up
        // rows 4 and 5.
        Assert.Equal(rows[4].cost + rows[5].cost, service.GetUpgradeCost(221, 4, 2));
        // No steps cost nothing. Position 799 is the last row, with no level after it, so the
        // price is one more than the 70 in the wallet and cannot be paid.
        Assert.Equal((0, 71, 0), (service.GetUpgradeCost(221, 5, 0), service.GetUpgradeCost(221, 799, 1), service.GetUpgradeGems(221, 800, 1)));
        Assert.Equal(800, service.GetPopstarLevelData(221, 900).level);

        var model = service.GetPopstarLevelModel(new() { popstarId = 221, popstarLv = 7, mainType = MovieType.Action, subTypes = [MovieType.Comedy] });
        Assert.Equal((rows[6].action, rows[6].comedy, 0), (model.Kongfu, model.Comedy, model.Romance));

        game.Cash = rows[1].cost + rows[2].cost;
        Assert.Equal((2, 1), (service.GetMaxLevelUpByCash(221, 1, 9, true), service.GetMaxLevelUpByCash(221, 1, 9, false)));

        var milestone = rows.Find(row => row.supercashreward > 0)!;
        // Starts one level short of the milestone, so a single step reaches it and pays its gems.
        service.PopstarLevelUp(game.GivePopstar(221, milestone.level - 1).buyOrder, 1);
        Assert.Equal(milestone.supercashreward, game.Gems);
    }
}
