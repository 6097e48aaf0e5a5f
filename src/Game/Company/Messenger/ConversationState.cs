namespace ReruLumora.Game.Company.Messenger;

/// <summary>How far a conversation with the secretary has come.</summary>
public enum ConversationState
{
    state_greet = 0,
    state_QA = 1,
    state_wait_result = 2,
    state_finishing = 3,
    state_finish = 4,
}
