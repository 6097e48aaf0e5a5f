namespace ReruLumora.Game.UI.Viewing;

/// <summary>Changes the size of the camera on its node each frame, within bounds.</summary>
public sealed class CanvasScalingSystem : Component
{
    const float SmallestSize = 2, LargestSize = 10;

    public Camera mainCamera = null!;
    public float zoomModifier;
    public float zoomModifierSpeed = 0.15f;

    protected override void OnStart() => mainCamera = Node.Get<Camera>()!;

    protected override void OnUpdate() => mainCamera.Size = Math.Clamp(mainCamera.Size + zoomModifier, SmallestSize, LargestSize);
}
