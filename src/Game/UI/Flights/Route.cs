/*
 * Holds the nodes of a curve and works out at its start whether the curve sets out up or down.
 */
namespace ReruLumora.Game.UI.Flights;

/// <summary>A cubic curve, marked by four nodes, for a coin to follow.</summary>
public sealed class Route : Component
{
    public Node[] controlPoints = [];
    public StartFlyDirection direction;

    public StartFlyDirection GetDirection() => direction;

    public Vector2 GetControlPointAnchoredPosition(int index) => controlPoints[index].AnchoredPosition;

    public void SetControlPointAnchoredPosition(int index, Vector2 position) => controlPoints[index].AnchoredPosition = position;

    /// <summary>
    /// Needs two control points and overwrites any direction set earlier. Going from y 300 to y 100
    /// gives Down; equal heights give Up.
    /// </summary>
    protected override void OnStart() =>
        direction = controlPoints[1].ScreenPosition.Y < controlPoints[0].ScreenPosition.Y ? StartFlyDirection.Down : StartFlyDirection.Up;
}
