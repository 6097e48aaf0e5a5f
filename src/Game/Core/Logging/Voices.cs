namespace ReruLumora.Game.Core.Logging;

/// <summary>The system's logger, the only one that is heard by default.</summary>
public sealed class SystemSay : Say<SystemSay>, IVoice
{
    public static User User => User.SYSTEM;

    public static string NameTag => "<color=#F6B71E><size=24>System : </size></color>";

    public static string systemLabel => NameTag;

    public static string systemLogTag => LogTag;

    public static string systemWarningTag => WarningTag;

    public static string systemErrorTag => ErrorTag;
}

/// <summary>The usual logger for the game's rules.</summary>
public sealed class OrrinSay : Say<OrrinSay>, IVoice
{
    public static User User => User.ORRIN;

    public static string NameTag => "<color=#F6B71E>Orrin : </color>";

    public static string orrinLabel => NameTag;

    public static string orrinLogTag => LogTag;

    public static string orrinWarningTag => WarningTag;

    public static string orrinErrorTag => ErrorTag;
}

/// <summary>The logger for analytics and messaging.</summary>
public sealed class PellSay : Say<PellSay>, IVoice
{
    public static User User => User.PELL;

    public static string NameTag => "<color=#F6B71E>Pell : </color>";

    public static string pellLabel => NameTag;

    public static string pellLogTag => LogTag;

    public static string pellWarningTag => WarningTag;

    public static string pellErrorTag => ErrorTag;
}

/// <summary>The logger for objectives, collaborations, partner cinemas, downloads and audio.</summary>
public sealed class QuenSay : Say<QuenSay>, IVoice
{
    public static User User => User.QUEN;

    public static string NameTag => "<color=#4C7EFF>Quen : </color>";

    public static string quenLabel => NameTag;

    public static string quenLogTag => LogTag;

    public static string quenWarningTag => WarningTag;

    public static string quenErrorTag => ErrorTag;
}
