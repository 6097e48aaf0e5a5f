/*
 * Plays with the game's overlays as a user would and checks which one is in front, what it shows
 * and what an answer sets off. Most tests reach the dialogs and the toast through the game's
 * controller, while the message box and the popup manager are static instances. Time passes only
 * when a test steps or waits, so animation states can be checked to the frame. The swipe test
 * needs no game, since it calls a pure function.
 */
namespace ReruLumora.Game.Tests.UI;

/// <summary>Dialogs, the help dialog, toasts and message boxes.</summary>
public sealed class DialogTests
{
    [Fact]
    public void The_newer_dialog_is_in_front_and_the_back_key_hides_all()
    {
        using var game = TestGame.AfterTutorial();
        var dialogs = game.Controller.DialogController;
        var shop = game.OpenShop();
        // Tapping a booster row opens a second dialog over the shop, which is why two are counted
        // below.
        game.TapEntry(game.ShopRow(row => row.Group == IAPType.Booster));
        Assert.Contains(DATA_RESOURCES.AUDIO.PopUp, game.Speakers.Audible);
        Assert.Equal(2, dialogs.GetNumberActiveDialog());

        // Showing a dialog that is already open does not raise it, so the shop's close button
        // stays covered. Only hiding it first makes it the newest.
        shop.OnShow();
        Assert.False(game.CanTap(shop.buttonClose));
        shop.OnHide();
        shop.OnShow();
        Assert.True(game.CanTap(shop.buttonClose));

        // A single press must clear both open dialogs.
        game.Back();
        Assert.False(dialogs.IsShowingUI());
    }

    [Fact]
    public void The_help_dialog_lists_only_the_rows_of_its_topic()
    {
        using var game = TestGame.AfterTutorial();
        var help = game.Controller.DialogController.DialogInfo;
        game.StockStudio();
        game.TapSlot();
        // The topics share one dialog, so their order matters: "Nothing" after "Casting" proves
        // that the four earlier rows are put away, and "Museum" that rows come back after an empty
        // list.
        foreach (var (topic, rows) in new[] { ("Casting", 4), ("Nothing", 0), ("Museum", 3) })
        {
            if (topic == "Casting")
                game.TapWhenReady(game.Casting.btn_detail);
            else
                help.OnShow(topic);
            game.Step();
            // Only active children count, because the content may also hold rows that are switched
            // off.
            Assert.Equal(rows, help.scrollViewContent.Children.Count(row => row.Active));
            Assert.Equal(topic == "Casting", game.Shows(game.Text("Info_Casting_Content_01")));
            game.Tap(help.closeButton);
            Assert.False(help.isShowing);
        }
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.TraditionalChinese)]
    [InlineData(Language.SimplifiedChinese)]
    public void The_longest_toast_shrinks_into_the_plate_of_a_short_one(Language language)
    {
        using var game = TestGame.AfterTutorial();
        Texts.Language = language;
        var toast = game.Controller.ToastController;
        toast.StartToast(game.Text("Not_Enough_Gems"));
        // The toast takes half a second to grow, so after one second the plate has its final size.
        game.Wait(1);
        var plate = toast.Node.Size;

        toast.StartToast(game.Text("Warning_003"));
        game.Wait(1);
        Assert.Equal(plate, toast.Node.Size);
        // An equal plate alone would also pass with text spilling out of it, so the fit is checked
        // too.
        Assert.False(toast.ToastText.Overflows);
    }

    [Fact]
    public void A_second_toast_runs_its_whole_course_from_flat()
    {
        using var game = TestGame.AfterTutorial();
        var toast = game.Controller.ToastController;
        var draw = game.Controller.DialogController.DialogGacha.GemGacha;
        game.Tap(game.Hud.btnGacha);
        game.TapWhenReady(draw);
        // At 3.2 seconds the first toast is already shrinking, at about 1 - 0.2 / 0.5 = 0.6 of its
        // height. The second tap must start again from 0 and not carry on from there.
        game.Wait(3.2);
        game.Tap(draw);
        var called = Clock.Frame;
        Assert.Equal(0, toast.Node.Scale.Y);

        // Grown from half a second after the call to three seconds, and flat again at three and a half.
        foreach (var (seconds, scale) in new[] { (0.25, 0.5), (0.5 - 1.0 / 60, 29 / 30.0), (0.5, 1), (3, 1), (3 + 1.0 / 60, 29 / 30.0), (3.25, 0.5), (3.5 - 1.0 / 60, 1 / 30.0), (3.5, 0) })
        {
            // The table holds times since the call, so only the frames not yet played are stepped.
            // Growing takes half a second, so a frame of 1/60 second changes the scale by 1/30:
            // one frame before 0.5 seconds it is 29/30, and one frame before 3.5 seconds it is
            // 1/30.
            game.Step(Clock.FramesIn(seconds) - (Clock.Frame - called));
            Assert.Equal(scale, toast.Node.Scale.Y, 0.001);
        }
        Assert.False(game.Shows(game.Text("Not_Enough_Gems")));
    }

    [Fact]
    public void The_message_box_runs_only_its_latest_callbacks_and_then_lets_the_pointer_through()
    {
        using var game = TestGame.AfterTutorial();
        var box = CommonMessageDialog.Instance;
        var calls = new List<string>();
        box.OnShow("One", () => calls.Add("stale"));
        // Without b_with_cancel_btn the box offers no cancel button to tap.
        Assert.False(game.CanTap(box.btn_cancel));
        // The box is shown again while its first question is unanswered, so these callbacks must
        // replace the "stale" one, not join it.
        box.OnShow(DataManager.Instance.ItemsEntity.Params[0].ItemID, "Two", () => calls.Add("yes"), () => calls.Add("no"), b_with_cancel_btn: true);
        game.Step();
        game.Tap(box.btn_confirm);

        Assert.Equal(["yes"], calls);
        // The pointer still rests where the button was. Comparing with true lets a null target
        // pass as well, since then nothing of the box is hit either.
        Assert.NotEqual(true, Mouse.Target?.Node.IsWithin(box));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_popup_acts_only_when_confirmed(bool confirms, int expected)
    {
        using var game = TestGame.AfterTutorial();
        var runs = 0;
        PopupDialogManager.Instance.ShowDialog("Sure?", () => runs++);
        game.Step();
        var popup = game.Find<PopupDialogView>();
        game.Tap(confirms ? popup.confirmBtn : popup.cancelBtn);
        // Either answer closes the popup, but only the confirm button raises the count to 1.
        Assert.Equal((expected, false), (runs, popup.Active));
    }

    /// <summary>
    /// Left or right needs the horizontal part to be strictly larger: (-10, 5) is Left, while the
    /// ties (10, -10) and (10, 10) go by the sign of y. With no movement at all y is not positive,
    /// so the answer is Down.
    /// </summary>
    [Theory]
    [InlineData(10, -10, GestureController.DraggedDirection.Down)]
    [InlineData(-10, 5, GestureController.DraggedDirection.Left)]
    [InlineData(0, 0, GestureController.DraggedDirection.Down)]
    [InlineData(10, 10, GestureController.DraggedDirection.Up)]
    public void A_diagonal_swipe_is_vertical(float x, float y, GestureController.DraggedDirection expected) =>
        Assert.Equal(expected, GestureController.GetDragDirection(new Vector2(x, y)));
}
