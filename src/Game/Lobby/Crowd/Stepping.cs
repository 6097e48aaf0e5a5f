namespace ReruLumora.Game.Lobby.Crowd;

/// <summary>Walking without a tween.</summary>
public static class Stepping
{
    /// <summary>Moves at most so many world units towards a screen point, and answers whether it is reached.</summary>
    public static bool StepTowards(this Node node, Vector2 point, float worldUnits)
    {
        var (way, step) = (point - node.ScreenPosition, worldUnits * Camera.ScreenUnitsPerWorldUnit);
        var arrives = way.Length() <= step;
        node.ScreenPosition = arrives ? point : node.ScreenPosition + Vector2.Normalize(way) * step;
        return arrives;
    }
}
