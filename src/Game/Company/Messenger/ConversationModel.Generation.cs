using System.Globalization;

namespace ReruLumora.Game.Company.Messenger;

// Drawing a conversation from the tables. Every draw is independent of the others.
public sealed partial class ConversationModel
{
    public void GenerateRandomConversation()
    {
        var data = DataManager.Instance;
        e_current_state = ConversationState.state_greet;
        str_datetime = Clock.Now.ToString(CultureInfo.CurrentCulture);
        str_conversation_lines = DrawLines(data.greetingDatas.dataList);
        qa_data = Dice.Pick(data.message_eventsData.dataList);
        str_conversation_lines.Add($"{new LineEntry(ConversationIdentity.char_secretary, qa_data.question)}");
        b_isHinted = false;
        i_current_greeting_num = 0;
        i_order = data.SavegameData.conversationRecord.Count;
        str_respond_lines = DrawLines(data.respondDatas.dataList);
        str_hint_lines = DrawLines(data.hintsDatas.dataList);
        str_end_lines = DrawLines(data.endDatas.dataList);
    }

    /// <summary>The line that plays next; the last one once all have played.</summary>
    public LineEntry CurrentLine() => LineEntry.Parse(str_conversation_lines[Math.Min(i_current_greeting_num, str_conversation_lines.Count - 1)]);

    /// <summary>Whether the question is open: a sent answer moves the conversation on at once.</summary>
    public bool AwaitsAnswer() => e_current_state == ConversationState.state_QA;

    static List<string> DrawLines(IReadOnlyList<SecretaryLinesData> table) => [.. Dice.Pick(table).content.Split(';')];
}
