namespace ReruLumora.Engine.Rendering;

/// <summary>Lifts a subtree out of tree order: it draws by layer, then by order, and only then by its place in the tree.</summary>
public class SortingGroup : Component
{
    /// <summary>Null stays on the layer of the ancestors.</summary>
    public int? Layer { get; set; }

    /// <summary>Null keeps the order of the ancestors, or starts from 0 on a layer of its own.</summary>
    public int? Order { get; set; }
}

/// <summary>A sorting group that can be switched off, which stops drawing and input below it but no routine.</summary>
public sealed class Canvas : SortingGroup
{
    public Camera? Camera { get; set; }
}
