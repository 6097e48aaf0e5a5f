namespace ReruLumora.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A rule of the game was refused or its data did not add up.</summary>
    Error,

    /// <summary>A defect of the program or its content; it fails a test run.</summary>
    Fault,
}

/// <summary>Where log lines go.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}
