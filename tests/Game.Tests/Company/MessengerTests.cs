/*
 * Runs the secretary's chat from the bubble that announces it to the reward for the chosen answer,
 * and checks the bubble, the input bar and the scrolling on their own. Unlocked supplies a game
 * with the messenger open and fixed texts, so the expected transcript is known. Messages appear
 * with game time, so waits decide what is on screen when a test looks, and Transcript reads only
 * the lines shown at that moment.
 */
namespace ReruLumora.Game.Tests.Company;

public class MessengerTests
{
    static PortalBubbleSystem Bubble => PortalBubbleSystem.Instance;

    /// <summary>
    /// Compares the exact resting place, so a bubble still sliding counts as not open.
    /// </summary>
    static bool IsBubbleOpen => Bubble.Node.AnchoredPosition == PortalBubbleSystem.v2_idle_open_pos;

    [Fact]
    public void A_chat_runs_from_the_bubble_to_the_reward_of_the_answer_that_was_sent()
    {
        using var game = Unlocked("[Sect]_Greeting1a;[Sect]_Greeting1b;[Boss]_Greeting2b");
        game.Wait(55);
        Assert.Null(game.Messenger.currentModel);
        game.WaitUntil(() => IsBubbleOpen, 67);
        var (chat, screen) = (game.Messenger.currentModel!, game.Messenger.viewRef);
        game.Tap(Bubble.btn_react);
        // Lines come one at a time: the first is there at 2.4 seconds and the second by 3.
        game.Wait(2.4);
        Assert.Equal([game.Text("Greeting1a")], Transcript(screen));
        game.Wait(0.6);
        Assert.Equal(2, Transcript(screen).Count);

        game.ChatUntil(() => screen.CanPick);
        // Leaves with the question open and returns, to check that the answers can still be
        // picked.
        game.Tap(screen.btn_upper_back);
        game.TapWhenReady(game.Hud.buttonMessenger);
        game.TapWhenReady(screen.btn_option_a);
        // Tapped right after option a, while that answer is still being written, so it must change
        // nothing: the bar ends up with answer1 and only a is marked.
        game.Tap(screen.btn_option_b);
        game.WaitUntil(() => screen.CanSend);
        Assert.Equal(game.Text(chat.qa_data.answer1), screen.txt_lower_msg.Text);
        Assert.Equal([true, false, false], Marked(screen));
        // Once the text is complete the choice can change, and the reward and result below must be
        // those of the third answer.
        game.Tap(screen.btn_option_c);
        Assert.Equal([false, false, true], Marked(screen));
        game.TapWhenReady(screen.btn_lower_send);
        game.ChatUntil(() => game.RewardPopup.isOpen);

        Assert.Equal(chat.qa_data.reward3, game.RewardPopup.currentItem?.ItemID);
        string[] keys = ["Greeting1a", "Greeting1b", "Greeting2b", chat.qa_data.question, chat.qa_data.answer3, "Respond1a", chat.qa_data.result3];
        Assert.Equal(keys.Select(game.Text), Transcript(screen));

        // The next chat doesn't come within 299 seconds of the reward, but must follow in the 303
        // after that.
        game.Wait(299);
        Assert.Same(chat, game.Messenger.currentModel);
        game.WaitUntil(() => game.Messenger.list_vo_con.Count == 2, 303);
    }

    /// <summary>
    /// An option counts as marked only when both its image and its label have the selected colour.
    /// </summary>
    static bool[] Marked(SecretaryConversationView screen) =>
        [.. new[] { screen.btn_option_a, screen.btn_option_b, screen.btn_option_c }.Select(option =>
            option.Node.Get<Image>()!.Color == SecretaryConversationController.selectedImgColor
            && option.Node.Find<Label>()!.Color == SecretaryConversationController.selectedTextColor)];

    [Fact]
    public void A_reward_that_arrives_while_the_messenger_is_closed_is_paid_once_even_after_a_restart()
    {
        using var game = Unlocked("[Sect]_Greeting1a");
        game.Messenger.GenerateNewConversation();
        var (chat, screen) = (game.Messenger.currentModel!, game.Messenger.viewRef);
        game.TapWhenReady(game.Hud.buttonMessenger);
        game.TapWhenReady(screen.btn_option_b);
        game.TapWhenReady(screen.btn_lower_send);
        // Leaves at once, so the reply and the reward arrive with the screen closed.
        game.Tap(screen.btn_upper_back);
        game.WaitUntil(() => chat.b_rewardGet);
        Assert.Equal(game.Text(chat.qa_data.result2), Bubble.txt_lower_content.Text);
        Assert.False(game.RewardPopup.isOpen);

        game.Controller.SaveGame();
        // The first restart owes the reward and pays it on opening the messenger. The second must
        // not, and as the test makes no save call in between, the payment has to be stored by the
        // game itself.
        foreach (var isPaid in new[] { true, false })
        {
            game.KillAndRelaunch();
            game.SkipToMainScene().Messenger.viewRef.OnShow();
            game.Step(2);
            Assert.Equal(isPaid, game.RewardPopup.isOpen);
            Assert.Empty(Transcript(game.Messenger.viewRef));
        }
    }

