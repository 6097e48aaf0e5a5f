/*
 * Launches a game on an in-memory store, optionally filled from a saved folder, and plays through
 * its start. With --hours the scripted player then plays that long; with neither --hours nor
 * --monkey it plays until the second world earns. Monkey steps come after any hours and end in a
 * check that the game still progresses. A GameFault is rethrown with the seed, and the store goes
 * to the --save-to folder after success and failure alike.
 */
using System.Text.Json;

namespace ReruLumora.Workbench.Playing;

/// <summary>Lets the scripted player, or a monkey, loose on a new or a saved game and reports how it went.</summary>
static class PlayCommand
{
    /// <summary>
    /// In seconds: the road to the second world may take 43,200, each recovery period 900.
    /// </summary>
    const double Hour = 3600, LongestRoad = 12 * Hour, TimeToRecover = Hour / 4;

    public static int Run(Arguments arguments)
    {
        // NaN stands for no --hours at all, which keeps it apart from an explicit 0.
        var (seed, hours, monkeySteps) = (arguments.Number("--seed", 1), arguments.Number("--hours", double.NaN), arguments.Number("--monkey", 0));
        var (startFolder, saveFolder, traceFile) = (arguments.Option("--load-from"), arguments.Option("--save-to"), arguments.Option("--trace"));
        var travels = arguments.Flag("--travel");
        arguments.Values(0, 0);

        // Flushing every line keeps the trace complete up to the last step if the run breaks off.
        using var trace = traceFile is null ? null : new StreamWriter(traceFile) { AutoFlush = true };
        var store = new MemoryPreferences();
        var options = new LaunchOptions { Seed = seed, Store = store };
        // The clock starts when the saved player left, so the game doesn't see a long absence or a
        // clock set back.
        if (startFolder is not null)
            options = options with { StartTime = TakeSave(startFolder, store) };
        using var game = TestGame.Launch(options);
        try
        {
            game.PlayThroughStart();
            var player = new ScriptedPlayer(game) { Diary = { Trace = trace }, StaysForObjectives = !double.IsNaN(hours), Travels = travels };
            if (!double.IsNaN(hours))
                player.Play(hours * Hour);
            else if (monkeySteps == 0)
                PlayIntoSecondWorld(player);

            if (monkeySteps > 0)
            {
                new Monkey(game, seed) { Trace = trace }.Run(monkeySteps);
                ExpectProgress(game, player);
            }

            Report(game, player);
            return 0;
        }
        catch (GameFault fault)
        {
            // The picture lands beside the trace: run.txt gives run.png.
            if (traceFile is not null)
                game.Shot(Path.ChangeExtension(traceFile, "png"));
            throw new GameFault($"With --seed {seed}: {fault.Message}");
        }
        finally
        {
            if (saveFolder is not null)
                LeaveSave(game, store, saveFolder);
        }
    }

    static void PlayIntoSecondWorld(ScriptedPlayer player)
    {
        player.Play(LongestRoad, until: HasArrived);
        // Play may also return because the time ran out, so arrival is checked again.
        if (!HasArrived())
            throw new GameFault("The second world was not reached.");

        bool HasArrived() => player.Diary.Milestones.ContainsKey(Diary.SecondWorld);
    }

    /// <summary>Whatever the monkey did, the game must still be one that earns and can be played on.</summary>
    static void ExpectProgress(TestGame game, ScriptedPlayer player)
    {
        // The first quarter of an hour only lets the player recover; the earnings of the second
        // one are what count.
        player.Play(TimeToRecover);
        var earned = game.Save.totalGainedCash;
        player.Play(TimeToRecover);
        if (game.Save.totalGainedCash <= earned || !game.Save.isFinishedSecondMovieTutor)
            throw new GameFault("The player makes no progress after the monkey.");
    }

    static void Report(TestGame game, ScriptedPlayer player)
    {
        foreach (var (name, time) in player.Diary.Milestones)
            Console.WriteLine($"{Diary.Time(time),9}  {name}");
        Console.WriteLine($"{Diary.Time(player.SecondsPlayed),9}  stopped at objective {Diary.Objective(game, Worlds.FirstCity)} of world 1 and {Diary.Objective(game, Worlds.SecondCity)} of world 2");
        Console.WriteLine($"Longest with nothing to do: {player.Diary.LongestIdleInFirstHour:0} s in the first hour, {player.Diary.LongestIdleLater:0} s later");
        foreach (var world in new[] { Worlds.FirstCity, Worlds.SecondCity })
        {
            if (player.Diary.LongestGoals((int)world, player.SecondsPlayed, 5).ToList() is { Count: > 0 } goals)
                Console.WriteLine($"Longest on the board in world {(int)world}: {string.Join(", ", goals)}");
        }
    }

    /// <summary>Copies a data folder's store, and answers when its player left.</summary>
    internal static DateTimeOffset TakeSave(string folder, MemoryPreferences store)
    {
        // A file holding just null counts as empty, and then fails below for want of a saved game.
        foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(folder, "preferences.json"))) ?? [])
            store.Set(key, value);
        using var save = JsonDocument.Parse(store.Get(PLAYER_PEF.SAVE_GAME_DATA) ?? throw new UsageException($"{folder} holds no saved game."));
        // The stored number is read as ticks in UTC.
        return new DateTimeOffset(save.RootElement.GetProperty(nameof(SavegameData.LastLoginTime)).GetInt64(), TimeSpan.Zero);
    }

    static void LeaveSave(TestGame game, MemoryPreferences store, string folder)
    {
        // Quitting comes before the copy so that whatever the game stores on quitting is included.
        // TestGame.Quit would throw a logged fault here, before anything was copied.
        game.Engine.Quit();
        using var file = FilePreferences.Open(folder);
        foreach (var (key, value) in store.Values)
            file.Set(key, value);
        file.Flush();
    }
}
