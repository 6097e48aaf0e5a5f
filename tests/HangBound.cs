using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using Xunit.v3;

[assembly: ReruLumora.Tests.HangBound]

namespace ReruLumora.Tests;

/// <summary>Ends the run, naming the test, once a test has run far longer than any of ours takes.</summary>
/// <remarks>A loop that never ends spins inside the game, where neither the driver's waits nor a test's own timeout can
/// stop it, and the runner would wait for it for ever. The slowest test takes about a minute on a busy machine.</remarks>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class HangBoundAttribute : BeforeAfterTestAttribute
{
    static readonly TimeSpan Bound = TimeSpan.FromMinutes(5);

    /// <summary>The exit code of a test run that was aborted.</summary>
    const int Aborted = 3;

    static readonly ConcurrentDictionary<IXunitTest, long> Running = new();

    static readonly Timer Watch = new(_ => Look(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));

    public override void Before(MethodInfo methodUnderTest, IXunitTest test) => Running[test] = Stopwatch.GetTimestamp();

    public override void After(MethodInfo methodUnderTest, IXunitTest test) => Running.TryRemove(test, out _);

    /// <summary>Names every test past the bound, and the others still running beside it, which may be what holds it up.</summary>
    static void Look()
    {
        var running = Running.Select(test => (Name: test.Key.TestDisplayName, Time: Stopwatch.GetElapsedTime(test.Value))).OrderByDescending(test => test.Time).ToList();
        if (running.Count == 0 || running[0].Time <= Bound)
            return;
        foreach (var (name, time) in running)
        {
            Console.Error.WriteLine(time > Bound
                ? $"{name} hangs: it has run for more than {Bound.TotalMinutes:0} minutes."
                : $"{name} was still running, for {time.TotalSeconds:0} s.");
        }

        Environment.Exit(Aborted);
    }
}
