/*
 * Plays the marked shots whose names contain the filter, each in a game of its own and several at
 * once, then writes a PNG for each picture and numbered contact sheets. Take plays one shot, waits
 * out its settling time, draws it and runs ShotRules over it. Faults and exceptions go into one
 * concurrent queue, which Run prints sorted; the result is 1 if it holds anything, else 0.
 */
using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace ReruLumora.Workbench.Shots;

/// <summary>Takes a picture of every registered screen, and fails on what no screen may show.</summary>
static class ShotsCommand
{
    public static int Run(Arguments arguments)
    {
        var language = LanguageCodes.Parse(arguments.Option("--lang") ?? "en") ?? throw new UsageException("Unknown language.");
        var values = arguments.Values(1, 2);
        var (folder, filter) = (values[0], values.ElementAtOrDefault(1) ?? "");
        var shots = Registry.Marked<ShotAttribute>()
            .Where(shot => NameOf(shot.Method).Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
            throw new UsageException($"No screen's name contains \"{filter}\".");

        var faults = new ConcurrentQueue<string>();
        // AsOrdered keeps the registry's order whichever shot ends first, so the contact sheets
        // are laid out alike on each run.
        var pictures = shots.AsParallel().AsOrdered()
            .Select(shot => (Name: NameOf(shot.Method), Image: Take(shot.Method, shot.Attribute, language, faults)))
            .Where(picture => picture.Image is not null).Select(picture => (picture.Name, Image: picture.Image!)).ToList();
        Parallel.ForEach(pictures, picture => Png.Save(picture.Image, Path.Combine(folder, $"{picture.Name}.png")));
        foreach (var (index, page) in pictures.Chunk(ContactSheet.Capacity).Index())
            ContactSheet.Save(page, Path.Combine(folder, $"sheet-{index + 1:00}.png"));

        foreach (var fault in faults.Order())
            Console.Error.WriteLine(fault);
        Console.WriteLine($"{pictures.Count} of {shots.Count} screens in {folder}, {faults.Count} faults");
        return faults.IsEmpty ? 0 : 1;
    }

    /// <summary>
    /// StudioShots.Hud becomes Studio-Hud. The filter, the file names and the fault lines all use
    /// this form.
    /// </summary>
    static string NameOf(MethodInfo method) => $"{method.DeclaringType!.Name.Replace("Shots", "")}-{method.Name}";

    static SKImage? Take(MethodInfo method, ShotAttribute shot, Language language, ConcurrentQueue<string> faults)
    {
        try
        {
            var game = TestGame.Launch(new LaunchOptions { Language = language });
            method.CreateDelegate<Action<TestGame>>()(game);
            game.Wait(shot.SettleSeconds);
            var image = game.Shot();
            foreach (var fault in ShotRules.Faults(game))
                faults.Enqueue($"{NameOf(method)}: {fault}");
            // The picture is returned even when rules are broken, so that the fault can be looked
            // at.
            return image;
        }
        catch (Exception problem)
        {
            // A failing shot costs only its own picture. A GameFault gives its message alone,
            // anything else its full text with the stack.
            faults.Enqueue($"{NameOf(method)}: {(problem is GameFault ? problem.Message : problem)}");
            return null;
        }
    }
}
