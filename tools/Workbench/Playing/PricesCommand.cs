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
        var counters = Earnings.OfCounters(game);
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

    /// <summary>Each next level, and what it adds a second at full speed where it adds cash at all.</summary>
    static IEnumerable<(string What, int Level, double Price, double? Gain)> Levels(TestGame game)
    {
        var (lobby, effects) = (game.Lobby, RevisedSkillController.Instance);
        foreach (var box in Earnings.OpenBoxOffices(game))
        {
            foreach (var (id, level) in lobby.BoxOfficeRecord(box).dict_owned_skill.ToList())
            {
                if (lobby.GetBOUpgradeData(box, id, level + 1) is { skillcosttype: UpgradeLevel.InCash } next)
                    yield return ($"box office {box} upgrade {id}", next.level, next.skillcost, Earnings.OfBoxOfficeLevel(game, box, id));
            }
        }

        foreach (var (id, level) in lobby.LobbyRecord().dict_owned_skill.ToList())
        {
            if (lobby.GetUpgradeData(id, level + 1) is { skillcosttype: UpgradeLevel.InCash } next)
                yield return ($"lobby upgrade {id}", next.level, next.skillcost, Earnings.OfLobbyLevel(game, id));
        }

        foreach (var (id, level) in effects.GetCurrentWorldSimSkillData().dict_sim_skill_data)
        {
            if (effects.GetSimulationSkillData(id, level + 1) is { } next)
                yield return ($"studio skill {id}", level + 1, next.skillcost, null);
        }
    }
}
