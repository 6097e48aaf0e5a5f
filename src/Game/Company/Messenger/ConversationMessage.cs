namespace ReruLumora.Game.Company.Messenger;

/// <summary>One line of the chat in a bubble that hugs it.</summary>
public sealed class ConversationMessage : Component
{
    const float MaxTextWidth = 700;

    public Label txt_msg = null!;

    /// <summary>The hidden line of a speaker's run, on that speaker's ground, that each of its lines is copied from.</summary>
    public static ConversationMessage Template(Color ground) =>
        Ui.Part<ConversationMessage>(line => Kit.Plate(ground, line.txt_msg = Kit.Text(size: 36).Aligned(TextAlign.Left)).Pad(30, 20).PopsIn()).Hidden();

    /// <summary>A copy of this line under <paramref name="holder"/>, saying <paramref name="text"/>.</summary>
    public void CopyTo(Node holder, string text) => this.Copy(holder).SetText(text);

    public void SetText(string text)
    {
        txt_msg.Text = text;
        txt_msg.Width(Math.Min(MathF.Ceiling(txt_msg.PreferredWidth), MaxTextWidth));
    }
}
