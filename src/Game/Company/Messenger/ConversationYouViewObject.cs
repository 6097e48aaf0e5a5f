namespace ReruLumora.Game.Company.Messenger;

/// <summary>A run of the player's lines, at the right.</summary>
public sealed class ConversationYouViewObject : Component, IConversationIdentity
{
    public Node tr_textHolder = null!, tr_redrawGroup = null!;

    public void NewInstantLine(string text) => ConversationMessage.Add(tr_textHolder, Palette.Sky, text);

    // The player's typing shows in the input bar.
    public void TypingAction()
    {
    }

    public List<Node> GetRedrawTarget() => [tr_textHolder, tr_redrawGroup];

    [Template]
    static Node Template(ConversationYouViewObject block) =>
        block.tr_redrawGroup = Ui.Row(block.tr_textHolder = Kit.Lines().Packed(Anchor.Right)).Packed(Anchor.Right);
}
