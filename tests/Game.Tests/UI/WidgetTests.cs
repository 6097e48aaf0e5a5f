/*
 * Checks single UI parts by driving a running TestGame with taps, holds, drags and plain steps.
 * Most tests build their part with Kit or as a bare node, hand it to Show, which puts it at the
 * root of the stage, and then read back what its callbacks recorded or where its node ended up.
 * The hold test instead takes a button from a real room after the tutorial. The game is launched
 * first in each test, since parts are built and shown inside it, and is disposed of when the test
 * ends.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.UI;

/// <summary>Buttons, toggles and counters, each alone in front of the scene.</summary>
public sealed class WidgetTests
{
    [Fact]
    public void A_held_button_repeats_ever_faster()
    {
        using var game = TestGame.AfterTutorial();
        var times = new List<double>();
        game.GivePopstar(999);
        var row = game.EnterRoom<HumanResourceRoomView>(CompanyName.Human_Resource_Room).fullObjList[0];
        var button = row.btn_levelup;
        game.Cash = 1e9;
        row.LPBtn_LP.ReAssignOnHoldCallBack(() => times.Add(Clock.Time));
        game.Hold(button, 1.4);
        // The first repeat comes only 1.85 s after the press, as measured below, so a hold of 1.4
        // s must record nothing.
        Assert.Empty(times);

        var pressed = Clock.Time;
        game.Hold(button, 5);
        Assert.Equal(1.85, times[0] - pressed, 0.03);
        // The gaps shrink as the hold goes on: 0.35 s between the third and fourth calls, 0.25 s
        // for the next, and 0.075 s by the end of the five seconds.
        Assert.Equal(0.35, times[3] - times[2], 0.01);
        Assert.Equal(0.25, times[4] - times[3], 0.01);
        Assert.Equal(0.075, times[^1] - times[^2], 0.01);

        // Counted after the hold has returned, so one more call during the following second would
        // show that repeating outlives the press.
        var count = times.Count;
        game.Wait(1);
        Assert.Equal(count, times.Count);
    }

    [Fact]
    public void A_button_hidden_while_held_does_not_repeat_once_shown_again()
    {
        using var game = TestGame.Launch();
        var repeats = 0;
        var button = Show(Kit.Button("BTN_OK"));
        button.Node.Add<LongPressButton>().ReAssignOnHoldCallBack(() => repeats++);
        game.Engine.Input.MovePointer(button.Node.ScreenRect.Center);
        game.Engine.Input.Press();
        game.Step(30);
        // The button disappears with the pointer still down, and the release comes while it is
        // hidden, so hiding alone has to end the hold.
        button.Node.Active = false;
        game.Step();
        game.Engine.Input.Release();
        game.Step();

        button.Node.Active = true;
        // Three seconds is longer than the 1.85 s that the hold test measures before a first
        // repeat, so a press left over from before would show up here.
        game.Wait(3);
        Assert.Equal(0, repeats);
    }

    [Fact]
    public void An_intercepted_button_runs_only_the_interceptor()
    {
        using var game = TestGame.Launch();
        var calls = new List<string>();
        var button = Show(Kit.Button("BTN_OK").As<UIButtonController>());
        button.OnClickCallback = () => calls.Add("own");
        game.Tap(button);
        // Set only after the first tap, so that tap runs the button's own callback and the second
        // runs this one in its place.
        button.OnClickSuccess = () => calls.Add("advert");
        game.Tap(button);
        // The third tap meets a disabled button and must add nothing, which is why the list ends
        // at two entries.
        button.SetEnable(false);
        game.Tap(button);
        Assert.Equal(["own", "advert"], calls);
    }

    [Fact]
    public void A_scenery_button_forgets_a_press_that_slid_off()
    {
        using var game = TestGame.Launch();
        var clicks = 0;
        var button = Show(Kit.Icon("Home", 200).Node.Add(new SpriteButtonController { OnClickCallback = () => clicks++ }));
        // The press starts on the button and is let go at the point (1, 1), so it must not count
        // as a click, nor spoil the tap that follows.
        game.Drag(button.Node.ScreenPosition, Vector2.One);
        Assert.Equal(0, clicks);
        game.Tap(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_toggle_is_found_by_its_exact_name_and_an_unknown_name_changes_nothing()
    {
        using var game = TestGame.Launch();
        var chosen = new List<string>();
        // "Tab10" stands before "Tab1" on purpose: a search by prefix would stop at the wrong
        // toggle.
        var group = Show(Kit.Row(Toggle("Tab10"), Toggle("Tab1")).Node.Add<CustomToggleGroup>());
        group.Init(chosen.Add);
        game.Step();
        game.Tap(group.toggleList[1]);
        group.SelectToggle("Other");

        // Only one toggle was tapped, so "Tab10" was reported by the group's own start, and
        // "Other" added nothing.
        Assert.Equal(["Tab10", "Tab1"], chosen);
        Assert.Equal([false, true], group.toggleList.Select(toggle => toggle.checkmark.Active));

        static Node Toggle(string name) => Kit.IconButton("Check").Named(name).Having(new CustomToggle());
    }

    /// <summary>
    /// An amount of 1 is still hidden. Minifying turns -5 into 0, while without it 250000 is
    /// written in full.
    /// </summary>
    [Theory]
    [InlineData(1, false, "1!", false)]
    [InlineData(-5, false, "-5!", false)]
    [InlineData(-5, true, "0!", false)]
    [InlineData(250_000, false, "250000!", true)]
    public void A_counter_writes_any_amount_but_hides_its_group_up_to_one(double amount, bool minify, string text, bool shown)
    {
        using var game = TestGame.Launch();
        var label = Kit.Number();
        var counter = label.Node.Add(new CoinController { hideWhenNoCash = true, CoinType = CoinType.SimCoin });
        var group = Show(Ui.Group(counter).Named(CoinController.GroupName));
        game.Step();
        counter.SetMoney(amount, minify, showMoney: true, "!");
        // The text is compared in the hidden cases too, because the label is written whether or
        // not its group shows.
        Assert.Equal(($"<sprite=0>{text}", shown), (label.Text, group.Active));
    }

    [Fact]
    public void A_floating_element_swells_on_its_way_out_and_comes_back()
    {
        using var game = TestGame.Launch();
        // Starting at 5 with a reach of -30, the node turns at 5 - 30 = -25, where its scale has
        // grown to 2.
        var node = Show(new Node().At(5, 0).Having(new FloatingUIButton { velocity = 60, maxDistanceIndex = -30, axis = "x", isScaling = true, endScale = 2 }));
        game.Step(30);
        Assert.Equal(-25, node.AnchoredPosition.X, 0.01);
        Assert.Equal(2, node.Scale.X, 0.01);
        game.Step(30);
        // The way out covers 30 units in 30 steps, so the tolerance allows about one step of
        // travel on the return.
        Assert.Equal(5, node.AnchoredPosition.X, 1.01);
    }

    [Fact]
    public void A_dragged_camera_follows_the_pointer_within_its_limits()
    {
        using var game = TestGame.Launch();
        // Leaves the new camera's node as the only active root, so that nothing else on the stage
        // takes part in the drags.
        foreach (var root in Stage.Root.Children)
            root.Active = false;
        var camera = Show(new Node().Add<Camera>().Having(new ScrollCamera()));
        game.Drag(new Vector2(500, 480), new Vector2(500, 960));
        // A drag of 480 pixels moves the camera 4.8 units, a hundred pixels to the unit.
        Assert.Equal(-4.8, camera.Position.Y, 0.01);
        game.Drag(new Vector2(500, 1800), new Vector2(500, 100));
        // At that rate 1700 pixels the other way would lead to -4.8 + 17 = 12.2, so the exact 0 is
        // the limit holding.
        Assert.Equal(0, camera.Position.Y);
    }

    /// <summary>
    /// Makes the part's node a root of the stage on the system layer and returns the part itself,
    /// so a test can build, show and keep it in one expression.
    /// </summary>
    static T Show<T>(T part) where T : INodePart
    {
        part.OnLayer(Layers.System).Node.SetParent(null);
        return part;
    }
}
