namespace ReruLumora.Game.Company.Messenger;

// The conversation blocks on the messenger's screen.
public sealed partial class SecretaryConversationController
{
    const float ScrollRate = 10, ScrollEnd = 0.001f;

    /// <summary>One block for each conversation since the game started, oldest first.</summary>
    public readonly List<ConversationViewObject> list_vo_con = [];

    /// <summary>The order of the conversation that the last block shows.</summary>
    public int i_last_vo_con_id = -1;

    Routine? scrolling;

    ConversationViewObject? LastBlock => list_vo_con.Count > 0 ? list_vo_con[^1] : null;

    public void InitUI(SecretaryConversationView screen, bool isClaimReward)
    {
        if (viewRef is null)
        {
            OrrinSay.E("null left");
            viewRef = screen;
        }

        // Parked, not hidden, so that the lines go on playing.
        if (!viewRef.Active)
        {
            viewRef.OnHide();
            viewRef.Active = true;
        }
        if (!viewRef.isInited)
            BindButtons();
        if (currentModel is { e_current_state: ConversationState.state_finish } finished)
            CreateFinishedConversation(finished);
        else if (currentModel is { } unfinished)
            CreateUnFinishedConversation(unfinished);
        if (isClaimReward)
            ClaimPendingReward();
        viewRef.isInited = true;
    }

    /// <summary>Lays out the newest content at once, inside out, so that a line just added has its size this frame.</summary>
    public void RefreshViewUILayout()
    {
        if (viewRef is null)
            return;
        if (LastBlock is { } block)
        {
            if (block.list_conIden_obj_ref.Count > 0)
                Davinci.ReDrawLayout(block.list_conIden_obj_ref[^1]);
            Davinci.ReDrawLayout(block.tr_contentArea);
            if (block.list_conIden.Count > 0)
                block.list_conIden[^1].GetRedrawTarget().ForEach(Davinci.ReDrawLayout);
        }
        Davinci.ReDrawLayout(viewRef.tr_content_area);
    }

    internal bool IsScrolling => scrolling?.IsRunning == true;

    public void ShowNewestLine()
    {
        RefreshViewUILayout();
        scrolling?.Stop();
        scrolling = StartRoutine(DelayScroll(viewRef.sr_content_scrollView));
    }

    static IEnumerator<Wait> DelayScroll(ScrollView chat)
    {
        yield return Wait.Frame;

        // A chat shorter than its view reads as scrolled to the top for good, so the glide would rebuild it every frame
        // without end; and each step of the glide stops the chat, which would undo a drag of the player's.
        while (chat.Content.Size.Y > chat.Node.Size.Y && chat.VerticalPosition > ScrollEnd && !chat.IsDragging)
        {
            chat.VerticalPosition = float.Lerp(chat.VerticalPosition, 0, Clock.Step * ScrollRate);
            yield return Wait.Frame;
        }
    }

    void BindButtons()
    {
        viewRef.btn_lower_send.Clicked.Set(PlayYourLine);
        viewRef.btn_upper_back.Clicked.Set(viewRef.OnHide);
        viewRef.btn_open_qa.Clicked.Set(() =>
        {
            if (currentModel is { } model && model.AwaitsAnswer())
                OpenQAInterface(model);
        });
    }

    void CreateUnFinishedConversation(ConversationModel model)
    {
        if (i_last_vo_con_id == model.i_order && LastBlock is { } block)
            block.ResumeConversation();
        else if (AddBlock(model) is var added && i_last_generated_line_pos < model.i_current_greeting_num)
            added.ResumeConversation();
        RefreshViewUILayout();
    }

    void CreateFinishedConversation(ConversationModel model)
    {
        if (i_last_vo_con_id != model.i_order)
            AddBlock(model).InitFinishedConversation();
        RefreshViewUILayout();
    }

    ConversationViewObject AddBlock(ConversationModel model)
    {
        var block = viewRef.vo_con.Copy(viewRef.tr_content_area);
        list_vo_con.Add(block);
        i_last_vo_con_id = model.i_order;
        return block;
    }
}
