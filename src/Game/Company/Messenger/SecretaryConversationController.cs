/*
 * Runs timed chats with the secretary through two routines that share the current
 * ConversationModel. The counter routine adds up idle seconds, waits for the secretary element to
 * be unlocked and generates a conversation. The line player ticks every 0.33 seconds: it plays a
 * line while any are left, and otherwise lets CheckNextEvent move the state on, from greeting
 * through questions and the wait for a result to the finish. Finishing records the reward and
 * restarts the counter, which closes the circle. LoadData must run before Initialize, which
 * depends on the attributes read there.
 */
using static ReruLumora.Game.Company.Messenger.ConversationState;

namespace ReruLumora.Game.Company.Messenger;

/// <summary>Starts a chat with the secretary every few minutes, steps it from greeting to result, and pays its reward.</summary>
public sealed partial class SecretaryConversationController : StartUpSystem
{
    const float LineTickSeconds = 0.33f;

    public SecretaryConversationView viewRef = null!;

    // The pace, taken from the attributes at load; times are in seconds.
    public bool STOP_TALKING;
    public float f_new_msg_event_interval_min, f_new_msg_event_interval_max;
    public float f_opposite_new_line_speed, f_input_text_speed, f_open_QA_speed;
    public float f_min_respond_time, f_max_respond_time;

    // Taken with the rest, though nothing hints on a timer.
    public float f_secretary_hint_min_time, f_secretary_hint_max_time;

    /// <summary>Seconds towards the next conversation.</summary>
    public float f_current_time_counter;
    public bool b_is_session_first_event_generated, b_is_reinit;

    Routine? coro_iPlayConversation, coro_iMessageCounter;

    public ConversationModel? currentModel
    {
        get => DataManager.Instance.LastConversationModel;
        set => DataManager.Instance.LastConversationModel = value!;
    }

    public bool b_is_view_active => viewRef is { isOpen: true };

    public bool b_is_checked_next_event
    {
        get => currentModel is { b_is_checked_next_event: true };
        set => currentModel?.b_is_checked_next_event = value;
    }

    public bool b_qa_answering_flag
    {
        get => currentModel is { b_qa_answering_flag: true };
        set => currentModel?.b_qa_answering_flag = value;
    }

    /// <summary>
    /// False both without a model and after state_finish, so either case lets the counter run and a
    /// new conversation start.
    /// </summary>
    bool IsTalking => currentModel is { e_current_state: not state_finish };

    public override void LoadData()
    {
        if (!b_is_reinit)
        {
            GameController.DialogController.Discard<SecretaryConversationView>();
            viewRef = GameController.DialogController.DialogSecretaryConversationView;
            InitAttributes();
        }
        base.LoadData();
    }

    public override void Initialize()
    {
        // After ReInitSetup this block is skipped, so the record, the counter and the running
        // routines are left as they are.
        if (!b_is_reinit && !STOP_TALKING)
        {
            SavedGame.conversationRecord.Clear();
            // Time away counts towards the next conversation: a logout 600 seconds ago starts the
            // counter at 600, and a drawn interval of 400 is then met after the first one-second
            // wait. Max keeps a clock that was set back from giving a negative count.
            f_current_time_counter = (float)Math.Max(0, (Clock.Now - new DateTime(SavedGame.lastLogoutDate)).TotalSeconds);
            RestartMessageCounter();
            RestartLinePlayer();
            InitUI(viewRef, isClaimReward: false);
        }
        base.Initialize();
    }

    public override void ReInitSetup()
    {
        b_is_reinit = true;
        base.ReInitSetup();
    }

    public void InitAttributes()
    {
        STOP_TALKING = ConversationSystemAttributes.STOP_TALKING;
        (f_new_msg_event_interval_min, f_new_msg_event_interval_max) =
            (ConversationSystemAttributes.f_new_msg_event_interval_min, ConversationSystemAttributes.f_new_msg_event_interval_max);
        f_opposite_new_line_speed = ConversationSystemAttributes.f_opposite_new_line_speed;
        f_input_text_speed = ConversationSystemAttributes.f_input_text_speed;
        i_last_generated_line_pos = ConversationSystemAttributes.i_last_generated_line_pos;
        f_open_QA_speed = ConversationSystemAttributes.f_open_QA_speed;
        (f_min_respond_time, f_max_respond_time) = (ConversationSystemAttributes.f_min_respond_time, ConversationSystemAttributes.f_max_respond_time);
        (f_secretary_hint_min_time, f_secretary_hint_max_time) =
            (ConversationSystemAttributes.f_secretary_hint_min_time, ConversationSystemAttributes.f_secretary_hint_max_time);
        b_is_qa_opened = ConversationSystemAttributes.b_is_qa_opened;
    }

    public bool WaitCondition() => SavedGame.list_unlockedElements.Contains(UnlockableElements.Lbtn_Secretary);

