/*
 * Runs the methods marked as checks, each in a game launched for it, and turns what they yield
 * into lines that begin with the check's name. Run calls Faults with neither content nor names, so
 * it covers every check, prints the faults to the error stream and returns 0 only when there are
 * none. Faults works in parallel but keeps the checks' order, so the output order is stable.
 */
using System.Reflection;

namespace ReruLumora.Workbench.Checks;

/// <summary>Runs every registered check on the content.</summary>
static class CheckCommand
{
    public static int Run(Arguments arguments)
    {
        arguments.Values(0, 0);
        var (count, faults) = (Checks().Count(), Faults());
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{count} checks, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>A line for each fault that the named checks, or all of them, find in the content.</summary>
    public static List<string> Faults(ContentSet? content = null, params string[] checks) =>
        [.. Checks().Where(check => checks.Length == 0 || checks.Contains(check.Name)).AsParallel().AsOrdered().SelectMany(check => FaultsOf(check, content))];

    static IEnumerable<MethodInfo> Checks() => Registry.Marked<CheckAttribute>().Select(check => check.Method);

    static IEnumerable<string> FaultsOf(MethodInfo check, ContentSet? content)
    {
        List<string> faults = [];
        try
        {
            using var game = TestGame.Launch(new LaunchOptions { Content = content });
            // AddRange walks the lazy sequence here, inside the try and before the game is
            // disposed. Handing the sequence on unread would run the check's body too late for
            // both.
            faults.AddRange(check.CreateDelegate<Func<TestGame, IEnumerable<string>>>()(game));
        }
        catch (Exception problem)
        {
            faults.Add(problem is GameFault or ContentException ? problem.Message : problem.ToString());
        }

        return faults.Select(fault => $"{check.Name}: {fault}");
    }
}