    [Fact]
    public void Time_spent_closed_counts_but_the_first_message_waits_for_the_unlock()
    {
        using var game = TestGame.AfterTutorial();
        // The 200 seconds exceed the wait for a first message, but with the secretary locked none
        // may be created.
        game.Relaunch(secondsClosed: 200);
        game.SkipToMainScene().Wait(3);
        Assert.Null(game.Messenger.currentModel);

        UnlockStuffsController.Instance.Unlock(UnlockableElements.Lbtn_Secretary);
        // Two steps are enough after the unlock because the waiting time has already been counted.
        game.Step(2);
        Assert.NotNull(game.Messenger.currentModel);
    }

    /// <summary>
    /// Pushing down or only 100 up leaves the bubble in place, while 150 is enough to send it off.
    /// </summary>
    [Theory]
    [InlineData(-200, true)]
    [InlineData(100, true)]
    [InlineData(150, false)]
    [InlineData(700, false)]
    public void The_bubble_leaves_when_pushed_up_far_enough_or_after_four_seconds_without_acting(float push, bool stays)
    {
        using var game = TestGame.AfterTutorial();
        var acted = false;
        Bubble.OnShow(() => acted = true, "Hello");
        game.Wait(0.5);
        game.Drag(Bubble.Node.ScreenPosition, Bubble.Node.ScreenPosition + new Vector2(0, push));
        game.Wait(0.5);
        Assert.Equal(stays, IsBubbleOpen);

        // Together with the two half seconds this exceeds four, so a bubble that stayed has now
        // left too, without its callback having run.
        game.Wait(3.3);
        Assert.Equal((PortalBubbleSystem.v2_idle_close_pos, false), (Bubble.Node.AnchoredPosition, acted));
    }

    [Fact]
    public void A_long_answer_shows_its_end_inside_the_input_bar()
    {
        using var game = TestGame.AfterTutorial();
        var screen = game.Messenger.viewRef;
        var width = screen.txt_lower_msg.Node.Parent!.Size.X;
        // Narrow letters followed by wide ones: a limit on the number of characters would not keep
        // both inside the bar, so the width has to be measured.
        foreach (var character in new string('i', 80) + new string('W', 40))
            screen.Type(character);

        // The lower bound rules out cutting away far more than needed.
        Assert.InRange(screen.txt_lower_msg.PreferredWidth, width / 2, width);
        Assert.EndsWith("WWW", screen.txt_lower_msg.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_glide_to_the_newest_line_gives_way_to_a_drag()
    {
        // Fourteen lines make the chat taller than its view, without which there would be nothing
        // to glide over.
        using var game = Unlocked(string.Join(';', Enumerable.Repeat("[Sect]_Greeting1a", 14)));
        game.Messenger.GenerateNewConversation();
        game.TapWhenReady(game.Hud.buttonMessenger);
        var chat = game.Messenger.viewRef.sr_content_scrollView;
        game.WaitUntil(() => chat.Content.Size.Y > 1.5f * chat.Node.Size.Y, 90);
        game.Wait(3);

        // The player holds the chat at older lines as a new one arrives.
        var (input, grip) = (game.Engine.Input, chat.Node.ScreenRect.Center);
        input.MovePointer(grip);
        input.Press();
        // Moves the pointer 300 in ten steps and keeps it pressed, so the drag is still on when
        // the newest line is asked for.
        for (var step = 1; step <= 10; step++)
        {
            game.Step();
            input.MovePointer(grip - new Vector2(0, 30 * step));
        }

        game.Step(2);
        var held = chat.VerticalPosition;
        game.Messenger.ShowNewestLine();
        game.Step(30);
        // Shows that the drag really moved the chat off its end; otherwise an unchanged position
        // would prove nothing.
        Assert.InRange(held, 0.05f, 1);
        Assert.Equal(held, chat.VerticalPosition, 0.01f);
        input.Release();
    }

    [Fact]
    public void The_glide_to_the_newest_line_ends_for_a_chat_that_fits_its_view()
    {
        using var game = Unlocked("[Sect]_Greeting1a");
        game.Messenger.GenerateNewConversation();
        game.TapWhenReady(game.Hud.buttonMessenger);
        var chat = game.Messenger.viewRef.sr_content_scrollView;
        game.WaitUntil(() => Transcript(game.Messenger.viewRef).Count == 1, 10);

        game.Messenger.ShowNewestLine();
        game.Wait(2);

        // Confirms the case under test: the content is shorter than the view, so the glide has no
        // distance to cover and must still end.
        Assert.True(chat.Content.Size.Y < chat.Node.Size.Y);
        Assert.False(game.Messenger.IsScrolling);
    }

    static TestGame Unlocked(string greeting)
    {
        var game = TestGame.AfterTutorial(arrange: save => save.list_unlockedElements.Add(UnlockableElements.Lbtn_Secretary));
        // Gives all rows the same text, so it doesn't matter which one is picked. This has to
        // happen before a conversation is generated.
        DataManager.Instance.greetingDatas.dataList.ForEach(row => row.content = greeting);
        // The part without a speaker tag must not appear in the chat; the transcript expects
        // Respond1a alone.
        DataManager.Instance.respondDatas.dataList.ForEach(row => row.content = "untagged;[Sect]_Respond1a");
        return game;
    }

    /// <summary>
    /// Skips message rows that exist but are hidden.
    /// </summary>
    static List<string> Transcript(SecretaryConversationView screen) => [.. screen.Node.FindAll<ConversationMessage>().Where(line => line.Node.IsShown).Select(line => line.txt_msg.Text)];
}
