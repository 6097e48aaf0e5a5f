/*
 * Plays and lays out the messenger's current conversation. PlayNextLine sends a secretary's line
 * through a timed routine and hands a player's line to the controller's input bar, from where
 * sending it comes back through ChangeCharacterSpeaking and PlayPlayerLine. Both ways end in
 * CreateNewLine, which adds the line to the newest speaker block and lets the controller move the
 * index on and save. Lines delivered earlier skip all this and are placed at once by PlaceLines.
 */
using static ReruLumora.Game.Company.Messenger.ConversationIdentity;

namespace ReruLumora.Game.Company.Messenger;

/// <summary>One conversation on the screen: its date, and a block of lines for each turn of a speaker.</summary>
public sealed class ConversationViewObject : Component
{
    // The stages of a secretary's line, as shares of its usual time.
    const float Thinking = 0.4f, TakingOver = 0.5f, Typing = 0.6f;

    public readonly List<IConversationIdentity> list_conIden = [];

    /// <summary>The nodes of the same speaker blocks, in the same order.</summary>
    public readonly List<Node> list_conIden_obj_ref = [];

    public Label txt_date = null!;
    public Node tr_contentArea = null!, obj_textField = null!;

    // The blocks that each run of a speaker's lines is copied from.
    public ConversationOppositeViewObject vo_opposite = null!;
    public ConversationYouViewObject vo_you = null!;
    public ConversationIdentity e_current_identity;

    /// <summary>True while a line is playing.</summary>
    public bool b_pending;

    /// <summary>
    /// Reads whichever conversation the messenger holds now, not the one this block was made for.
    /// It must not be null here, which is why the entry points that may run without a conversation
    /// ask HasConversation first.
    /// </summary>
    public ConversationModel current_model => Messenger.currentModel!;

    static SecretaryConversationController Messenger => SecretaryConversationController.Instance;

    public void PlayNextLine()
    {
        if (b_pending)
            return;
        // For a player's line this stays true until the line is sent, not just typed, so repeated
        // calls meanwhile do nothing.
        b_pending = true;
        var line = current_model.CurrentLine();
        if (SpeakerOf(line) == char_secretary)
            StartRoutine(IPlayNextLine(line.Key));
        else
            Messenger.EnterAnimatedText(line.Key);
    }

    /// <summary>
    /// Needs ChangeCharacterSpeaking to have run first: the line goes into the newest speaker
    /// block, which must exist and be the player's.
    /// </summary>
    public void PlayPlayerLine() => CreateNewLine(current_model.CurrentLine().Key);

    public void ChangeCharacterSpeaking() => GiveTurnTo(SpeakerOf(current_model.CurrentLine()));

    /// <summary>Places the delivered lines that are not on the screen yet.</summary>
    public void ResumeConversation()
    {
        if (!HasConversation())
            return;
        // An open question gets its panel back even when no line is left to place.
        if (current_model.AwaitsAnswer())
            Messenger.OpenQAInterface(current_model);
        PlaceLines(Messenger.i_last_generated_line_pos, current_model.i_current_greeting_num);
    }

    public void InitFinishedConversation()
    {
        if (HasConversation())
            PlaceLines(0, current_model.str_conversation_lines.Count);
    }

    static bool HasConversation()
    {
        if (Messenger.currentModel is not null)
            return true;
        OrrinSay.E("model is null @ DefaultInitFlow!! Returning..");
        return false;
    }

    static ConversationIdentity SpeakerOf(LineEntry line) => SecretaryConversationController.GetIdentity(line.Tag);

    static Wait Pause(float share) => Wait.Seconds(share * Messenger.f_opposite_new_line_speed);

    [Template]
    static Node Template(ConversationViewObject block) =>
        block.tr_contentArea = Ui.Column(
            block.obj_textField = Kit.Chip(null, Palette.Muted).Also(chip => block.txt_date = chip.Label).Node,
            block.vo_opposite = Ui.Part<ConversationOppositeViewObject>().Hidden(),
            block.vo_you = Ui.Part<ConversationYouViewObject>().Hidden()).Gap(20);

    /// <summary>
    /// Places lines from up to but not including to. With 2 lines on the screen and 5 delivered, a
    /// resume places indexes 2, 3 and 4 and then marks 5 as the first one missing.
    /// </summary>
    void PlaceLines(int from, int to)
    {
        txt_date.Text = current_model.str_datetime;
        for (var i = from; i < to; i++)
        {
            var line = LineEntry.Parse(current_model.str_conversation_lines[i]);
            GiveTurnTo(SpeakerOf(line));
            list_conIden[^1].NewInstantLine(Davinci.I2Speaker(line.Key));
        }
        Messenger.i_last_generated_line_pos = current_model.i_current_greeting_num;
        Messenger.ShowNewestLine();
    }

    void GiveTurnTo(ConversationIdentity speaker)
    {
        // The count matters because e_current_identity starts as char_you: without it, a
        // conversation that the player opens would get no block, and the line that follows would
        // have nowhere to go.
        if (speaker == e_current_identity && list_conIden.Count > 0)
            return;
        e_current_identity = speaker;
        Component block = speaker == char_secretary ? vo_opposite.Copy(tr_contentArea) : vo_you.Copy(tr_contentArea);
        list_conIden.Add((IConversationIdentity)block);
        list_conIden_obj_ref.Add(block.Node);
    }

    void CreateNewLine(string key)
    {
        list_conIden[^1].NewInstantLine(Davinci.I2Speaker(key));
        b_pending = false;
        // Must come before the step to the next line, since the bubble reads its text from the
        // current line.
        if (!Messenger.b_is_view_active && e_current_identity == char_secretary)
            Messenger.ShowPortalBubble();
        Messenger.ToNextLineStaticLogic();
    }

    /// <summary>
    /// At 3 seconds a line, she thinks for 1.2 s and types for 1.8 s. Taking over from the player
    /// adds 1.5 s between the two, and so does her first line in a fresh block, which starts as the
    /// player's turn.
    /// </summary>
    IEnumerator<Wait> IPlayNextLine(string key)
    {
        var screen = Messenger.viewRef;
        // Sending is off while she types and then goes back to what it was, so that text already
        // waiting in the input bar can still be sent.
        var wasPlayersTurn = screen.CanSend;
        screen.CanSend = false;
        Messenger.b_is_enetering_msg = true;
        yield return Pause(Thinking);
        if (e_current_identity != char_secretary)
            yield return Pause(TakingOver);

        // Opens a block only if the last turn was not hers; the dots need her block to be the
        // newest one.
        GiveTurnTo(char_secretary);
        list_conIden[^1].TypingAction();
        Messenger.ShowNewestLine();
        yield return Pause(Typing);

        CreateNewLine(key);
        screen.CanSend = wasPlayersTurn;
        Messenger.b_is_enetering_msg = false;
    }
}
