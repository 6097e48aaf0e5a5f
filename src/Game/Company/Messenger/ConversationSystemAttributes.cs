namespace ReruLumora.Game.Company.Messenger;

/// <summary>The messenger's pace and start values, which the controller takes at load; times are in seconds.</summary>
public static class ConversationSystemAttributes
{
    public const bool STOP_TALKING = false;
    public const float f_new_msg_event_interval_min = 300, f_new_msg_event_interval_max = 600;
    public const float f_first_event_speed_up_scale = 0.2f;
    public const float f_opposite_new_line_speed = 3;
    public const float f_input_text_speed = 0.065f; // For each character.
    public const int i_last_generated_line_pos = 0;
    public const float f_open_QA_speed = Screen.Height / 15f; // Units a frame.
    public const float f_min_respond_time = 2, f_max_respond_time = 2;
    public const float f_secretary_hint_min_time = 1_200_000, f_secretary_hint_max_time = 18_000_000;
    public const bool b_is_qa_opened = false;
}
