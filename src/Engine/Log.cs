namespace ReruLumora.Engine;

/// <summary>Writes to the running game's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Fault(Exception exception) => Write(LogLevel.Fault, exception.ToString());

    /// <summary>Reports an asset or text that should exist, once for each name.</summary>
    public static void Missing(string kind, string name)
    {
        var message = $"Missing {kind}: {name}";
        if (GameEngine.Current.ReportedMissing.Add(message))
            Write(LogLevel.Fault, message);
    }

    /// <summary>Runs a callback so that an exception is logged and stops only that callback.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    static void Write(LogLevel level, string message)
    {
        GameEngine.Current.Setup.Log.Write(level, message);
        if (App.IsDevelopmentBuild)
            Singletons.GetOrCreate<LogHistory>().Add(message);
    }
}
