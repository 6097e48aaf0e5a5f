namespace ReruLumora.Game.Company.Messenger;

/// <summary>A run of lines by one speaker.</summary>
public interface IConversationIdentity
{
    /// <summary>Adds a line that is translated already.</summary>
    void NewInstantLine(string text);

    /// <summary>A line that would be shown by parts; every line shows whole.</summary>
    void NewAnimatedLine(string text);

    /// <summary>Sets the text of the line that the run's lines are copied from.</summary>
    void SetNewLineText(string text);

    /// <summary>Shows that the next line is being typed.</summary>
    void TypingAction();

    /// <summary>The parts whose layout is rebuilt after a change, innermost first.</summary>
    List<Node> GetRedrawTarget();
}
