namespace ReruLumora.Game.UI.Effects;

/// <summary>Keeps its node under the held pointer.</summary>
public sealed class SwipeTrail : Component
{
    protected override void OnUpdate()
    {
        if (Mouse.IsHeld)
            Node.ScreenPosition = Mouse.Position;
    }
}
