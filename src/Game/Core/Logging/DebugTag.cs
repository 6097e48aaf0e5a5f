namespace ReruLumora.Game.Core.Logging;

/// <summary>A label that shows a layer number over the scene while paths are debugged.</summary>
public sealed class DebugTag : Component
{
    public Label text = null!;

    public void SetText(int layer) => text.Text = $"{layer}";

    public void SetText(int layer, string name)
    {
        SetText(layer);
        OrrinSay.E($"{name} {layer}");
    }

    [Template("Prefabs/DebugTag")]
    static Node Template(DebugTag tag) => tag.text = Ui.Text("", 28).Outlined(Color.Black);
}
