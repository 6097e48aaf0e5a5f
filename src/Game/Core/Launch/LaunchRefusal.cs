using System.Globalization;
using System.Text.RegularExpressions;

namespace ReruLumora.Game.Core.Launch;

/// <summary>Why the game does not start, or could not save as it closed; its text key is "Refusal_" and its name.</summary>
public enum Refusal
{
    FolderNameNotText,
    FolderCannotBeMade,
    FolderCannotBeWritten,
    FolderHeld,
    StoreUnreadable,
    SaveFailed,
    SaveOvertaken,
    SaveTooLarge,
}

/// <summary>What the refusal screen says: the reason, the data folder and the system's own words, if it has any.</summary>
public sealed record RefusalNote(Refusal Reason, string Folder, string Detail);

/// <summary>The one screen of a game that cannot go on: it says why, in the system's language, and closes the game.</summary>
public sealed partial class LaunchRefusal : Component
{
    /// <summary>In characters: a line of the path in the message, one name in it, and a word of the system's words.</summary>
    const int PathLine = 30, LongestName = 20, LongestWord = 48;

    public Label title = null!, message = null!, detail = null!;
    public Button closeBtn = null!;

    /// <summary>Shows the screen in a fresh engine, which has no save and no tables.</summary>
    public static void Show(GameEngine engine, RefusalNote note)
    {
        engine.MakeCurrent();
        engine.Provide(note);
        Texts.Language = SystemLanguage(App.Platform.SystemLanguage);
        engine.Scenes.Register(nameof(LaunchRefusal), () => [Ui.Part<LaunchRefusal>()]);
        engine.Scenes.Load(nameof(LaunchRefusal));
    }

    protected override void OnStart()
    {
        var note = Singletons.Find<RefusalNote>()!;
        title.Text = Texts.Get(note.Reason is Refusal.SaveFailed or Refusal.SaveOvertaken or Refusal.SaveTooLarge ? "Refusal_Title_SaveFailed" : "Refusal_Title");
        // The folder and the system's words come from outside, so their tags are shown as they stand.
        (message.RichText, detail.RichText) = (false, false);
        message.Text = Texts.Format($"Refusal_{note.Reason}", SetOut(note.Folder));
        (detail.Text, detail.Active) = (LongWord().Replace(note.Detail, word => Shortened(word.Value, LongestWord)), note.Detail.Length > 0);
        closeBtn.OnClick(App.Quit);
    }

    /// <summary>The refusal in one line of English, for standard error and the log.</summary>
    /// <remarks>The window sets the folder on lines of its own. On one line it is quoted, and where a new sentence
    /// follows it, its own ends: a path runs into the next word otherwise, as in "…written to /home/ann/game Is the disk
    /// full…".</remarks>
    public static string InEnglish(ContentSet content, RefusalNote note)
    {
        var text = content.Texts.Find($"Refusal_{note.Reason}", Language.English) ?? $"{note.Reason}: {{0}}";
        var said = string.Format(CultureInfo.InvariantCulture, text, $"\"{note.Folder}\"").Split('\n', StringSplitOptions.TrimEntries);
        var line = string.Concat(said.Select((part, index) => index == 0 ? part
            : $"{(char.IsUpper(part.FirstOrDefault()) && said[index - 1] is not [.., '.' or ':' or '?' or '!'] ? ". " : " ")}{part}"));
        return note.Detail.Length > 0 ? $"{line} ({note.Detail})" : line;
    }

    /// <summary>A path in lines broken before its separators, so that the message keeps its size; a name too long for
    /// that keeps its start and end.</summary>
    static string SetOut(string path)
    {
        var lines = new List<string> { "" };
        foreach (var part in BeforeSeparator().Split(path))
        {
            var piece = Shortened(part, LongestName);
            if (lines[^1].Length + piece.Length > PathLine && lines[^1].Length > 0)
                lines.Add("");
            lines[^1] += piece;
        }

        return string.Join('\n', lines);
    }

    static string Shortened(string text, int most) =>
        text.Length <= most ? text : $"{text[..((most - 1) / 2)]}…{text[^((most - 1) / 2)..]}";

    [GeneratedRegex(@"(?=[/\\])")]
    private static partial Regex BeforeSeparator();

    /// <summary>A word longer than <see cref="LongestWord"/>.</summary>
    [GeneratedRegex(@"\S{49,}")]
    private static partial Regex LongWord();

    static Language SystemLanguage(string code) => code.Split('-') switch
    {
        ["zh", "CN" or "SG" or "Hans", ..] => Language.SimplifiedChinese,
        ["zh", ..] => Language.TraditionalChinese,
        _ => Language.English,
    };
}
