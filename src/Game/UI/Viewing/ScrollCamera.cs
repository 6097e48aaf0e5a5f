/*
 * Turns a held pointer into vertical camera movement and lets it run on briefly after the release.
 * OnLateUpdate drives the order: a press resets the state, Release turns the remembered speeds
 * into one velocity, Drag moves the camera, Glide spends the velocity, and a clamp ends the frame.
 * Pointer heights and speeds are in viewport units until scrollRate turns them into world units.
 */
namespace ReruLumora.Game.UI.Viewing;

/// <summary>Drags the camera on its node up and down, with a short glide after the release.</summary>
public sealed class ScrollCamera : Component
{
    const int RememberedSpeeds = 5;
    const float ScrollingThreshold = 0.02f, ScrollSeconds = 0.5f, TargetMargin = 2;

    // In world units; the highest position is 0.
    public float yLimit = -55;
    public float scrollRate = 19.2f;

    public float inertiaDuration = 1;
    public float itemInertiaDuration = 0.1f;
    public bool IsActive = true;

    readonly Queue<float> _yVelocity = [];
    float oldTouchY, yVelocity;
    bool isUp, wasRotating;
    double itemTimeTouchPhaseEnded;

    /// <summary>
    /// Drag overwrites oldTouchY on each frame it handles, so this compares with the last such
    /// frame, not with the start of the press.
    /// </summary>
    public bool scrolling => Math.Abs(PointerY - oldTouchY) > ScrollingThreshold;

    static float PointerY => Screen.ToViewport(Mouse.Position).Y;

    Camera Camera => field ??= Node.Get<Camera>()!;

    float yScroll
    {
        get => Camera.Position.Y;
        set => Camera.Position = new Vector2(0, value);
    }

    public void scrollTo(float y) => Tween.Value(this, yScroll, y, ScrollSeconds, value => yScroll = value);

    public void moveToBegin() => scrollTo(0);

    public void moveToEnd() => scrollTo(yLimit);

    public void moveToPos(float posY) => scrollTo(posY - TargetMargin);

    protected override void OnLateUpdate()
    {
        if (!IsActive || Utils.IsPointerOverGameObject())
            return;

        if (Mouse.WentDown)
            (yVelocity, isUp, wasRotating, oldTouchY) = (0, false, false, PointerY);
        if (Mouse.WentUp)
            Release();
        if (Mouse.IsHeld)
            Drag();
        if (yVelocity != 0)
            Glide();
        // Math.Clamp throws if yLimit is above 0.
        yScroll = Math.Clamp(yScroll, yLimit, 0);
    }

    void Release()
    {
        // The flag is set only by Drag, which also fills the queue, so Average never meets an
        // empty one.
        if (wasRotating)
        {
            (yVelocity, itemTimeTouchPhaseEnded) = (_yVelocity.Average(), Clock.Time);
            _yVelocity.Clear();
        }

        (isUp, wasRotating) = (true, false);
    }

    void Drag()
    {
        var moved = PointerY - oldTouchY;
        if (isUp)
        {
            // The press began over the interface.
            (yVelocity, isUp) = (0, false);
        }
        else
        {
            yScroll -= moved * scrollRate;
            wasRotating = true;
        }

        _yVelocity.Enqueue(moved / Clock.Step);
        if (_yVelocity.Count > RememberedSpeeds)
            _yVelocity.Dequeue();
        oldTouchY = PointerY;
    }

    void Glide()
    {
        // The speed falls in a straight line to nothing over itemInertiaDuration, and
        // inertiaDuration is a multiple of that time. With a velocity of 0.5 and 0.05 of 0.1
        // seconds gone, progress is 0.5 and the camera moves at 0.5 * 0.5 * 19.2 = 4.8 units a
        // second.
        var progress = (float)(Clock.Time - itemTimeTouchPhaseEnded) / itemInertiaDuration;
        yScroll -= yVelocity * Math.Max(1 - progress, 0) * Clock.Step * scrollRate;
        if (progress > inertiaDuration)
            yVelocity = 0;
    }
}
