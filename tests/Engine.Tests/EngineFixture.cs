/*
 * Gives a test class its own engine, with a fake clock and with the fixture itself as the log.
 * Tests build parts, put them on the stage with Show, advance the game with Run or the pointer
 * helpers, and compare what was noted through AssertNotes. Faults collect on the side until
 * TakeFault removes them or Dispose fails the test.
 */
using Microsoft.Extensions.Time.Testing;

namespace ReruLumora.Engine.Tests;

/// <summary>An empty engine on a fake clock; a fault that the test did not take fails it.</summary>
public abstract class EngineFixture : ILog, IDisposable
{
    readonly List<string> faults = [];
    readonly List<string> notes = [];

    /// <summary>
    /// Property and field initializers run before this body, so the clock and the fault list exist
    /// by the time the engine receives them.
    /// </summary>
    protected EngineFixture(ContentSet? content = null) =>
        Game = new GameEngine(new EngineSetup { Content = content ?? new ContentSet("none"), Log = this, Time = Time });

    protected GameEngine Game { get; }

    protected FakeTimeProvider Time { get; } = new();

    void ILog.Write(LogLevel level, string message)
    {
        if (level == LogLevel.Fault)
            faults.Add(message);
    }

    /// <summary>
    /// The test framework calls this after each test, which is why an expected fault has to be
    /// taken before the test ends.
    /// </summary>
    public void Dispose()
    {
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        GC.SuppressFinalize(this);
    }

    protected static T Show<T>(T part) where T : INodePart
    {
        part.Node.SetParent(null);
        return part;
    }

    protected void Run(int updates = 1)
    {
        for (var i = 0; i < updates; i++)
            Game.Update();
    }

    protected void Note(string text) => notes.Add(text);

    /// <summary>Checks the notes taken since the last check, joined by spaces.</summary>
    protected void AssertNotes(string expected)
    {
        Assert.Equal(expected, string.Join(' ', notes));
        notes.Clear();
    }

    /// <summary>
    /// Expects exactly one fault, so a second one fails the test even if its text matches too.
    /// </summary>
    protected void TakeFault(string text)
    {
        Assert.Contains(text, Assert.Single(faults));
        faults.Clear();
    }

    /// <summary>A probe on a new node that notes the listed steps as "name.step".</summary>
    protected Probe Noting(string name, params string[] steps) => new Node(name).Add(new Probe(step =>
    {
        if (steps.Contains(step))
            Note($"{name}.{step}");
    }));

    protected void Tap(Vector2 point) => Drag(point, point, updates: 1);

    protected void Drag(Vector2 from, Vector2 to, int updates = 10, bool release = true)
    {
        Game.Input.MovePointer(from);
        Game.Input.Press();
        for (var i = 1; i <= updates; i++)
        {
            // The last step lands exactly on the end point. With zero updates the loop is skipped
            // and the pointer stays at the start.
            Game.Input.MovePointer(Vector2.Lerp(from, to, (float)i / updates));
            Run();
        }

        if (!release)
            return;
        Game.Input.Release();
        // The release takes one more update to reach the buttons, so a tap costs two updates.
        Run();
    }
}
