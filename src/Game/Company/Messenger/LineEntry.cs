/*
 * Converts between a speaker with a text key and the single string in which a conversation keeps
 * each line.
 */
namespace ReruLumora.Game.Company.Messenger;

/// <summary>One line of a conversation, stored as a speaker's tag, "_" and a text key.</summary>
public readonly record struct LineEntry(string Tag, string Key)
{
    public const string SecretaryTag = "[Sect]", BossTag = "[Boss]";

    const char Separator = '_';
    const string BrokenKey = "Data Error!! But I Handled :)";

    public LineEntry(ConversationIdentity who, string key) : this(who == ConversationIdentity.char_secretary ? SecretaryTag : BossTag, key)
    {
    }

    public static bool IsWellFormed(string entry) => entry.Contains(Separator);

    /// <summary>
    /// "[Boss]_Hi" gives the tag "[Boss]" and the key "Hi"; an entry without "_" becomes a
    /// secretary's line that shows BrokenKey.
    /// </summary>
    public static LineEntry Parse(string entry) => entry.Split(Separator) is [var tag, var key, ..] ? new(tag, key) : new(SecretaryTag, BrokenKey);

    public override string ToString() => $"{Tag}{Separator}{Key}";
}
