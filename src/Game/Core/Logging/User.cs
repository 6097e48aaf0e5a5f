namespace ReruLumora.Game.Core.Logging;

/// <summary>Who writes a log line; each can be muted apart from the others.</summary>
public enum User
{
    SYSTEM,
    ORRIN,
    PELL,
    QUEN,
    VESK,
}
