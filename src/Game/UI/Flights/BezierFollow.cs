namespace ReruLumora.Game.UI.Flights;

/// <summary>Flies its node along a route, ever faster, and destroys it at the end.</summary>
public sealed class BezierFollow : Component
{
    // Speeds are shares of the route a second; accelerations and scalings apply once a frame.
    const float DefaultAcceleration = 0.03f, DefaultShrink = 0.97f;
    const float SwellingSpeed = 0.8f, SwellingAcceleration = 0.15f, Swell = 1.02f, Dwindle = 0.9f;
    const float ElevatorSpeed = 2;

    public float tParam;
    public float speedModifier = 0.3f;
    public Vector2 catPosition;
    public Node? currentTargetRoute;

    public void StartFlyAnimation(Node targetRoute, Action? customEndAction = null, FlyEffectType flyEffectType = FlyEffectType.DefaultType)
    {
        currentTargetRoute = targetRoute;
        StartRoutine(Fly([.. targetRoute.Children.Take(4).Select(point => point.LocalPosition)], flyEffectType, customEndAction));
    }

    static Vector2 PointAt(Vector2[] p, float t)
    {
        var u = 1 - t;
        return u * u * u * p[0] + 3 * t * u * u * p[1] + 3 * t * t * u * p[2] + t * t * t * p[3];
    }

    IEnumerator<Wait> Fly(Vector2[] points, FlyEffectType type, Action? onEnd)
    {
        var swells = type is FlyEffectType.FlyLike or FlyEffectType.ElevatorFlyEffect;
        if (swells)
            speedModifier = SwellingSpeed;

        // One step after each drawn frame, the first after the frame of the call.
        yield return Wait.Frame;
        while (tParam < 1)
        {
            tParam += Clock.Step * (type == FlyEffectType.ElevatorFlyEffect ? ElevatorSpeed : speedModifier);
            Node.LocalPosition = catPosition = PointAt(points, tParam);
            Node.Scale *= !swells ? DefaultShrink : tParam < 0.5f ? Swell : Dwindle;
            speedModifier += swells ? SwellingAcceleration : DefaultAcceleration;
            yield return Wait.Frame;
        }

        onEnd?.Invoke();
        Node.Destroy();
    }
}
