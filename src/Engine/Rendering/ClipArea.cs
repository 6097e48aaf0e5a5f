namespace ReruLumora.Engine.Rendering;

/// <summary>Cuts drawing and input below its node to the node's rectangle.</summary>
public sealed class ClipArea : Component, IVisual
{
    Component IVisual.CopyLooks() => new ClipArea();
}
