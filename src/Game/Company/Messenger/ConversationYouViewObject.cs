namespace ReruLumora.Game.Company.Messenger;

/// <summary>A run of the player's lines, at the right.</summary>
public sealed class ConversationYouViewObject : Component, IConversationIdentity
{
    public Node tr_textHolder = null!;

    public void NewInstantLine(string text) => ConversationMessage.Add(tr_textHolder, Palette.Sky, text);

    // The player's typing shows in the input bar.
    public void TypingAction()
    {
    }

    [Template]
    static Node Template(ConversationYouViewObject block) => block.tr_textHolder = Kit.Lines().Packed(Anchor.Right);
}
