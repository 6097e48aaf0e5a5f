namespace ReruLumora.Game.Company.Messenger;

/// <summary>A run of the player's lines, at the right.</summary>
public sealed class ConversationYouViewObject : Component, IConversationIdentity
{
    public Node tr_textHolder = null!, tr_redrawGroup = null!;

    /// <summary>The line that each of the player's is copied from.</summary>
    public ConversationMessage obj_text = null!;

    public void NewInstantLine(string text) => obj_text.CopyTo(tr_textHolder, text);

    public void NewAnimatedLine(string text)
    {
    }

    public void SetNewLineText(string text) => obj_text.SetText(text);

    // The player's typing shows in the input bar.
    public void TypingAction()
    {
    }

    public List<Node> GetRedrawTarget() => [tr_textHolder, tr_redrawGroup];

    [Template]
    static Node Template(ConversationYouViewObject block) =>
        block.tr_redrawGroup = Ui.Row(block.tr_textHolder = Kit.Lines(block.obj_text = ConversationMessage.Template(Palette.Sky)).Packed(Anchor.Right)).Packed(Anchor.Right);
}
