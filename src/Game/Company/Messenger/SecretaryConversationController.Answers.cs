/*
 * Runs the player's turn, from offering answers to sending one. OpenQAInterface fills three
 * buttons from the question; Pick types the chosen answer into the input bar and stores what it
 * will do; PlayYourLine, on send, carries that out and shows the line through the last block. A
 * player's line that is already part of the conversation enters at EnterAnimatedText instead and
 * has no stored action. b_is_enetering_msg is shared with the secretary's typing and bars picks
 * and sends while either side types.
 */
namespace ReruLumora.Game.Company.Messenger;

// The player's side: the answer panel, the input bar and the send button.
public sealed partial class SecretaryConversationController
{
    // The answers' grounds and inks, unpicked and picked.
    public static readonly Color defaultImgColor = Color.Bytes(194, 194, 194), defaultTextColor = Color.Bytes(50, 50, 50);
    public static readonly Color selectedImgColor = Color.Bytes(2, 155, 253), selectedTextColor = Color.White;

    /// <summary>True while either side is typing, when nothing can be picked or sent.</summary>
    public bool b_is_enetering_msg;
    public bool b_is_qa_panel_opened;

    /// <summary>The answer panel is open for input.</summary>
    public bool b_is_qa_opened;

    /// <summary>What the picked answer does once it is sent.</summary>
    public Action? act_play_your_line_action;

    Routine? panelSlide;

    /// <summary>The typing of the input bar, and the wait for the player's answer.</summary>
    public Routine? coro_IEnterMessage, coro_iHint;

    public void EnterAnimatedText(string key)
    {
        // Comes before the check, so even a call that is turned away switches sending off.
        viewRef.CanSend = false;
        if (b_is_enetering_msg)
            return;
        b_is_enetering_msg = true;
        viewRef.ClearInput();
        RestartImpatienceTimer();
        coro_IEnterMessage = StartRoutine(EnterMessage(Davinci.I2Speaker(key.Length > 0 ? key : "I2 missing or i2_key format is worng!")));
    }

    public void PlayYourLine()
    {
        if (b_is_enetering_msg)
            return;
        // Must come before the line is shown, because it puts the picked answer into the
        // conversation. With 4 lines all played the index is 4, the answer is appended at 4, and
        // the calls below read it as the current line.
        act_play_your_line_action?.Invoke();
        // Cleared so that the next send can't record the same answer again.
        act_play_your_line_action = null;
        if (b_is_qa_panel_opened)
            CloseQAInterface();
        coro_iHint?.Stop();
        // Opens the player's block if the secretary spoke last; PlayPlayerLine then writes into
        // it.
        LastBlock?.ChangeCharacterSpeaking();
        LastBlock?.PlayPlayerLine();
        viewRef.CanSend = false;
        viewRef.ClearInput();
    }

    public void OpenQAInterface(ConversationModel model)
    {
        b_is_qa_panel_opened = true;
        // Clears the highlight that the last pick left on a button.
        SetDefaultOptionOutlook();
        b_is_qa_opened = true;
        var row = model.qa_data;
        Offer(viewRef.btn_option_a, viewRef.txt_ans_a, row.answer1, row.result1, row.reward1);
        Offer(viewRef.btn_option_b, viewRef.txt_ans_b, row.answer2, row.result2, row.reward2);
        Offer(viewRef.btn_option_c, viewRef.txt_ans_c, row.answer3, row.result3, row.reward3);
        MovePanel(OpenQAPanelAnimation());

        // Ties a button to its own answer, result and reward. The outcome is recorded on the model
        // given here, and only once the answer is sent.
        void Offer(Button option, Label caption, string answer, string result, int reward)
        {
            caption.Key = answer;
            option.Clicked.Set(() => Pick(option, answer, () => model.AnsweringStaticAction(result, reward)));
        }
    }

