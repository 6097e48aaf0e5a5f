namespace ReruLumora.Game.Core.Logging;

/// <summary>The switchboard that decides whose lines reach the log.</summary>
public sealed class LoggerController : Component
{
    public bool systemSay = true;
    public bool orrinSay;
    public bool pellSay;
    public bool quenSay;
    public bool veskSay;

    public static LoggerController? Instance => InForce.Board is { Node: not null, IsDestroyed: false } board ? board : null;

    static Registration InForce => Singletons.GetOrCreate<Registration>();

    public static void Log(User user, object? message) => Write(user, Engine.Log.Info, message);

    public static void Warning(User user, object? message) => Write(user, Engine.Log.Warning, message);

    public static void Error(User user, object? message) => Write(user, Engine.Log.Error, message);

    /// <summary>True when the user's switch is off, in any build; the switchboard the scene made decides.</summary>
    public static bool ShutUp(User user)
    {
        var board = InForce.Board;
        return user switch
        {
            User.SYSTEM => !board.systemSay,
            User.ORRIN => !board.orrinSay,
            User.PELL => !board.pellSay,
            User.QUEN => !board.quenSay,
            User.VESK => !board.veskSay,
            _ => ReportUnknownUser(),
        };
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            InForce.Board = this;
    }

    static void Write(User user, Action<string> write, object? message)
    {
        if (!ShutUp(user))
            write($"{message}");
    }

    static bool ReportUnknownUser()
    {
        Engine.Log.Error("Please add your own user in the User enum!");
        return false;
    }

    /// <summary>Keeps a board's switches in force after its scene is gone, and the default ones before the first.</summary>
    sealed class Registration
    {
        public LoggerController Board { get; set; } = new();
    }
}
