/*
 * Covers the panel queue in two ways. Small test panels registered by AddPanels take scripted
 * sequences of opens and closes, after which the visible panels, the queue's length and the flag
 * that blocks the map are compared. The other tests open real rooms and screens and press the back
 * key, to see which of them it closes and which it passes by. The queue is a static instance, so
 * the test panels are added only once a game is running.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.UI;

/// <summary>The layered queue of full-screen panels.</summary>
public sealed class PanelTests
{
    static PopUpUIManager Panels => PopUpUIManager.Instance;

    /// <summary>A step is a panel and its layer, with "!" for override, or "x" for a close.</summary>
    [Theory]
    [InlineData("A1! B1!", "B", 2)]
    [InlineData("A1! B1! x", "A", 1)]
    [InlineData("A1! B1! x x", "", 0)]
    [InlineData("A1! B1", "AB", 2)]
    [InlineData("A1! B1 x", "A", 1)]
    [InlineData("A1! C3! x B1!", "AB", 2)]
    [InlineData("C3! A1!", "C", 2)]
    [InlineData("C3! A1! x", "A", 1)]
    [InlineData("A1! A1! x", "A", 1)]
    [InlineData("x A5! A4! Z1!", "A", 1)]
    [InlineData("R1!", "", 0)]
    [InlineData("A1! R1!", "A", 1)]
    public void The_newest_panel_of_the_highest_layer_shows(string steps, string open, int queued)
    {
        using var game = TestGame.AfterTutorial();
        var panels = AddPanels();
        // Each step is read by position: "C3!" opens C on layer 3 with override, and "A1" opens A
        // on layer 1 without it. An "x" as the first step closes while nothing is queued, which
        // must do no harm, and Z is a name that AddPanels does not register.
        foreach (var step in steps.Split(' '))
        {
            if (step == "x")
                Panels.CloseCurrentUI();
            else
                Panels.OpenUI(step[..1], step[1] - '0', step.EndsWith('!'));
        }

        // Names come out in the order of registration, so "AB" says that both are open but not
        // which is in front.
        Assert.Equal(open, string.Concat(panels.Where(panel => panel.isOpen).Select(panel => panel.Node.Name)));
        // The count includes panels that wait unseen: after "A1! B1!" only B shows, yet two are
        // queued.
        Assert.Equal(queued, Panels.GetCurrentActiveDialog());
        // Both flags must follow the queue: set while anything is in it and cleared with the last
        // close.
        Assert.Equal((queued > 0, queued > 0), (Panels.GetPopUpIsShowing(), SimulationController.Instance.isDialogOpened));
    }

    [Fact]
    public void Closing_all_panels_frees_the_map()
    {
        using var game = TestGame.AfterTutorial();
        var panels = AddPanels();
        Panels.OpenUI("A", 1, isOverRide: true);
        // B enters through AddUI and not OpenUI, so closing all has to deal with both ways in.
        Panels.AddUI("B");
        Panels.CloseAllUI();

        Assert.DoesNotContain(panels, panel => panel.isOpen);
        Assert.Equal((0, false), (Panels.GetCurrentActiveDialog(), SimulationController.Instance.isDialogOpened));

        // Left as it was, the flag would keep the wheel from zooming with no panel in the way.
        game.EnterRoom<HumanResourceRoomView>(CompanyName.Human_Resource_Room);
        TutorialSystem.Instance.ShutAllUIs();
        game.Wheel(new(300, 1200), 3);
        // A scale above 1 shows that the wheel reached the map again.
        Assert.True(CompanyMemberSpotter.Instance.map.zoomTarget.Scale.X > 1);
    }

    [Fact]
    public void The_back_key_closes_the_help_then_the_preview_then_the_room_and_then_asks_to_quit()
    {
        using var game = TestGame.AfterTutorial();
        // One owned poster puts exactly one shown tile in the room, which the Single call below
        // depends on.
        game.Save.posterSave[0].state = PosterState.Basic;
        var room = game.EnterRoom<PosterRoomView>(CompanyName.Poster_Room);
        game.Tap(room.buttonInfo);
        Assert.True(game.Shows(game.Text("Info_Museum_Title")) && game.Shows(game.Text("Info_Museum_Content_01")));
        game.Back();

        game.Tap(PosterRoomController.Instance.ownedList.Single(tile => tile.IsShown));
        // The preview must cover the room, so the info button cannot be tapped until the next back
        // press has closed it.
        Assert.True(game.Shows<PosterPreviewView>() && !game.CanTap(room.buttonInfo));
        game.Back();
        Assert.True(game.CanTap(room.buttonInfo));
        game.Back();
        Assert.False(room.isOpen);

        // Nothing is left to close, so this press brings up the quit question, and the one after
        // takes it away again.
        game.Back();
        Assert.True(game.CanTap(game.Find<DialogQuitGame>().quitButton));
        game.Back();
        Assert.False(game.Shows<DialogQuitGame>());
    }

    /// <summary>
    /// Screens that are neither a counted dialog nor a queued panel: the back key passes them by and asks to quit, as the
    /// controls say; answering the question leaves the screen open.
    /// </summary>
    [Theory]
    [InlineData("partners")]
    [InlineData("chat")]
    [InlineData("casting")]
    [InlineData("filming")]
    [InlineData("report")]
    public void Over_a_screen_of_its_own_the_back_key_asks_to_quit_and_leaves_it_open(string screen)
    {
        using var game = TestGame.AfterTutorial(cash: 1e9, arrange: save => save.list_unlockedElements.Add(UnlockableElements.Lbtn_Secretary));
        // These are functions and not values, because the screens open only further down and the
        // state is read again after the back key.
        Func<bool> isOpen = screen switch
        {
            "partners" => () => game.Partners.showing,
            "chat" => () => game.Messenger.viewRef.isOpen,
            "casting" => () => game.Casting.isOpen,
            "filming" => () => game.Progress.isOpen,
            _ => () => game.FilmReport.isOpen,
        };
        switch (screen)
        {
            case "partners":
                game.ShowCinema();
                game.Tap(game.Hud.btnSimpleCinema);
                break;
            case "chat":
                game.TapWhenReady(game.Hud.buttonMessenger);
                break;
            case "casting":
                game.StockStudio();
                game.TapSlot();
                break;
            default:
                // Filming and report share this path. With 600 seconds the film is still being
                // made when the back key is pressed; with 5 it is finished after the wait of 6,
                // and tapping its slot then opens the report.
                game.StockStudio(1, script => script.baseFilmingTime = screen == "filming" ? 600 : 5);
                game.StartFilming(1, game.GivePopstar(102, level: 5));
                if (screen == "filming")
                    break;
                game.Wait(6);
                game.CloseProgress();
                game.TapSlot();
                break;
        }

        game.WaitUntil(isOpen, 2);
        game.Back();
        var quit = game.Find<DialogQuitGame>();
        Assert.True(game.CanTap(quit.cancelButton));
        game.Tap(quit.cancelButton);
        // Both halves matter: cancelling must remove the question and leave the screen beneath it
        // open.
        Assert.True(isOpen() && !game.Shows<DialogQuitGame>());
    }

    /// <summary>
    /// Each node is registered under its own name, which is how OpenUI finds it, and the panel
    /// added to it is returned for checking.
    /// </summary>
    static List<Panel> AddPanels() => [.. "ABCR".Select(name => (Panels.UIs[$"{name}"] = new Node($"{name}")).Add<Panel>())];

    /// <summary>The panel named R refuses to open.</summary>
    sealed class Panel : BasePanel
    {
        public override void Open()
        {
            // The panel closes itself from within its own opening, so the queue changes while
            // OpenUI is still at work. After "A1! R1!" A must be showing again, with one panel
            // queued.
            base.Open();
            if (UIName == "R")
                Panels.CloseCurrentUI();
        }
    }
}
