namespace ReruLumora.Game.UI.Effects;

/// <summary>Gives every picture on and below its node one opacity.</summary>
public sealed class SpriteAlphaAnimSetter : Component
{
    /// <summary>In per cent.</summary>
    public float alpha = 100;

    protected override void OnUpdate() => Apply(Node);

    void Apply(Node node)
    {
        node.Get<Image>()?.Alpha = alpha / 100;
        for (var i = 0; i < node.Children.Count; i++)
            Apply(node.Children[i]);
    }
}
