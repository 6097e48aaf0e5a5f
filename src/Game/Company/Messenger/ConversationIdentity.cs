namespace ReruLumora.Game.Company.Messenger;

/// <summary>Who speaks a line in the messenger.</summary>
public enum ConversationIdentity
{
    char_you = 0,
    char_secretary = 1,
}
