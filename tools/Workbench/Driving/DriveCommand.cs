/*
 * Drives a test game from a script, so that a play-through can be written down and repeated. Run
 * reads the lines, launches the game and hands each line's words to Perform, which matches them to
 * one action. Coordinates in the script are pixels of a shot; Point turns them into screen
 * positions. The first GameFault ends the run.
 */
using System.Globalization;

namespace ReruLumora.Workbench.Driving;

/// <summary>Plays a text file of steps, one to a line; "#" begins a comment.</summary>
static class DriveCommand
{
    public static int Run(Arguments arguments)
    {
        var (folder, seed) = (arguments.Option("--data-dir"), arguments.Number("--seed", 1));
        // A file named "-" means that the steps come from standard input.
        var file = arguments.Values(1, 1)[0];
        var lines = (file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file)).Split('\n');

        using var store = folder is null ? null : FilePreferences.Open(folder);
        // Without a folder the game keeps the default store and start time of LaunchOptions; a
        // save on disk runs by the present time instead. The game is declared after the store and
        // so is disposed before it.
        using var game = TestGame.Launch(store is null
            ? new LaunchOptions { Seed = seed }
            : new LaunchOptions { Seed = seed, Store = store, StartTime = DateTimeOffset.UtcNow });
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                // Everything from the first "#" is dropped, so a blank or commented line becomes
                // an empty array, which Perform accepts.
                Perform(game, line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (GameFault fault)
            {
                // Adds the file and the line, counted from 1, to the message; other exceptions
                // pass through unchanged.
                throw new GameFault($"{file}, line {index + 1} ({line.Trim()}): {fault.Message}");
            }
        }

        game.Quit();
        return 0;
    }

    static void Perform(TestGame game, string[] words)
    {
        switch (words)
        {
            case []: break;
            // This must stay above the tap by name. "tap 30 40" is a point, while "tap Play now"
            // falls through and has its words joined again.
            case ["tap", var x, var y] when char.IsAsciiDigit(x[0]): game.TapAt(Point(x, y)); break;
            case ["tap", _, ..]: game.Tap(Named(game, string.Join(' ', words[1..]))); break;
            case ["drag", var x1, var y1, var x2, var y2]: game.Drag(Point(x1, y1), Point(x2, y2)); break;
            case ["back"]: game.Back(); break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["away", var seconds]: game.Away(Number(seconds)); break;
            case ["restart"]: game.Relaunch(); break;
            case ["shot", var file]: game.Shot(file); break;
            case ["controls"]: ListControls(game); break;
            default: throw new GameFault("This is no step.");
        }
    }

    static void ListControls(TestGame game)
    {
        foreach (var (node, point) in game.Controls())
        {
            // Printed in shot pixels, so that a listed position can be copied into a "tap" step.
            var pixel = TestGame.ShotSize.ToPixel(point);
            Console.WriteLine($"{pixel.X,4:0} {pixel.Y,4:0}  {node}  \"{Caption(node)}\"  in {node.Parent?.Path}");
        }
    }

    /// <summary>The control with that node name or caption; one in reach is preferred, so that a covered one is reported only if it is alone.</summary>
    static Node Named(TestGame game, string name) =>
        game.Controls().Select(control => control.Node).Concat(game.Engine.Root.Descendants())
            .FirstOrDefault(node => node.Name == name || (node.Get<IClickHandler>() is not null && Caption(node) == name))
        ?? throw new GameFault($"Nothing called {name} is shown.");

    static string? Caption(Node node) => node.Find<Label>()?.Text;

    static Vector2 Point(string x, string y) => TestGame.ShotSize.ToScreen(new Vector2(Number(x), Number(y)));

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on every computer.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new GameFault($"{text} is no number.");
}
