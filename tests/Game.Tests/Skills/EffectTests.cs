/*
 * Checks how skill rows, managers on their posts, bought upgrades and the skill tree turn into the
 * values that the game works with. The tests rewrite the running game's rows and save in place,
 * call the controller so that it rebuilds its values, and then compare them with the usual ones.
 * PostManager writes a post and its timers straight into the save, for exact control of the
 * seconds, while AssignManager takes the player's way through the lobby dialog.
 */
namespace ReruLumora.Game.Tests.Skills;

public class EffectTests
{
    /// <summary>
    /// Looked up anew at each use, so that a test which relaunches the game does not go on with an
    /// old instance.
    /// </summary>
    static RevisedSkillController Skills => RevisedSkillController.Instance;

    /// <summary>Puts a manager who halves the box offices' time on their post, with its skill running.</summary>
    static int PostManager(TestGame game, float activeSeconds, float cooldown = 0)
    {
        var id = game.HouseManagerCard(E_ManagerEffectID.box_office_process_speed_up);
        CardBook.SkillRow(id)!.buffvalue = 50;
        // The post is stored by lobby number, but the two timers below by card id.
        game.Save.lobbymanagerSave[1] = new LobbyManager { CurrentLobbyBoxOfficeManager = id };
        (game.Save.lobbyManagerSkillActiveTime[id], game.Save.lobbyManagerCoolDown[id]) = (activeSeconds, cooldown);
        // Comes last, since the controller has to find the post and the timers already written.
        Skills.OnManagerSkillActivation(id);
        return id;
    }

    /// <summary>Assigns the same manager through the lobby's dialog, and answers its card there.</summary>
    static LobbyManagerObject AssignManager(TestGame game, float effectSeconds, float cooldown)
    {
        var skill = CardBook.SkillRow(game.HouseManagerCard(E_ManagerEffectID.box_office_process_speed_up))!;
        (skill.buffvalue, skill.effecttime, skill.cooldown) = (50, effectSeconds, cooldown);
        game.Tap(game.GoToLobby().btn_box_manager);
        var dialog = game.Find<DialogLobbyManager>();
        // Single fails unless exactly one unassigned card is shown, so the test cannot pick the
        // wrong manager.
        game.TapWhenReady(dialog.list_unassigned_man.Single(card => card.IsShown).btn_unassigned_assign);
        return dialog.list_assigned_man[0];
    }

    /// <summary>
    /// Every case feeds a row of 20 and then one of 50. Multiplied they give 0.8 × 0.5 = 0.4,
    /// subtracted 1 − 0.2 − 0.5 = 0.3, and added 1 + 0.2 + 0.5 = 1.7. Where the later row replaces
    /// the earlier one, 50 stands for the value and 12.5 for its Param.
    /// </summary>
    [Theory]
    [InlineData(NormalEffectID.filming_speed_buff, OverallEffectID.filming_speed_buff, 0.4)]
    [InlineData(NormalEffectID.filming_requirement_reduction, OverallEffectID.filming_requirement_reduction, 0.3)]
    [InlineData(NormalEffectID.cinema_income_interval_reduction, OverallEffectID.filming_requirement_reduction, 0.3)]
    [InlineData(NormalEffectID.lobby_tips_increase, OverallEffectID.lobby_tips_increase, 1.7)]
    [InlineData(NormalEffectID.lobby_grand, OverallEffectID.snack_income, 50)]
    [InlineData(NormalEffectID.lobby_cap, OverallEffectID.lobby_cap, 12)]
    [InlineData(NormalEffectID.box_office_base_income, OverallEffectID.box_office_base_income, 12.5)]
    [InlineData(NormalEffectID.box_office_base_income, OverallEffectID.box_office_process_speed, 5)]
    public void Two_rows_multiply_add_or_replace_by_their_effect(NormalEffectID effect, OverallEffectID asked, double expected)
    {
        using var game = TestGame.Launch();
        // A controller of its own, not the shared instance, so that it holds these two rows and
        // nothing from the game.
        var service = new RevisedSkillController();
        EffectRules.ProcessSkillEffect(service.skillData, effect, value: 20, Param: 30, extraParam: 2);
        EffectRules.ProcessSkillEffect(service.skillData, effect, value: 50, Param: 12.5, extraParam: 2);

        Assert.Equal(expected, service.GetSkillValue(asked, 2), 4);
    }

    [Fact]
    public void A_manager_counts_only_on_a_post_with_a_second_left()
    {
        using var game = TestGame.AfterTutorial();
        var usual = Skills.GetSkillValue(OverallEffectID.box_office_process_speed, 1);
        PostManager(game, activeSeconds: 0.5f);
        // Half a second left is too little, while the full second below is enough.
        Assert.Equal(usual, Skills.GetSkillValue(OverallEffectID.box_office_process_speed, 1));

        PostManager(game, activeSeconds: 1);
        Assert.Equal(usual / 2, Skills.GetSkillValue(OverallEffectID.box_office_process_speed, 1), 4);

        // The skill still has its second left here, so it is the empty post alone that ends the
        // effect.
        game.Save.lobbymanagerSave[1].CurrentLobbyBoxOfficeManager = LobbyManager.EmptyPost;
        Skills.OnManagerSkillChange();
        Assert.Equal(usual, Skills.GetSkillValue(OverallEffectID.box_office_process_speed, 1));
    }

