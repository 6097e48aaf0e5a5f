namespace ReruLumora.Workbench.Playing;

/// <summary>
/// Prices the next level of every counter, lobby and studio skill upgrade of a save against the income it has: the minutes
/// of income that the level costs, and the minutes that the cash it adds takes to pay it back.
/// </summary>
static class PricesCommand
{
    const double Settle = 60, Span = 240, Minute = 60;

    public static int Run(Arguments arguments)
    {
        var folder = arguments.Values(1, 1)[0];
        var store = new MemoryPreferences();
        var left = PlayCommand.TakeSave(folder, store);

        using var game = TestGame.Launch(new LaunchOptions { Store = store, StartTime = left });
        game.PlayThroughStart();
        new ScriptedPlayer(game).TidyUp();
        game.ShowCinema();
        game.Wait(Settle);
        var before = Earned(game);
        game.Wait(Span);
        var income = (Earned(game) - before) / Span;
        var counters = CounterIncome(game);
        Console.WriteLine($"world {game.Lobby.currentWorld}, {NumberFormatter.MinifyFormat(game.Save.totalGainedCash)} earned: "
            + $"{NumberFormatter.MinifyFormat(income)} a second, of which counters and snacks at full speed {NumberFormatter.MinifyFormat(counters)}");
        Console.WriteLine($"{"upgrade",-28}{"level",7}{"price",10}{"min to afford",15}{"payback min",13}");

        var rows = Levels(game).Select(level => (level.What, level.Level, level.Price, Afford: level.Price / income / Minute,
            Payback: level.Gain is { } gain ? level.Price / gain / Minute : double.NaN)).ToList();
        foreach (var row in rows)
            Console.WriteLine($"{row.What,-28}{row.Level,7}{NumberFormatter.MinifyFormat(row.Price),10}{row.Afford,15:0.0}{row.Payback,13:0.0}");
        Console.WriteLine("Best three by payback: " + string.Join("; ", rows.Where(row => row.Payback > 0).OrderBy(row => row.Payback).Take(3)
            .Select(row => $"{row.What} {row.Level}: {NumberFormatter.MinifyFormat(row.Price)}, {row.Afford:0.0} min to afford, pays back in {row.Payback:0.0} min")));
        return 0;
    }

    /// <summary>All the cash made so far, what still waits in the snack till and the coin bubbles included.</summary>
    static double Earned(TestGame game) =>
        game.Save.totalGainedCash + game.Lobby.d_snack_cash + game.Houses.cinemaBuilding.houseObjectList.Sum(house => house.currentHouseModel.coinStorage);

    /// <summary>What the box offices and the snacks pay a second while every counter is busy.</summary>
    static double CounterIncome(TestGame game) => OpenBoxOffices(game).Sum(box => TicketIncome(game, box)) + SnackIncome(game);

    static double TicketIncome(TestGame game, int box) =>
        game.Houses.GetWorldHouseIncome(box) * game.Lobby.GetCurrentBoostMultipiler() / RevisedSkillController.Instance.GetSkillValue(OverallEffectID.box_office_process_speed, box);

    static double SnackIncome(TestGame game)
    {
        var effects = RevisedSkillController.Instance;
        return game.Lobby.SnackIncome * (1 / effects.GetSkillValue(OverallEffectID.snack_income_interval) + 1 / effects.GetSkillValue(OverallEffectID.tuck_shop_process_speed));
    }

    static IEnumerable<int> OpenBoxOffices(TestGame game) =>
        game.Houses.cinemaBuilding.houseObjectList
            .Where(house => house.belongWorld == (Worlds)game.Lobby.currentWorld && house.State != HouseState.Locked)
            .Select(house => house.currentHouseModel.houseId);

    /// <summary>Each next level, and what it adds a second at full speed where it adds cash at all.</summary>
    static IEnumerable<(string What, int Level, double Price, double? Gain)> Levels(TestGame game)
    {
        var (lobby, effects) = (game.Lobby, RevisedSkillController.Instance);
        foreach (var box in OpenBoxOffices(game))
        {
            var levels = lobby.BoxOfficeRecord(box).dict_owned_skill;
            foreach (var (id, level) in levels.ToList())
            {
                if (lobby.GetBOUpgradeData(box, id, level + 1) is not { skillcosttype: UpgradeLevel.InCash } next)
                    continue;
                // A movie's pull draws lots on every asking, so the pay is scaled by what the level changes, not asked twice.
                var pay = TicketIncome(game, box);
                var change = Change(() => effects.GetSkillValue(OverallEffectID.box_office_base_income, box) / effects.GetSkillValue(OverallEffectID.box_office_process_speed, box),
                    () => levels[id] = level + 1, () => levels[id] = level);
                yield return ($"box office {box} upgrade {id}", next.level, next.skillcost, pay * change);
            }
        }

        var owned = lobby.LobbyRecord().dict_owned_skill;
        foreach (var (id, level) in owned.ToList())
        {
            if (lobby.GetUpgradeData(id, level + 1) is { skillcosttype: UpgradeLevel.InCash } next)
            {
                double? gain = id == 1 ? SnackIncome(game) * Change(() => SnackIncome(game), () => owned[id] = level + 1, () => owned[id] = level) : null;
                yield return ($"lobby upgrade {id}", next.level, next.skillcost, gain);
            }
        }

        foreach (var (id, level) in effects.GetCurrentWorldSimSkillData().dict_sim_skill_data)
        {
            if (effects.GetSimulationSkillData(id, level + 1) is { } next)
                yield return ($"studio skill {id}", level + 1, next.skillcost, null);
        }
    }

    /// <summary>Takes the level, asks the game how much a figure grows by, and gives the level back.</summary>
    static double Change(Func<double> figure, Action take, Action giveBack)
    {
        var effects = RevisedSkillController.Instance;
        effects.OnSkillChange();
        var before = figure();
        take();
        effects.OnSkillChange();
        var after = figure();
        giveBack();
        effects.OnSkillChange();
        return after / before - 1;
    }
}
