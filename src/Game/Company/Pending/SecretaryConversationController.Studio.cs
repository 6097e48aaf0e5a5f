/*
 * Reports no current conversation: currentModel is null on each read, so callers need a null
 * check.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class SecretaryConversationController
{
    public ConversationModel? currentModel => null;
}
