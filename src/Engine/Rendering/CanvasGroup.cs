namespace ReruLumora.Engine.Rendering;

/// <summary>Fades, tints or mutes a whole subtree.</summary>
public sealed class CanvasGroup : Component, IVisual, IFading
{
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colour of everything below.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Off, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through everything below.</summary>
    public bool BlocksInput { get; set; } = true;

    internal static bool AllowInteraction(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowInteraction(node.Parent));

    Component IVisual.CopyLooks() => new CanvasGroup { Alpha = Alpha, Tint = Tint };
}