    [Fact]
    public void Bought_levels_set_the_snack_cash_and_the_ticket_pay_at_once()
    {
        // Far more cash than a first level costs, so that a refusal for want of money cannot
        // interfere.
        using var game = TestGame.AfterTutorial(cash: 1e12);
        var lobby = game.GoToLobby();
        var snack = game.Lobby.list_upgrade_data.First(row => row is { lobbyid: 1, level: 1, effectid: (int)NormalEffectID.snack_income });
        var ticket = DataManager.Instance.BOUpgrade.dataList.First(row => row is { boxofficeid: 1, level: 1, effectid: (int)NormalEffectID.box_office_base_income });

        game.Tap(lobby.btn_upgrade);
        game.TapWhenReady(game.Find<DialogLobbyUpgrade>().list_obj.Single(row => row.i_skillID == snack.upgradeid).upgradeButton);
        // The bought level's param is the whole value, not an addition to an earlier one, and it
        // holds without a restart.
        Assert.Equal(snack.param, Skills.GetSkillValue(OverallEffectID.snack_income));

        game.Back();
        game.TapWhenReady(lobby.btn_BOupgrade);
        game.TapWhenReady(game.Find<DialogBoxOfficeUpgrade>().list_vo[0].list_LUO.Single(row => row.i_skillID == ticket.upgradeid).upgradeButton);
        Assert.Equal(ticket.param, Skills.GetSkillValue(OverallEffectID.box_office_base_income, 1));
    }

    [Fact]
    public void A_started_skill_halves_the_box_offices_time_until_it_ends_or_leaves_its_post()
    {
        using var game = TestGame.AfterTutorial();
        // The tuple is filled from left to right, so the usual time is measured with the manager
        // already on the post but the skill not yet started.
        var (post, usual) = (AssignManager(game, effectSeconds: 5, cooldown: 5), Seconds());

        // The skill ends once by running out and once by leaving its post. Six seconds outlast
        // both the effect and the cooldown of five, so the second round can start the skill again.
        foreach (var end in new Action[] { () => game.Wait(6), () => game.Tap(post.btn_assigned_unassign) })
        {
            game.Tap(post.btn_assigned_start);
            Assert.Equal(usual / 2, Seconds());
            end();
            Assert.Equal(usual, Seconds());
        }

        float Seconds() => game.Lobby.GetProcessCustomerSpeed(LobbyQueueID.BoxOffice, 0);
    }

    [Fact]
    public void The_directors_manager_effect_counts_once_however_often_the_aggregates_are_rebuilt()
    {
        using var game = TestGame.AfterTutorial();
        var row = CardBook.SkillRow(game.Save.CurrentActiveDirectorCard)!;
        (row.managereffectid, row.buffvalue) = ((int)E_ManagerEffectID.snack_income, 25);
        // The three rebuilds run one after another on the same data; each has to start afresh and
        // not add to the last.
        Skills.OnSkillChange();
        Skills.OnManagerSkillChange();
        Skills.OnSkillChange();

        // A buff of 25 counted once makes 1 + 0.25; counted twice it would be higher.
        Assert.Equal(1.25, Skills.GetManagerEffectValue(E_ManagerEffectID.snack_income));
    }

    [Fact]
    public void An_absence_is_taken_off_the_timers_once_and_ends_the_skill()
    {
        using var game = TestGame.AfterTutorial();
        var post = AssignManager(game, effectSeconds: 20, cooldown: 100);
        var id = post.i_currentID;
        game.Tap(post.btn_assigned_start);
        // Thirty seconds away are more than the skill's twenty, so the skill must be over on
        // return, while the cooldown has 100 − 30 = 70 left, less the few seconds of starting up.
        game.Relaunch(secondsClosed: 30);
        game.SkipToMainScene();

        Assert.InRange(game.Save.lobbyManagerCoolDown[id], 65, 70);
        Assert.Equal(1, Skills.GetSkillValue(OverallEffectID.box_office_process_speed_up));

        // Claims another absence of 30 seconds and initialises again within the same run. If it
        // were taken off a second time, the cooldown would fall to about 40, below the range
        // allowed here.
        game.Save.LastLoginTime = Clock.Now.AddSeconds(-30).Ticks;
        MainInitializer.Instance.ReInitialize();
        game.Step(5);
        Assert.InRange(game.Save.lobbyManagerCoolDown[id], 60, 70);
    }

    [Fact]
    public void A_stamp_in_the_future_does_not_lengthen_a_timer()
    {
        using var game = TestGame.AfterTutorial();
        var id = PostManager(game, activeSeconds: 20, cooldown: 100);
        // The time away comes out negative here, and subtracting it as it stands would add a day
        // to the cooldown.
        game.Save.LastLoginTime = Clock.Now.AddDays(1).Ticks;
        Skills.CulSkillOfflineTime();

        Assert.Equal(100, game.Save.lobbyManagerCoolDown[id]);
    }

