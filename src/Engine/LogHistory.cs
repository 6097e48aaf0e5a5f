namespace ReruLumora.Engine;

/// <summary>The latest log lines of a development build, oldest first, for its on-screen console.</summary>
public sealed class LogHistory
{
    const int MostLines = 60;

    readonly Queue<string> lines = [];

    public IEnumerable<string> Lines => lines;

    public void Add(string line)
    {
        if (lines.Count == MostLines)
            lines.Dequeue();
        lines.Enqueue(line);
    }
}