    public void CloseQAInterface()
    {
        viewRef.CanSend = false;
        (viewRef.img_lower_Aa.Active, viewRef.img_lower_textMark.Active) = (true, false);
        b_is_qa_opened = false;
        b_is_qa_panel_opened = viewRef.CanPick = false;
        MovePanel(CloseQAPanelAnimation());
    }

    public void SetDefaultOptionOutlook()
    {
        foreach (var option in (Button[])[viewRef.btn_option_a, viewRef.btn_option_b, viewRef.btn_option_c])
            Paint(option, defaultImgColor, defaultTextColor);
    }

    public void SetSelectedOption(Button option) => Paint(option, selectedImgColor, selectedTextColor);

    /// <summary>
    /// Expects the ground image on the button's own node and a label below it; a button without
    /// either fails here.
    /// </summary>
    static void Paint(Button option, Color ground, Color ink)
    {
        option.Node.Get<Image>()!.Color = ground;
        option.Node.Find<Label>()!.Color = ink;
    }

    /// <summary>
    /// Until the send button is pressed, a pick leaves the conversation as it was. Picking another
    /// answer after the typing ends clears the bar, types the new one and replaces the stored
    /// action, so the last pick counts.
    /// </summary>
    void Pick(Button option, string answer, Action recordOutcome)
    {
        if (b_is_enetering_msg)
            return;
        SetDefaultOptionOutlook();
        EnterAnimatedText(answer);
        SetSelectedOption(option);
        b_qa_answering_flag = true;
        act_play_your_line_action = () =>
        {
            InsertNewNoHeadLineToCurrentModel(answer, ConversationIdentity.char_you);
            b_is_checked_next_event = false;
            recordOutcome();
        };
    }

    void MovePanel(IEnumerator<Wait> motion)
    {
        viewRef.CanSend = false;
        // Two slides at once would pull the panel both ways. Stopping an opening one also keeps it
        // from enabling picks after the panel was told to close.
        panelSlide?.Stop();
        panelSlide = StartRoutine(motion);
    }

    IEnumerator<Wait> OpenQAPanelAnimation()
    {
        RestartImpatienceTimer();
        // The panel waits for the messenger to be on view, and picks open only once the slide has
        // ended.
        yield return Wait.Until(() => b_is_view_active);
        yield return Wait.For(SlidePanel(viewRef.obj_QA_interface.Size.Y));
        viewRef.CanPick = true;
    }

    /// <summary>
    /// Not an iterator itself, so the wait is stopped at the call, before the slide starts.
    /// </summary>
    IEnumerator<Wait> CloseQAPanelAnimation()
    {
        coro_iHint?.Stop();
        return SlidePanel(0);
    }

    void RestartImpatienceTimer()
    {
        coro_iHint?.Stop();
        coro_iHint = StartRoutine(IImpatientRespondCounter());
    }

    // A player who keeps the secretary waiting is not nagged yet: the timer only marks the wait.
    static IEnumerator<Wait> IImpatientRespondCounter()
    {
        yield return Wait.Frame;
    }

    IEnumerator<Wait> SlidePanel(float y)
    {
        yield return Wait.For(Sliding.To(viewRef.obj_QA_animation_group, y, f_open_QA_speed, viewRef.FitChatAboveInput));
        // Waits for the panel to come to rest, so the scroll works with the chat's final height.
        ShowNewestLine();
    }

    /// <summary>
    /// At 0.065 s a character, 20 characters take about 1.3 s. While the messenger is out of view
    /// the typing doesn't start, yet b_is_enetering_msg stays true, so nothing can be picked or
    /// sent until the player has come back and the text is complete.
    /// </summary>
    IEnumerator<Wait> EnterMessage(string text)
    {
        yield return Wait.Until(() => b_is_view_active);
        foreach (var character in text.Length > 0 ? text : "no i2key")
        {
            viewRef.Type(character);
            yield return Wait.Seconds(f_input_text_speed);
        }
        viewRef.CanSend = true;
        b_is_enetering_msg = false;
    }
}
