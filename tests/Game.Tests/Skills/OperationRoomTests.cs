/*
 * Plays the operation room in a running TestGame and checks what a bought skill level does to the
 * panel, the wallet, the room's red point and the making of a film. Panels opens the room and
 * returns its skill panels; the tests tap their upgrade buttons and compare the outcome with rows
 * that Skills reads from the skill table. Levels is the live dictionary of owned levels, so a test
 * that needs an unusual level writes it there before it opens the room.
 */
namespace ReruLumora.Game.Tests.Skills;

public class OperationRoomTests
{
    static RevisedSkillController Skills => RevisedSkillController.Instance;
    static Dictionary<int, int> Levels => Skills.GetCurrentWorldSimSkillData().dict_sim_skill_data;

    static List<OperationRoomViewObject> Panels(TestGame game) => game.OpenOperationRoom().Node.FindAll<OperationRoomViewObject>();

    [Fact]
    public void A_level_costs_its_price_and_acts_at_once_but_is_refused_without_the_cash()
    {
        using var game = TestGame.AfterTutorial();
        var panels = Panels(game);
        var setup = DataManager.Instance.companySkillSetup.dataList.Where(row => row.world == 1).OrderBy(row => row.sequence);
        Assert.Equal(setup.Select(row => game.Text(row.companyskilltitle)), panels.Select(panel => panel.companyName.Text));

        var panel = panels.First(panel => Skills.GetSimulationSkillData(panel.i_currentID, 1)!.effectid == (int)NormalEffectID.movie_cost_reduction);
        var first = Skills.GetSimulationSkillData(panel.i_currentID, 1)!;
        // At level 0 the text shows a buff of 0 % and, in green, the gain that the level 1 row
        // would bring.
        Assert.EndsWith($"0 %\n<color=green> (+{first.buffvalue}%)</color>", panel.companySkillDesc.Text);
        game.Tap(panel.btnUpgrade);
        Assert.Equal(("Lv.0", game.Text("Warning_013")), (panel.companyLevel.Text, game.Toast));

        // Seven more than the price, so a charge of exactly the price leaves the 7 expected below.
        game.Cash = first.skillcost + 7;
        game.Tap(panel.btnUpgrade);
        Assert.Equal(("Lv.1", "7"), (panel.companyLevel.Text, game.Find<OperationRoomView>().cashText.Text));
        Assert.Equal(Skills.GetSimulationSkillNextLevelCost(panel.i_currentID, 1), panel.TextupgradeCost.Text);
        // The buff is a percentage taken off a factor of 1: a buffvalue of 20 gives 0.8.
        Assert.Equal(1 - first.buffvalue / 100, Skills.GetSkillValue(OverallEffectID.movie_cost_reduction), 5);
        Assert.Contains(DATA_RESOURCES.AUDIO.LevelUp, game.Speakers.Audible);
    }

    [Fact]
    public void The_top_level_cannot_be_passed_and_each_world_keeps_its_own_levels()
    {
        using var game = TestGame.AfterTutorial(cash: 1e30);
        var id = Levels.Keys.First();
        // Has to be set before the room opens. With 1e30 in cash, only the top level can be what
        // stops the purchase.
        var top = Levels[id] = Skills.GetSimualtionSkillMaxLevel(id);
        var panel = Panels(game)[0];
        game.Tap(panel.btnUpgrade);
        Assert.Equal(("Maxed", top), (panel.TextupgradeCost.Text, Levels[id]));
        Assert.EndsWith($"{Skills.GetSimulationSkillData(id, top)!.buffvalue} %", panel.companySkillDesc.Text);

        foreach (var (world, level) in new[] { (Worlds.SecondCity, 0), (Worlds.FirstCity, top) })
        {
            game.Tap(game.Find<OperationRoomView>().btnClose);
            game.TravelTo(world);
            Assert.Equal($"Lv.{level}", Panels(game)[0].companyLevel.Text);
        }
    }

