/*
 * Checks the scale of the company map under the mouse wheel, under taps on a studio and under
 * timed zooms. Each test starts a game past the tutorial, acts through it and reads the scale of
 * the map's zoom target, which rests at 1. The timed tests call the zoom component directly and
 * also read its isZooming flag, which must be down again once the zooms are over.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.UI;

/// <summary>Zooming the company map.</summary>
public sealed class ZoomTests
{
    static readonly Vector2 Pointer = new(300, 1200);

    /// <summary>
    /// Looked up at each use, because the instance belongs to the running game; a game must have
    /// been started first.
    /// </summary>
    static CanvasZoom Map => CompanyMemberSpotter.Instance.map;

    [Fact]
    public void The_wheel_zooms_about_the_pointer_within_bounds()
    {
        using var game = TestGame.AfterTutorial();
        var map = Map.zoomTarget;
        // The point of the map under the pointer before zooming; projected back afterwards, it
        // must lie within a pixel of the pointer.
        var spot = map.FromScreen(Pointer);
        game.Wheel(Pointer, 3);
        game.Wait(1);
        Assert.True(map.Scale.X > 1);
        Assert.True(Vector2.Distance(Pointer, map.ToScreen(spot)) < 1);

        // A hundred notches either way would go far past the bounds, so the scale must stop
        // exactly on them.
        game.Wheel(Pointer, 100);
        Assert.Equal(1.8f, map.Scale.X);
        game.Wheel(Pointer, -100);
        Assert.Equal(Map.minZoom, map.Scale.X);
    }

    /// <summary>
    /// Each case sets one condition alone, so either must be enough to block the wheel.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_wheel_does_nothing_under_a_panel_or_in_a_tutorial_step(bool panel, bool tutorial)
    {
        using var game = TestGame.AfterTutorial();
        var map = Map.zoomTarget;
        if (panel)
            game.EnterRoom<HumanResourceRoomView>(CompanyName.Human_Resource_Room);
        TutorialSystem.Instance.isDoingTutor = tutorial;
        game.Wheel(Pointer, 3);
        Assert.Equal(1, map.Scale.X);
    }

    [Fact]
    public void A_tapped_studio_fills_the_view_until_its_panel_closes()
    {
        using var game = TestGame.AfterTutorial(cash: 1e6);
        game.StockStudio();
        game.StartFilming(1, game.GivePopstar(999));
        game.CloseProgress();
        // The baseline: the view is back at 1 before the tap, so the 1.5 below comes from the tap.
        Assert.Equal(1, Map.zoomTarget.Scale.X);

        game.TapSlot();
        game.Wait(1);
        Assert.Equal(1.5f, Map.zoomTarget.Scale.X);
        game.CloseProgress();
        Assert.Equal(1, Map.zoomTarget.Scale.X);
    }

    [Fact]
    public void Timed_zooms_take_turns_and_end_exactly()
    {
        using var game = TestGame.AfterTutorial();
        var zoom = Map;
        zoom.ZoomToValue(1.75f, 1.5f);
        // Asked for while the first zoom is still due. The second argument is the target scale, so
        // the map must first pass 1.46 on its way to 1.5 and only then go down to 0.3.
        zoom.ZoomToValue(1.75f, 0.3f);
        game.WaitUntil(() => zoom.zoomTarget.Scale.X > 1.46f, 0.3);
        game.Wait(1);
        Assert.Equal((0.3f, false), (zoom.zoomTarget.Scale.X, zoom.isZooming));
    }

    [Fact]
    public void A_timed_zoom_cut_short_by_hiding_the_map_holds_up_no_later_one()
    {
        using var game = TestGame.AfterTutorial();
        var zoom = Map;
        zoom.ZoomToValue(1.75f, 1.5f);
        game.Step(5);
        // Hides the map in the middle of the zoom, with a step while it is hidden, so the zoom
        // never reaches its end.
        zoom.Active = false;
        game.Step();
        zoom.Active = true;

        // If the interrupted zoom still held its turn, this one would wait behind it and the scale
        // would not reach 0.5.
        zoom.ZoomToValue(1.75f, 0.5f);
        game.Wait(1);
        Assert.Equal((0.5f, false), (zoom.zoomTarget.Scale.X, zoom.isZooming));
    }
}
