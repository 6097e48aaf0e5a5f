namespace ReruLumora.Engine.Input;

/// <summary>Collects what the host reports and plays it to the game at the start of the next update.</summary>
public sealed class InputSystem
{
    readonly GameEngine engine;
    readonly Queue<Report> reports = [];
    readonly DrawList targets = new(forInput: true);

    internal InputSystem(GameEngine engine)
    {
        this.engine = engine;
        Pointer = new PointerRouter(this);
    }

    /// <summary>How far, in screen units, a press may move and still be a tap.</summary>
    public const float DragThreshold = 20;

    enum Kind { Move, Press, Release, Wheel, Key, Text }

    internal PointerRouter Pointer { get; }

    internal List<Key> Keys { get; } = [];

    internal string Typed { get; private set; } = "";

    internal float Wheel { get; private set; }

    public void MovePointer(Vector2 screenPoint) => reports.Enqueue(new Report(Kind.Move, screenPoint));

    public void Press() => reports.Enqueue(new Report(Kind.Press));

    public void Release() => reports.Enqueue(new Report(Kind.Release));

    public void TurnWheel(float notches) => reports.Enqueue(new Report(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => reports.Enqueue(new Report(Kind.Key, Key: key));

    public void Type(string text) => reports.Enqueue(new Report(Kind.Text, Text: text));

    /// <summary>The topmost shown graphic that takes input at a screen point.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        engine.Layout.Flush();
        targets.Gather(engine.Root);
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref targets[i];
            if (item.Clip.Contains(screenPoint) && Matrix3x2.Invert(item.Matrix, out var toLocal)
                && item.Graphic.Node.Rect.Contains(Vector2.Transform(screenPoint, toLocal)))
                return item.Graphic;
        }

        return null;
    }

    /// <summary>The enabled component that an event at <paramref name="node"/> bubbles up to.</summary>
    public static T? HandlerAbove<T>(Node? node, Func<T, bool>? accepts = null) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component.IsLive && component is T handler && accepts?.Invoke(handler) != false)
                    return handler;
            }
        }

        return null;
    }

    internal void Dispatch()
    {
        Keys.Clear();
        (Typed, Wheel) = ("", 0);
        while (reports.TryDequeue(out var report))
        {
            switch (report.Kind)
            {
                case Kind.Move: Pointer.Move(report.Point); break;
                case Kind.Press: Pointer.Press(); break;
                case Kind.Release: Pointer.Release(mayClick: true); break;
                case Kind.Key: Keys.Add(report.Key); break;
                case Kind.Text: Typed += report.Text; break;
                case Kind.Wheel:
                    Wheel += report.Point.Y;
                    Pointer.TurnWheel(report.Point.Y);
                    break;
            }

            // One click an update: what it opens or closes must have its first-frame step before the next lands.
            if (report.Kind == Kind.Release)
                break;
        }
    }

    /// <summary>Lets go of a press without a click, as when the window goes away under it.</summary>
    internal void Cancel()
    {
        reports.Clear();
        Pointer.Release(mayClick: false);
    }

    readonly record struct Report(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");
}
