namespace ReruLumora.Desktop;

/// <summary>Writes each turn in the store's fortunes to the log, whichever scene is showing.</summary>
sealed class SaveWatch(IPreferences store, ILog log)
{
    string? reported;

    public void Look()
    {
        var error = store.WriteError;
        if (error == reported)
            return;
        log.Write(LogLevel.Error, error is null ? $"The game saves again, after: {reported}" : $"The game cannot be saved: {error}");
        reported = error;
    }
}

/// <summary>The log of a game that has no data folder to keep one in.</summary>
sealed class StandardError : ILog
{
    public void Write(LogLevel level, string message) => Console.Error.WriteLine($"{level} {message}");
}
