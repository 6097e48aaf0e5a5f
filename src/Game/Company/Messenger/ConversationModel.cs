namespace ReruLumora.Game.Company.Messenger;

/// <summary>One saved conversation with the secretary.</summary>
public sealed partial class ConversationModel
{
    public const string UNASSIGNED_DATE = "--/--/---- --:--";

    public ConversationState e_current_state;
    public int i_order; // Its place among the saved conversations.
    public int i_rewardID = CONST.UNASSIGNED_ID;
    public int i_current_greeting_num; // The next line to play.
    public float f_impatient_timer;
    public bool b_isHinted;
    public bool b_rewardGet;
    public bool b_is_checked_next_event; // The state has been stepped since the last line began.
    public bool b_refresh_ui_flag;
    public bool b_qa_answering_flag;
    public bool b_finish_impatient_end;
    public bool b_skip_check_event;
    public string str_datetime = UNASSIGNED_DATE;
    public string str_result_i2_key = "";
    public List<string> str_respond_lines = [];
    public List<string> str_hint_lines = [];
    public List<string> str_end_lines = [];
    public List<string> str_conversation_lines = [];
    public Message_EventsData qa_data = new();

    public void AnsweringStaticAction(string resultKey, int rewardItemId)
    {
        i_rewardID = rewardItemId;
        str_result_i2_key = resultKey;
    }

    /// <summary>The next line; the last one repeats.</summary>
    public string GetNextGreetingDialogue()
    {
        var line = str_conversation_lines[i_current_greeting_num];
        if (i_current_greeting_num < str_conversation_lines.Count - 1)
            i_current_greeting_num++;
        return line;
    }

    public string GetRandomHintString() => "Hmm";

    public string GetRandomAutoSolveString() => "";
}
