using System.Reflection;

namespace ReruLumora.Workbench.Checks;

/// <summary>Runs every registered check on the content.</summary>
static class CheckCommand
{
    public static int Run(Arguments arguments)
    {
        arguments.Values(0, 0);
        var checks = Registry.Marked<CheckAttribute>().ToList();
        var faults = checks.AsParallel().AsOrdered().SelectMany(check => FaultsOf(check.Method)).ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{checks.Count} checks, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    static IEnumerable<string> FaultsOf(MethodInfo check)
    {
        List<string> faults = [];
        try
        {
            using var game = TestGame.Launch();
            faults.AddRange(check.CreateDelegate<Func<TestGame, IEnumerable<string>>>()(game));
        }
        catch (Exception problem)
        {
            faults.Add(problem is GameFault or ContentException ? problem.Message : problem.ToString());
        }

        return faults.Select(fault => $"{check.Name}: {fault}");
    }
}
