namespace ReruLumora.Game.UI.Viewing;

/// <summary>Zooms the company map, with the wheel or over time.</summary>
public sealed class CanvasZoom : Component, IWheelHandler, IClickHandler
{
    /// <summary>How far apart, in screen units, one notch of the wheel spreads the fingers of a pinch.</summary>
    const float SpreadPerNotch = 300;

    public Node zoomTarget = null!;
    public ScrollView sr = null!;
    public float zoomSpeed = 0.018f;
    public float maxZoom = 1.8f;
    public float minZoom = 0.45f;

    /// <summary>Whether a timed zoom is running.</summary>
    public bool isZooming;

    static bool PlayerMayZoom =>
        SimulationController.InstanceOrNull is { isSimulationActive: true, isDialogOpened: false } && TutorialSystem.InstanceOrNull is not { isDoingTutor: true };

    float Zoom
    {
        get => zoomTarget.Scale.X;
        set => zoomTarget.Scale = new Vector2(value);
    }

    /// <summary>Zooms at <paramref name="speed"/> scale units a second, after any timed zoom before it and regardless of the bounds.</summary>
    public void ZoomToValue(float speed, float targetValue) => StartRoutine(ZoomOverTime(speed * Clock.Step, targetValue));

    public void OnWheel(float notches, Vector2 position)
    {
        if (!PlayerMayZoom)
            return;

        // The spot under the pointer stays there, as it would between two fingers.
        var spot = zoomTarget.FromScreen(position);
        Zoom = Math.Clamp(Zoom + notches * SpreadPerNotch * zoomSpeed * Clock.Step, minZoom, maxZoom);
        sr.StopMovement();
        sr.Content.ScreenPosition += position - zoomTarget.ToScreen(spot);
        sr.NormalizedPosition = Vector2.Clamp(sr.NormalizedPosition, Vector2.Zero, Vector2.One);
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (pointer.ClickCount == 2)
            OrrinSay.L("double click");
    }

    protected override void OnEnable() => sr.Pinch = this;

    // Hiding ends the routine, which would otherwise leave every later zoom waiting.
    protected override void OnDisable() => isZooming = false;

    IEnumerator<Wait> ZoomOverTime(float step, float target)
    {
        while (isZooming)
            yield return Wait.Frame;

        isZooming = true;
        while (Math.Abs(target - Zoom) > step)
        {
            Zoom += Math.Sign(target - Zoom) * step;
            yield return Wait.Frame;
        }

        Zoom = target;
        isZooming = false;
    }
}
