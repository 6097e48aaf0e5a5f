namespace ReruLumora.Engine.Scenes;

/// <summary>
/// Marks a component that is reached through a static <c>Instance</c>. It is registered when its node is first
/// shown, before any creation step of the nodes shown with it, and forgotten when it is destroyed.
/// </summary>
public interface ISingleton
{
    /// <summary>What happens when one is registered already.</summary>
    SecondCopy SecondCopy => SecondCopy.IsDestroyed;
}

/// <summary>How a singleton treats an earlier one of its type.</summary>
public enum SecondCopy
{
    /// <summary>The newcomer's node is destroyed before its creation step.</summary>
    IsDestroyed,

    /// <summary>The earlier one's node is destroyed at once.</summary>
    DestroysFirst,

    /// <summary>Both live on, and the newcomer is the instance.</summary>
    TakesOver,
}
