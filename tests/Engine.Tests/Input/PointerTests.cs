/*
 * Checks which button receives a click, using buttons that note their name when clicked. Tests
 * arrange them around the middle of the screen, drive the pointer through the fixture or the
 * game's input directly, and read the notes: a name means one click, an empty string none. Pointer
 * input is handled in updates, so a test must run one before it looks at the result.
 */
namespace ReruLumora.Engine.Tests.Input;

public class PointerTests : EngineFixture
{
    static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Expecting "back" means the front button lets the tap through. An empty result means it still
    /// stops the tap from reaching the one behind, but takes no click itself.
    /// </summary>
    [Theory]
    [InlineData("plain", "front")]
    [InlineData("transparent", "front")]
    [InlineData("mirrored", "front")]
    [InlineData("covered by its own child", "front")]
    [InlineData("grouped far away", "front")]
    [InlineData("hidden", "back")]
    [InlineData("canvas off", "back")]
    [InlineData("group lets input through", "back")]
    [InlineData("negative order", "back")]
    [InlineData("lower layer, higher order", "back")]
    [InlineData("lifted but clipped", "back")]
    [InlineData("not interactable", "")]
    [InlineData("group not interactable", "")]
    public void A_tap_goes_to_the_topmost_graphic_that_takes_input(string state, string expected)
    {
        Show(Button("back"));
        var front = Button("front");
        var parent = Show(Ui.Group(front));
        switch (state)
        {
            case "transparent": parent.AsGroup(alpha: 0); break;
            case "mirrored": parent.Scaled(-1, 1); break;
            case "covered by its own child": front.With(Ui.Space(50).BlocksInput()); break;
            // The two offsets cancel out, so the button is still under the tap although its group
            // is far off screen.
            case "grouped far away": parent.At(0, 9000).With(front.At(0, -9000)); break;
            case "hidden": parent.Hidden(); break;
            case "canvas off": parent.AsCanvas().Enabled = false; break;
            case "group lets input through": parent.AsGroup().BlocksInput = false; break;
            case "negative order": parent.InOrder(-1); break;
            // The layer is compared before the order, so even 30000 does not lift it above the
            // button behind.
            case "lower layer, higher order": parent.OnLayer(-1, order: 30000); break;
            // The clip spans 50 to 70 right of the middle while the button itself spans -40 to
            // 160. The tap at 0 hits the button but not the clip, and a higher layer does not free
            // it from that.
            case "lifted but clipped": parent.Sized(20).At(60, 0).Clipped().With(front.OnLayer(5)); break;
            case "not interactable": front.Interactable = false; break;
            case "group not interactable": parent.AsGroup().Interactable = false; break;
        }

        Tap(Middle);

        AssertNotes(expected);
    }

    // Updates 0: the press, the move and the release all reach the game before one update, as in a quick flick.
    [Theory]
    [InlineData(false, 10, 10, "button")]
    [InlineData(false, 10, 0, "button")]
    [InlineData(false, 60, 10, "")]
    [InlineData(false, 60, 0, "")]
    [InlineData(false, 400, 0, "")]
    [InlineData(true, 10, 10, "button")]
    [InlineData(true, 60, 10, "")]
    [InlineData(true, 60, 0, "")]
    public void A_press_that_travels_past_the_threshold_is_no_click_on_either_end(bool scrolls, float distance, int updates, string expected)
    {
        // The buttons are 200 high, so a press that moved 60 is still over its button and is
        // refused for its travel alone. At 400 the release lands on the other button, which must
        // not click either.
        var (button, other) = (Button("button"), Button("other").At(0, 400));
        var page = Ui.Group(button, other).Height(Screen.Height);
        Show(scrolls ? Ui.Scroll(page) : page);
        var end = Middle + new Vector2(0, distance);

        if (updates > 0)
            Drag(Middle, end, updates);
        else
        {
            // Drag never moves to the end point when given zero updates, so the quick flick is
            // played by hand.
            Game.Input.MovePointer(Middle);
            Game.Input.Press();
            Game.Input.MovePointer(end);
            Game.Input.Release();
            Run();
        }

        AssertNotes(expected);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_pause_lets_go_of_a_press_without_a_click()
    {
        Show(Button("button"));
        Drag(Middle, Middle, release: false);

        Game.Pause();
        Game.Resume();
        // This release comes after the pause has already dropped the press, so it must not
        // complete a click.
        Game.Input.Release();
        Run();

        AssertNotes("");
        Assert.False(Mouse.IsHeld);
    }

    [Fact]
    public void Listeners_run_in_order_past_one_that_throws_or_clears_the_list()
    {
        var clicked = Button("wired").Clicked;
        clicked.Add(clicked.Clear);
        clicked.Add(() => throw new InvalidOperationException("Boom"));
        clicked.Add(() => Note("last"));

        // The first call reaches the listeners behind Clear even though the list is emptied on the
        // way. The second notes just "wired", because Clear drops what Add put in and keeps the
        // OnClick handler; that is also why "Boom" is logged once.
        clicked.Invoke();
        clicked.Invoke();

        AssertNotes("wired last wired");
        TakeFault("Boom");
    }

    Button Button(string name) => Ui.Box(Color.White).Sized(200).AsButton().OnClick(() => Note(name));
}
