using Launcher = ReruLumora.Desktop.Program;

namespace ReruLumora.Game.Tests.Core;

/// <summary>The chain of scenes from the splash to the main scene.</summary>
public sealed class LaunchTests
{
    [Fact]
    public void A_new_player_sees_the_opening_once()
    {
        using var game = TestGame.Launch();
        var scenes = RecordScenes();
        game.PlayThroughStart();
        // LOAD comes twice on a first run, once before the opening and once between the opening
        // and the main scene. A returning player passes it once.
        Assert.Equal([SCENE.BEGIN, SCENE.LOAD, SCENE.OPENING, SCENE.LOAD, SCENE.MINE], scenes.Select(load => load.Scene));
        // The splash may end up to three frames late, but the step from the loading scene to the
        // opening is held to exactly 90 frames.
        Assert.InRange(scenes[0].Frame, 300, 303);
        Assert.Equal(90, scenes[2].Frame - scenes[1].Frame);
        var firstDay = game.Save.firstDay;

        game.Relaunch(secondsClosed: 60);
        // A new list keeps the scenes of the first run out of the comparison.
        scenes = RecordScenes();
        game.PlayThroughStart();
        Assert.Equal([SCENE.BEGIN, SCENE.LOAD, SCENE.MINE], scenes.Select(load => load.Scene));
        // The relaunch counts as a second session but must leave the first day as it was stored.
        Assert.Equal((2, firstDay), (game.Save.sessionNumber, game.Save.firstDay));
    }

    [Theory]
    [InlineData(Language.English, Refusal.FolderHeld, "already running")]
    [InlineData(Language.TraditionalChinese, Refusal.FolderCannotBeMade, "無法將資料存放")]
    [InlineData(Language.SimplifiedChinese, Refusal.SaveFailed, "最新的进度无法写入")]
    [InlineData(Language.English, Refusal.SaveOvertaken, "since this one started")]
    [InlineData(Language.TraditionalChinese, Refusal.SaveTooLarge, "存檔已超過遊戲能保存的大小")]
    public void A_refusal_says_why_in_the_systems_language_with_the_folder_and_closes_the_game(Language language, Refusal reason, string words)
    {
        using var game = TestGame.Launch(new() { Language = language });
        // The note is made by hand, so the screen is tested without having to bring about the
        // failure itself.
        LaunchRefusal.Show(game.Engine, new RefusalNote(reason, "/home/player/games", "The system's words."));
        game.WaitUntil(() => game.Scene == nameof(LaunchRefusal));
        game.Wait(1);
        var refusal = game.Find<LaunchRefusal>();
        Assert.Contains(words, refusal.message.Text, StringComparison.Ordinal);
        Assert.Contains("/home/player/games", refusal.message.Text, StringComparison.Ordinal);
        // The system's words go to their own label unchanged; the reason and the folder share the
        // message label.
        Assert.Equal("The system's words.", refusal.detail.Text);

        game.TapWhenReady(refusal.closeBtn);
        Assert.True(game.Engine.QuitRequested);
    }

