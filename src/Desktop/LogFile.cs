namespace ReruLumora.Desktop;

/// <summary>The log in the data folder; when it is full it replaces the one older log that is kept.</summary>
sealed class LogFile(string folder, LogLevel leastLevel) : ILog
{
    const long MostBytes = 1 << 20;

    readonly Lock gate = new();

    public string FilePath { get; } = Path.Combine(folder, "game.log");

    public void Write(LogLevel level, string message)
    {
        if (level < leastLevel)
            return;

        lock (gate)
        {
            try
            {
                if (new FileInfo(FilePath) is { Exists: true, Length: >= MostBytes })
                    File.Move(FilePath, Path.ChangeExtension(FilePath, ".previous.log"), overwrite: true);
                File.AppendAllText(FilePath, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level} {message}{Environment.NewLine}");
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to stop the game.
                Console.Error.WriteLine($"{level} {message}");
            }
        }
    }
}
