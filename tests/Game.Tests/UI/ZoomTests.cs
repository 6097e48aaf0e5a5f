namespace ReruLumora.Game.Tests.UI;

/// <summary>Zooming a map inside a scroll view.</summary>
public sealed class ZoomTests
{
    static readonly Vector2 Pointer = new(300, 1200);

    [Fact]
    public void The_wheel_zooms_about_the_pointer_within_bounds()
    {
        using var game = TestGame.AfterTutorial();
        var map = ShowMap(game).zoomTarget;
        var spot = map.FromScreen(Pointer);
        game.Wheel(Pointer, 3);
        game.Wait(1);
        Assert.True(map.Scale.X > 1);
        Assert.True(Vector2.Distance(Pointer, map.ToScreen(spot)) < 1);

        game.Wheel(Pointer, 100);
        Assert.Equal(1.8f, map.Scale.X);
        game.Wheel(Pointer, -100);
        Assert.Equal(0.45f, map.Scale.X);
        Assert.Equal(Screen.Rect, map.ScreenRect.Intersect(Screen.Rect));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_wheel_does_nothing_under_a_panel_or_in_a_tutorial_step(bool panel, bool tutorial)
    {
        using var game = TestGame.AfterTutorial();
        var map = ShowMap(game).zoomTarget;
        (SimulationController.Instance.isDialogOpened, TutorialSystem.Instance.isDoingTutor) = (panel, tutorial);
        game.Wheel(Pointer, 3);
        Assert.Equal(1, map.Scale.X);
    }

    [Fact]
    public void Timed_zooms_take_turns_and_end_exactly()
    {
        using var game = TestGame.AfterTutorial();
        var zoom = ShowMap(game);
        zoom.ZoomToValue(1.75f, 1.5f);
        zoom.ZoomToValue(1.75f, 0.3f);
        game.WaitUntil(() => zoom.zoomTarget.Scale.X > 1.46f, 0.3);
        game.Wait(1);
        Assert.Equal((0.3f, false), (zoom.zoomTarget.Scale.X, zoom.isZooming));
    }

    static CanvasZoom ShowMap(TestGame game)
    {
        var map = new Node().Sized(5000);
        var view = Ui.Scroll(map, horizontal: true, vertical: true).OnLayer(Layers.System);
        var zoom = map.Add(new CanvasZoom { zoomTarget = map, sr = view });
        view.Node.SetParent(null);
        game.Step();
        return zoom;
    }
}
