namespace ReruLumora.Workbench.Driving;

/// <summary>Holds faults until the driver can throw them, and remembers the latest other lines.</summary>
public sealed class FaultLog : ILog
{
    const int LinesKept = 200;

    readonly Queue<string> recent = [];
    readonly List<string> faults = [];

    public IEnumerable<string> Recent => recent;

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Fault)
            faults.Add(message);
        if (recent.Count == LinesKept)
            recent.Dequeue();
        recent.Enqueue(message);
    }

    public void ThrowIfFaulted()
    {
        if (faults.Count == 0)
            return;
        var report = string.Join('\n', faults.Distinct());
        faults.Clear();
        throw new GameFault(report);
    }
}
