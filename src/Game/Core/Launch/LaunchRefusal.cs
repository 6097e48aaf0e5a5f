using System.Globalization;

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
}

/// <summary>What the refusal screen says: the reason, the data folder and the system's own words, if it has any.</summary>
public sealed record RefusalNote(Refusal Reason, string Folder, string Detail);

/// <summary>The one screen of a game that cannot go on: it says why, in the system's language, and closes the game.</summary>
public sealed partial class LaunchRefusal : Component
{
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
        title.Text = Texts.Get(note.Reason == Refusal.SaveFailed ? "Refusal_Title_SaveFailed" : "Refusal_Title");
        message.Text = Texts.Format($"Refusal_{note.Reason}", note.Folder);
        (detail.Text, detail.Active) = (note.Detail, note.Detail.Length > 0);
        closeBtn.OnClick(App.Quit);
    }

    /// <summary>The refusal in one line of English, for standard error and the log.</summary>
    public static string InEnglish(ContentSet content, RefusalNote note)
    {
        var said = string.Format(CultureInfo.InvariantCulture, content.Texts.Find($"Refusal_{note.Reason}", Language.English) ?? $"{note.Reason}: {{0}}", note.Folder);
        said = said.Replace('\n', ' ');
        return note.Detail.Length > 0 ? $"{said} ({note.Detail})" : said;
    }

    static Language SystemLanguage(string code) => code.Split('-') switch
    {
        ["zh", "CN" or "SG" or "Hans", ..] => Language.SimplifiedChinese,
        ["zh", ..] => Language.TraditionalChinese,
        _ => Language.English,
    };
}
