namespace ReruLumora.Workbench.Driving;

/// <summary>Holds faults until the driver can throw them, remembers the latest other lines, and every error.</summary>
public sealed class FaultLog : ILog
{
    const int LinesKept = 200;

    readonly Queue<string> recent = [];
    readonly List<string> faults = [];
    readonly List<string> errors = [];

    public IEnumerable<string> Recent => recent;

    /// <summary>The lines written at error level, which an ordinary game writes none of.</summary>
    public IReadOnlyList<string> Errors => errors;

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Fault)
            faults.Add(message);
        if (level == LogLevel.Error)
            errors.Add(message);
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