    [Fact]
    public void An_instant_cooldown_frees_only_the_other_lobby_slots()
    {
        using var game = TestGame.AfterTutorial();
        var id = PostManager(game, activeSeconds: 0);
        // Changed only after the first activation, so the instant cooldown takes effect with the
        // call below and not before the timers are set.
        CardBook.SkillRow(id)!.managereffectid = (int)E_ManagerEffectID.instant_cooldown;
        // The acting manager holds the first slot, 901 the second and 902 the box office.
        game.Save.lobbymanagerSave[1] = new() { CurrentLobbManager_One = id, CurrentLobbManager_Two = 901, CurrentLobbyBoxOfficeManager = 902 };
        game.Save.lobbyManagerCoolDown = new() { [id] = 50, [901] = 50, [902] = 50 };
        Skills.OnManagerSkillActivation(id);

        // The values stand in the order of the timers above: the manager's own cooldown and the
        // box office stay at 50, and only the other slot drops to 0.
        Assert.Equal([50, 0, 50], game.Save.lobbyManagerCoolDown.Values);
    }

    [Fact]
    public void A_shorter_showing_reaches_only_the_houses_of_the_world_shown()
    {
        using var game = TestGame.AfterTutorial();
        var away = game.PutMovieOn(1);
        // The first movie keeps its place in a world that is no longer shown; the second is put on
        // after the move.
        game.MoveToWorld(Worlds.SecondCity);
        var shown = game.PutMovieOn(1);
        var id = game.HouseManagerCard(E_ManagerEffectID.movie_on_threater_reduction);
        CardBook.SkillRow(id)!.buffvalue = 10;
        // Takes the numbers before the activation, since the models themselves are changed by it.
        var before = (away.currentHouseModel.movieRemainingTime, shown.currentHouseModel.movieRemainingTime);
        Skills.OnManagerSkillActivation(id);

        Assert.Equal(before.Item1, away.currentHouseModel.movieRemainingTime);
        Assert.Equal(before.Item2 - 10, shown.currentHouseModel.movieRemainingTime, 0.5f);

        // Far more than the time that is left, so the remaining time has to stop at 0 and not turn
        // negative.
        CardBook.SkillRow(id)!.buffvalue = 1e6f;
        Skills.OnManagerSkillActivation(id);
        Assert.Equal(0, shown.currentHouseModel.movieRemainingTime);
    }

    [Fact]
    public void The_active_cards_feed_the_buff_set_unless_they_are_not_owned()
    {
        using var game = TestGame.AfterTutorial();
        var director = CardBook.SkillRow(game.Save.CurrentActiveDirectorCard)!;
        const SimulationEnum.CompanySkillEffect Income = SimulationEnum.CompanySkillEffect.Film_Release_Income_Buff;
        (director.effectid, director.buffvalue) = ((int)Income, 0.25f);

        foreach (var (world, buff) in new[] { (Worlds.FirstCity, 0.25), (Worlds.SecondCity, 0) })
        {
            // Only the index is changed, without a move to the other world; the call below then
            // works out the buffs for that world.
            WorldManager.Instance.worldIndex = (int)world;
            game.Controller.ProcessSimulationSkillEffect();
            Assert.Equal(buff, DataManager.Instance.GetCurrentDirectorSkillBuff(Income));
            Assert.Equal(1 + buff, DataManager.Instance.GetCompanySkillEffectFactor(Income));
            // Where the buff is 0, the card's effect text must be empty; where it counts, there
            // must be a text.
            Assert.Equal(buff == 0, CardBook.Row(director.collectibleid).GetFirstEffectFactor() == "");
        }
    }

    [Fact]
    public void The_tree_sums_its_nodes_and_skips_those_it_cannot_read()
    {
        using var game = TestGame.AfterTutorial();
        var nodes = DataManager.Instance.SkillDictionary;
        // The three nodes share one object, so they differ only in the level that the save gives
        // them. ParamX is read by level counted from 1: level 2 picks 25.
        nodes[901] = nodes[902] = nodes[903] = new() { EffectId = (int)SkillType.AdBoostFactor, ParamX = [10, 25, 40] };
        nodes[904] = new() { EffectId = (int)SkillType.ManagerCooldown, ParamX = [5], ParamY = 77 };
        // Only 901 adds to the boost. 902 is at level 0, 903 is at level 4 of a node that has
        // three, and 905 has no node at all.
        game.Save.SkillSaveGame = new() { [901] = 2, [902] = 0, [903] = 4, [904] = 1, [905] = 1 };
        game.Controller.SkillController.OnSkillChanged();

        Assert.Equal(2.5, game.Controller.SkillController.AdCurrentx2BoostFactor);
        // Node 904 has a valid level, but its ParamY leads to no manager effect, so no cooldown
        // boost may come of it.
        Assert.Equal(0, game.Controller.SkillController.ManagerCooldownBoost.Values.Sum());
    }
}