    /// <summary>A game that closes with its latest progress unsaved says why on standard error and in the log, and exits
    /// with 1; a window says it too, unless a signal ended the game: one opened then would close at once, unseen.</summary>
    [Theory]
    [InlineData(Refusal.SaveFailed, false, "Is the disk full")]
    [InlineData(Refusal.SaveFailed, true, "Is the disk full")]
    [InlineData(Refusal.SaveOvertaken, true, "since this one started")]
    [InlineData(Refusal.SaveTooLarge, false, "grown larger than the game can store")]
    [InlineData(Refusal.SaveTooLarge, true, "grown larger than the game can store")]
    public void A_game_closed_unsaved_says_why_and_exits_with_1_and_in_a_window_only_when_no_signal_ended_it(Refusal why, bool signalled, string words)
    {
        const string Folder = "/home/player/games";
        const string Fault = "The system's words.";
        // A store with no write error gives no note, which is how a normal close is told from an
        // unsaved one.
        Assert.Null(Launcher.Unsaved(new MemoryPreferences(), Folder));
        // The write error is set in each case, and the two flags decide the reason. With neither
        // set the reason falls back to SaveFailed.
        var note = Launcher.Unsaved(new MemoryPreferences { WriteError = Fault, Overtaken = why == Refusal.SaveOvertaken, TooLarge = why == Refusal.SaveTooLarge }, Folder);
        // An overtaken save carries no system words, even though the store has a write error.
        Assert.Equal(new RefusalNote(why, Folder, why == Refusal.SaveOvertaken ? "" : Fault), note);

        var (log, standardError, windows) = (new FaultLog(), new StringWriter(), new List<ContentSet>());
        // The callback that would open a window just adds to the list here, so the length of the
        // list is the number of windows asked for.
        Assert.Equal(1, Launcher.Refuse(note!, log, signalled, standardError, windows.Add));
        var said = Assert.Single(log.Errors);
        Assert.Contains(words, said, StringComparison.Ordinal);
        Assert.Contains(Folder, said, StringComparison.Ordinal);
        // Standard error must hold the same single line as the log, so a message that broke into
        // two lines would fail here.
        Assert.Equal([said], standardError.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(signalled ? 0 : 1, windows.Count);
    }

    /// <summary>On one line the folder is quoted and ends its sentence, so it never runs into the next one.</summary>
    [Fact]
    public void A_refusal_on_standard_error_sets_the_folder_apart_from_the_words_around_it()
    {
        using var game = TestGame.Launch();
        // Going through the enum's values means that a newly added reason is checked as well.
        var said = Enum.GetValues<Refusal>().ToDictionary(reason => reason, reason => LaunchRefusal.InEnglish(game.Engine.Content, new(reason, "/home/player/games", "")));
        // After the closing quote there must be either a full stop, a space and a capital, or a
        // space and a small letter that carries the sentence on.
        Assert.All(said.Values, line => Assert.Matches("\"/home/player/games\"(\\. \\p{Lu}| \\p{Ll})", line));
        Assert.Equal("Your latest progress could not be written to \"/home/player/games\". Is the disk full or write-protected? The progress of the last save that worked is still there.",
            said[Refusal.SaveFailed]);
        Assert.StartsWith("The saved game in \"/home/player/games\" can be neither read", said[Refusal.StoreUnreadable], StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_name_too_long_for_the_window_keeps_its_start_and_end_and_the_text_its_size()
    {
        // This makes a path of 318 characters with no space or short folder name at which a line
        // could break.
        var folder = "/home/player/" + new string('n', 300) + "/data";
        using var game = TestGame.Launch();
        LaunchRefusal.Show(game.Engine, new RefusalNote(Refusal.FolderCannotBeMade, folder, $"The path '{folder}' is too long."));
        game.WaitUntil(() => game.Scene == nameof(LaunchRefusal));
        game.Wait(1);
        var refusal = game.Find<LaunchRefusal>();
        foreach (var label in new[] { refusal.message, refusal.detail })
        {
            // Wrapping may put a line break anywhere in the path, so the breaks are taken out
            // before its two ends are looked for.
            var text = label.Text.Replace("\n", "", StringComparison.Ordinal);
            Assert.Contains("/home/player/nnn", text, StringComparison.Ordinal);
            Assert.Contains("nnn/data", text, StringComparison.Ordinal);
            // Equal sizes mean that the label was not shrunk to make the text fit.
            Assert.True(label.FontSize == label.DrawnFontSize, $"{label.Text} is drawn at {label.DrawnFontSize}");
        }

        game.TapWhenReady(refusal.closeBtn);
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void Only_a_returning_players_start_writes_the_language_at_error_level()
    {
        using var game = TestGame.Launch();
        game.PlayThroughStart();
        Assert.Empty(game.Log.Errors);
        game.Wait(5);
        game.Relaunch(secondsClosed: 60);
        game.PlayThroughStart();
        // Confirms that the second start had time played in its save, without which the expected
        // log line would prove nothing about returning players.
        Assert.True(game.Save.totalPlayedTime > 0);
        Assert.Equal(["CurrentLanguage = English"], game.Log.Errors);
    }

    [Fact]
    public void Time_played_keeps_counting_in_a_long_career()
    {
        // Four weeks are 2,419,200 seconds. At that size single-precision numbers lie 0.25 apart,
        // so a sum kept in one would lose the small step of a frame.
        const double weeks = 4 * 7 * 24 * 3600;
        using var game = TestGame.AfterTutorial(arrange: save => save.totalPlayedTime = weeks);
        var before = game.Save.totalPlayedTime;
        game.Wait(10);
        // The save may gain a few seconds on the way to the main scene, so growth is measured from
        // the value read here.
        Assert.InRange(before, weeks, weeks + 5);
        Assert.InRange(game.Save.totalPlayedTime - before, 9.99, 10.01);
    }

    [Fact]
    public void Only_an_absence_of_more_than_five_minutes_restarts_the_game()
    {
        using var game = TestGame.AfterTutorial(gems: 7);
        game.ShowCinema();
        game.Controller.AddCash(5);
        // Exactly 300 seconds is still within the limit; 301 is the first whole second past it.
        game.Away(300);
        Assert.Equal(SCENE.MINE, game.Scene);

        var oldController = game.Controller;
        game.Away(301);
        Assert.Equal(SCENE.LOGO, game.Scene);
        // A back press during the restart must not open a dialog on the controller that is being
        // left.
        game.Back();
        Assert.False(oldController.DialogController.IsShowingUI());
        game.PlayThroughStart();
        Assert.Equal(7, game.Gems);
        Assert.True(oldController.IsDestroyed);
        // Two controllers alive together would both act on the one game, so the old one has to be
        // gone.
        Assert.Single(Stage.FindAllShown<GameController>());
    }

    [Fact]
    public void The_opening_plays_on_after_a_cancelled_skip_and_ends_by_itself()
    {
        using var game = TestGame.Launch();
        Stage.Load(SCENE.OPENING);
        game.Step();
        var opening = OpeningController.Instance;
        game.Tap(opening.skipButton);
        game.TapWhenReady(opening.cancelButton);
        // Three and a half pages of time lead into the fourth page, and the opening is not marked
        // as played before it ends.
        game.Wait(3.5 * OpeningFinish.PageSeconds);
        Assert.True(game.Shows(game.Text("Opening_Caption_4")));
        Assert.False(game.Save.openingPlayed);

        game.WaitForMainScene();
        Assert.True(game.Save.openingPlayed);
    }

    /// <summary>
    /// "not set" names no language, so the system's decides: zh and zh-TW give Traditional Chinese,
    /// while zh-CN falls to English. A stored choice wins over either.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", "not set", Language.TraditionalChinese)]
    [InlineData("zh", "not set", Language.TraditionalChinese)]
    [InlineData("zh-CN", "not set", Language.English)]
    [InlineData("zh-TW", "English", Language.English)]
    [InlineData("en", "Chinese (Simplified)", Language.SimplifiedChinese)]
    public void A_new_player_gets_their_choice_of_language_or_else_the_systems(string system, string choice, Language expected)
    {
        using var game = TestGame.Launch();
        // Both values are set after the launch but before the main scene is entered, in time for
        // the start-up to read them.
        game.Platform.SystemLanguage = system;
        Prefs.SetString(StartLanguage.ChoiceKey, choice);
        game.EnterMainScene();
        Assert.Equal(expected, Texts.Language);
    }

    /// <summary>
    /// The list is returned empty and fills as scenes load, so it has to be asked for before the
    /// game is played on.
    /// </summary>
    static List<(string Scene, long Frame)> RecordScenes()
    {
        List<(string, long)> scenes = [];
        Stage.Loaded.Add(scene => scenes.Add((scene, Clock.Frame)));
        return scenes;
    }
}
