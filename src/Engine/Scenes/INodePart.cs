namespace ReruLumora.Engine.Scenes;

/// <summary>A node or one of its components, so that builders and tweens can take either.</summary>
public interface INodePart
{
    Node Node { get; }
}
