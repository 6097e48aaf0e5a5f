namespace ReruLumora.Game.Company.Messenger;

/// <summary>One line of the chat in a bubble that hugs it.</summary>
public sealed class ConversationMessage : Component
{
    const float MaxTextWidth = 700;

    public Label txt_msg = null!;

    public static void Add(Node holder, Color ground, string text) =>
        Ui.Part<ConversationMessage>(line => Kit.Plate(ground, line.txt_msg = Kit.Text(size: 36).Aligned(TextAlign.Left)).Pad(30, 20).PopsIn())
            .Also(line => line.SetText(text))
            .Node.SetParent(holder);

    public void SetText(string text)
    {
        txt_msg.Text = text;
        txt_msg.Width(Math.Min(MathF.Ceiling(txt_msg.PreferredWidth), MaxTextWidth));
    }
}
