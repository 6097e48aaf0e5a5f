namespace ReruLumora.Game.UI.Effects;

/// <summary>Moves its node to and fro along an axis, and can scale it on the way.</summary>
public sealed class FloatingUIButton : Component
{
    /// <summary>In screen units a second.</summary>
    public float velocity;

    /// <summary>The length of the way, in screen units.</summary>
    public float maxDistanceIndex;

    /// <summary>"x", "y", or "z" to scale on the spot; anything else moves along y at the end scale.</summary>
    public string axis = "y";
    public bool isScaling;
    public float startScale = 1;
    public float endScale = 1;

    Vector2 origin;
    float travelled;
    bool isReturning;

    /// <summary>Takes the present position as the start of the way.</summary>
    public void Reset() => (origin, travelled, isReturning) = (Node.AnchoredPosition, 0, false);

    protected override void OnStart() => Reset();

    protected override void OnUpdate()
    {
        var length = Math.Abs(maxDistanceIndex);
        travelled = Math.Clamp(travelled + (isReturning ? -velocity : velocity) * Clock.Step, 0, length);
        if (travelled == (isReturning ? 0 : length))
            isReturning = !isReturning;

        var direction = axis switch { "x" => Vector2.UnitX, "z" => Vector2.Zero, _ => Vector2.UnitY };
        Node.AnchoredPosition = origin + direction * MathF.CopySign(travelled, maxDistanceIndex);
        if (isScaling)
            Node.Scale = new Vector2(float.Lerp(startScale, endScale, axis is "x" or "y" or "z" && length > 0 ? travelled / length : 1));
    }
}