    [Fact]
    public void A_level_that_the_table_lacks_hides_its_panel()
    {
        using var game = TestGame.AfterTutorial();
        var id = Levels.Keys.First();
        // One past the last row, so the table has no entry for it. Only this panel may go missing;
        // the others keep their order.
        Levels[id] = Skills.GetSimualtionSkillMaxLevel(id) + 1;

        Assert.Equal(Levels.Keys.Skip(1), Panels(game).Select(panel => panel.i_currentID));
    }

    [Fact]
    public void A_level_bought_in_the_second_world_shows_its_coin_on_the_next_price()
    {
        using var game = TestGame.AfterTutorial();
        game.TravelTo(Worlds.SecondCity);
        game.Cash = 1e30;
        var panel = Panels(game)[0];
        game.Tap(panel.btnUpgrade);
        game.Wait(0.1);

        Assert.Equal(("Lv.1", DATA_RESOURCES.IMAGE.CURRENCY[1]), (panel.companyLevel.Text, panel.currencyIcon.Picture?.Path));
    }

    [Fact]
    public void The_tutorial_gives_the_level_for_nothing()
    {
        const TutorialSystem.TutorialName Lesson = TutorialSystem.TutorialName.CompanySkill;
        using var game = TestGame.Launch().EnterLesson(Lesson);
        var cash = game.Cash;

        game.FollowLesson(Lesson);

        Assert.Equal(1, Levels.Values.First());
        // Cash may come in during the lesson, so the wallet is held to a range: never below its
        // start, and still short of the first level's price at the end.
        Assert.InRange(game.Cash, cash, Skills.GetSimulationSkillNextLevelCostNum(Levels.Keys.First(), 0) - 1);
    }

    [Fact]
    public void The_rooms_point_is_lit_only_while_a_level_is_affordable()
    {
        using var game = TestGame.AfterTutorial();
        game.GiveRooms(SimulationEnum.CompanyName.Operation_Room);
        var point = game.LookAt(SimulationEnum.CompanyName.Operation_Room).tipPoint;
        var cheapest = Levels.Keys.Min(id => Skills.GetSimulationSkillNextLevelCostNum(id, 0));
        foreach (var (cash, isLit) in new[] { (cheapest, true), (cheapest / 2, false) })
        {
            OperationRoomController.Instance.RefreshUI(SimulationEnum.CompanyName.Operation_Room, 0);
            // The cash changes after the refresh call, so the point has to notice the new amount
            // by itself during the wait. Half the cheapest price can buy no skill at all.
            game.Cash = cash;
            game.Wait(10.1);
            Assert.Equal(isLit, point.IsShown);
        }
    }

    [Fact]
    public void Skills_of_twenty_percent_take_a_fifth_off_the_cost_and_the_time_of_a_film()
    {
        using var game = TestGame.AfterTutorial(cash: 1e12);
        var popstar = game.GivePopstar(102, level: 5);
        var slot = game.StockStudio(1, script => script.baseFilmingTime = 1000);
        game.TapSlot();
        game.CastInRole(popstar);
        var fullCost = game.Studios.CalculateFilmingCost(slot);
        game.TapWhenReady(game.Casting.closeButton);
        game.Wait(1);

        foreach (var panel in Panels(game).Where(panel => Row(panel).effectid is (int)NormalEffectID.movie_cost_reduction or (int)NormalEffectID.filming_speed_buff))
        {
            while (Row(panel).buffvalue < 20)
                game.Tap(panel.btnUpgrade);
        }

        game.Tap(game.Find<OperationRoomView>().btnClose);
        // The wallet holds exactly the undiscounted cost, so what filming leaves behind is the
        // discount: a fifth of it, give or take one percent. The time falls from 1000 to 800, less
        // up to five seconds already run.
        game.Cash = fullCost;
        game.StartFilming(1, popstar);

        Assert.Equal(fullCost / 5, game.Cash, tolerance: fullCost / 100);
        Assert.InRange(game.Progress.remainTime, 795, 800);

        // Reads the row of the level the panel has now, so each turn of the loop above sees the
        // purchase just made. A panel at level 0 needs a row too.
        static CompanySkillData Row(OperationRoomViewObject panel) => Skills.GetSimulationSkillData(panel.i_currentID, panel.i_currentLevel)!;
    }
}
