/*
 * Turns a message into a tagged line and passes it to LoggerController at the right level. Each
 * voice derives from this class with itself as TVoice, which supplies the user and the name tag
 * without an instance. An interpolated string takes the LogLine overload and other values take the
 * object one; both end in Write.
 */
namespace ReruLumora.Game.Core.Logging;

/// <summary>A logger: L logs, W warns and E reports an error, each behind coloured tags. A muted one builds no text.</summary>
public abstract class Say<TVoice> where TVoice : IVoice
{
    public const string LogTag = "<color=#34ebe2>Log </color>";
    public const string WarningTag = "<color=#dfeb34>Warning! </color>";
    public const string ErrorTag = "<color=#eb3434>Error!! </color>";

    public static void L(object? message) => Write(LoggerController.Log, LogTag, message);

    /// <summary>
    /// Finish returns a string, so this call goes to the object overload and not back to itself.
    /// </summary>
    public static void L(LogLine<TVoice> message) => L(message.Finish());

    public static void W(object? message) => Write(LoggerController.Warning, WarningTag, message);

    public static void W(LogLine<TVoice> message) => W(message.Finish());

    public static void E(object? message) => Write(LoggerController.Error, ErrorTag, message);

    public static void E(LogLine<TVoice> message) => E(message.Finish());

    static void Write(Action<User, object?> write, string levelTag, object? message)
    {
        // Asked before the text is built, so that a muted message's ToString is not called.
        // LoggerController asks again before it writes. A null message leaves just the two tags.
        if (!LoggerController.ShutUp(TVoice.User))
            write(TVoice.User, $"{TVoice.NameTag}{levelTag}{message}");
    }
}