    public void GenerateNewConversation()
    {
        if (IsTalking)
        {
            OrrinSay.L("Previous Conversation haven't finish yet!  No new Conversation will be generate!");
            DisplayModelValues();
            return;
        }
        act_play_your_line_action = null;
        coro_iMessageCounter?.Stop();
        // The new model does not exist yet, so this clears the flag on the preceding one, and does
        // nothing if there is none.
        b_qa_answering_flag = false;
        i_last_generated_line_pos = 0;

        var model = new ConversationModel();
        model.GenerateRandomConversation();
        SavedGame.conversationRecord.Add(model);
        RestartLinePlayer();
        if (!b_is_view_active)
            ShowPortalBubble();

        // The first line counts as delivered, and is placed without being typed.
        model.i_current_greeting_num++;
        InitUI(viewRef, isClaimReward: false);
        b_is_session_first_event_generated = true;
    }

    /// <summary>Steps the conversation, once each time that all its lines have been shown.</summary>
    public void CheckNextEvent()
    {
        // The flag lets each state act once. The line player clears it whenever it has a line to
        // play, so the next state waits until newly inserted lines are through.
        if (currentModel is not { b_is_checked_next_event: false } model)
            return;
        switch (model.e_current_state)
        {
            case state_greet:
                model.e_current_state = state_QA;
                OpenQAInterface(model);
                break;
            case state_QA:
                model.e_current_state = state_wait_result;
                InsertMultiLineToCurrentModel(model.str_respond_lines, toTheEnd: false);
                break;
            case state_wait_result:
                // The state stays at state_wait_result during the delay; only the flag set below
                // keeps later ticks from starting a second response.
                StartRoutine(PendingRespond(model));
                break;
            case state_finish:
                RecordReward(model);
                coro_iHint?.Stop();
                RestartMessageCounter();
                break;
        }
        model.b_is_checked_next_event = true;
    }

    public void ClaimPendingReward()
    {
        var rewards = SavedGame.conversationRewardList;
        for (var i = 0; i < rewards.Count; i++)
        {
            // Claimed entries stay in the list with true, so a repeated call skips them and grants
            // only what is still pending.
            if (rewards[i] is not (var item, false))
                continue;

            // Marked first: the grant saves the game.
            rewards[i] = new(item, true);
            AddItem(item);
        }
    }

    void RecordReward(ConversationModel model)
    {
        // One reward per model. The same flag also ends the line player's loop, so it is set only
        // once the closing line has been played.
        if (model.b_rewardGet)
            return;
        model.b_rewardGet = true;
        SavedGame.conversationRewardList.Add(new(model.i_rewardID, false));
        // With the view closed, the reward stays in the saved list as unclaimed until a later
        // claim.
        if (b_is_view_active)
            ClaimPendingReward();
    }

    void RestartMessageCounter()
    {
        coro_iMessageCounter?.Stop();
        coro_iMessageCounter = StartRoutine(IMessageEventCounter());
    }

    void RestartLinePlayer()
    {
        // Stopping the old player first keeps two of them from stepping the same model and
        // doubling the pace.
        coro_iPlayConversation?.Stop();
        coro_iPlayConversation = StartRoutine(IPlayConversation());
    }

    IEnumerator<Wait> IMessageEventCounter()
    {
        var interval = Dice.Range(f_new_msg_event_interval_min, f_new_msg_event_interval_max);
        // Only the first counter of a session is scaled: a draw of 300 with a scale of 0.5 would
        // wait for 150. The flag is set straight after, so a restarted counter uses its full draw.
        if (!b_is_session_first_event_generated)
            interval *= ConversationSystemAttributes.f_first_event_speed_up_scale;
        b_is_session_first_event_generated = true;
        do
        {
            yield return Wait.Seconds(1);
            // Time spent talking is not counted, so the interval measures the pause between
            // conversations.
            if (!IsTalking)
                f_current_time_counter++;
        }
        while (f_current_time_counter < interval);

        // Seconds are counted even while the secretary is locked; a conversation that is already
        // due then starts as soon as the unlock is seen.
        yield return Wait.Until(WaitCondition);
        GenerateNewConversation();
        f_current_time_counter = 0;
    }

    IEnumerator<Wait> IPlayConversation()
    {
        yield return Wait.Until(() => WaitCondition() && currentModel is not null);
        // The model is read again on each tick. A finished model without its reward keeps the loop
        // alive, because the result line must still be played and CheckNextEvent must still record
        // the reward.
        while (currentModel is { } model and not { e_current_state: state_finish, b_rewardGet: true })
        {
            if (model.i_current_greeting_num < model.str_conversation_lines.Count)
            {
                model.b_is_checked_next_event = false;
                PlayConversation();
            }
            else
            {
                CheckNextEvent();
            }
            yield return Wait.Seconds(LineTickSeconds);
        }
    }

    IEnumerator<Wait> PendingRespond(ConversationModel model)
    {
        yield return Wait.Seconds(Dice.Range(f_min_respond_time, f_max_respond_time));
        InsertNewNoHeadLineToCurrentModel(model.str_result_i2_key, ConversationIdentity.char_secretary);
        // Must follow the insertion: the key is overwritten with the last conversation line, which
        // is read back from the list.
        model.str_result_i2_key = model.str_conversation_lines[^1];
        // state_finish makes IsTalking false, which would let a running counter count again;
        // CheckNextEvent starts a fresh one after the result line.
        coro_iMessageCounter?.Stop();
        model.e_current_state = state_finish;
    }
}
