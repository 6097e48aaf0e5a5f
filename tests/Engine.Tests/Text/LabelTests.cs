/*
 * Runs labels, text fields and drop-downs in a real engine, driven by faked pointer and key input.
 * Show attaches a part to the root and runs an update, so that it has a size and a place before a
 * test reads or taps it; Tap and Type also end in an update that handles their input. The test
 * class is the engine's log as well, and Dispose fails a test during which anything was logged.
 */
using SkiaSharp;

namespace ReruLumora.Engine.Tests.Text;

/// <summary>Labels and the widgets made of them, in a running engine.</summary>
public sealed class LabelTests : ILog, IDisposable
{
    readonly ScratchFolder folder = new(("text/a.csv", "key,en,zh-TW,zh-CN\nFilm,Film,電影,电影"));
    readonly List<string> logged = [];
    readonly GameEngine engine;

    public LabelTests() => engine = new GameEngine(new EngineSetup { Content = new ContentSet(folder.Path), Log = this });

    [Fact]
    public void A_key_follows_the_language_until_a_text_is_set()
    {
        // The third label is made now but shown only after the language has changed, so it must
        // look its key up again or late.
        var (keyed, overwritten, detached) = (Show(Ui.Label("Film")), Show(Ui.Label("Film")), Ui.Label("Film"));
        overwritten.Text = "12";

        Texts.Language = Language.SimplifiedChinese;

        Assert.Equal(["电影", "12", "电影"], [keyed.Text, overwritten.Text, Show(detached).Text]);
    }

    [Fact]
    public void A_column_grows_with_wrapped_text_and_a_fixed_box_overflows()
    {
        var (loose, boxed) = (Ui.Text("Take one").FillWidth(), Show(Ui.Text("Take one").Sized(300, 50)));
        var column = Show(Ui.Column(loose).Width(300));
        var oneLine = column.Node.Size.Y;
        Assert.False(boxed.Overflows);

        // Both are 300 wide and get the same text. The column may grow to between 3 and 7 lines,
        // while the box stays 50 high and has to report the overflow.
        loose.Text = boxed.Text = "The last tram to midnight leaves from the back of the picture palace";
        engine.Update();

        Assert.InRange(column.Node.Size.Y, 3 * oneLine, 7 * oneLine);
        Assert.Equal((false, true), (loose.Overflows, boxed.Overflows));
    }

    [Fact]
    public void Drawing_an_unchanged_text_allocates_nothing()
    {
        const string Caption = "Film <color=green>2</color> 電影";
        var label = Show(Ui.Text(Caption).Outlined(Color.Black));
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        var canvas = surface.Canvas;
        // The first draw may allocate while it shapes and caches. Only the second is measured,
        // after the same text is set again, which must not count as a change.
        engine.Draw(canvas, 54, 96);

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.Text = Caption;
        engine.Draw(canvas, 54, 96);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_scramble_spares_tags_and_ends_on_its_text()
    {
        var label = Show(Ui.Text());
        var tween = label.ScrambleTo("<sprite=0>12.5K", 0.5f);
        label.RichText = false;
        // The three digits of 12.5 may be any while the tween plays, but the 0 inside the tag must
        // stay, or another sprite would show.
        for (engine.Update(); tween.IsPlaying; engine.Update())
            Assert.Matches(@"^<sprite=0>\d\d\.\dK$", label.Text);

        Assert.Equal("<sprite=0>12.5K", label.Text);
    }

    /// <summary>
    /// Typing before the tap and after the tap elsewhere is dropped, as is the line break. The film
    /// clapper is two chars in a string but counts as one, so "abc🎬" fills the limit of 4, and one
    /// Backspace removes it whole.
    /// </summary>
    [Fact]
    public void A_field_takes_whole_characters_up_to_its_limit_while_it_has_the_focus()
    {
        var field = Show(Ui.TextInput(Ui.Group().Sized(400, 90), Ui.Text()));
        field.CharacterLimit = 4;
        Type("early");
        Tap(field.Node.ScreenPosition);
        Type("a\nbc🎬de");
        Assert.Equal("abc🎬", field.Text);

        engine.Input.PressKey(Key.Backspace);
        Tap(Vector2.One);
        Type("late");
        Assert.Equal("abc", field.Text);
    }

    [Fact]
    public void A_drop_down_reports_a_pick_and_closes_on_a_click_elsewhere()
    {
        var picks = new List<int>();
        var dropdown = Show(Ui.Dropdown(Ui.Group().Sized(400, 90), Ui.Text(), option => Ui.Text(option).Height(90).AsButton()));
        dropdown.Options = ["Comedy", "Romance"];
        dropdown.Changed.Add(picks.Add);
        // Y grows upwards. The box ends 45 below its centre and the first row takes 90 more, so
        // 190 down falls in the second row, index 1.
        var secondRow = dropdown.Node.ScreenPosition - new Vector2(0, 190);

        // The click elsewhere comes first and must close the list without a pick, so the picks end
        // as just [1].
        foreach (var point in new[] { Vector2.One, secondRow })
        {
            Tap(dropdown.Node.ScreenPosition);
            Assert.True(dropdown.IsOpen);
            Tap(point);
            Assert.False(dropdown.IsOpen);
        }

        Assert.Equal([1], picks);
        Assert.Equal("Romance", dropdown.Caption.Text);
    }

    public void Dispose()
    {
        folder.Dispose();
        Assert.Empty(logged);
    }

    void ILog.Write(LogLevel level, string message) => logged.Add(message);

    T Show<T>(T part) where T : Component
    {
        engine.MakeCurrent();
        part.Node.SetParent(engine.Root);
        engine.Update();
        return part;
    }

    void Tap(Vector2 point)
    {
        engine.Input.MovePointer(point);
        engine.Input.Press();
        engine.Input.Release();
        engine.Update();
    }

    void Type(string text)
    {
        engine.Input.Type(text);
        engine.Update();
    }
}
