namespace ReruLumora.Engine.Rendering;

/// <summary>A component that belongs to a node's looks, and so to a copy of them.</summary>
interface IVisual
{
    Component CopyLooks();
}

/// <summary>A component with an opacity that tweens and clips can drive.</summary>
interface IFading
{
    float Alpha { get; set; }

    static IFading Of(INodePart part) => part as IFading ?? part.Node.GetOrAdd<CanvasGroup>();
}
