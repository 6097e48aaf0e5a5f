/*
 * Builds single pieces of the interface kit in a freshly launched game and tries them with taps
 * and frame steps. Show puts a piece on the system layer and plays one frame, after which it can
 * be measured or tapped. The game is a field, and since xUnit creates the class anew for each
 * test, each test has its own game and Dispose ends it.
 */
namespace ReruLumora.Game.Tests.UI;

/// <summary>The kit's pieces under the pointer.</summary>
public sealed class KitTests : IDisposable
{
    readonly TestGame game = TestGame.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dialog_covers_the_screen_and_closes_only_from_its_button_or_from_outside()
    {
        var closes = 0;
        var behind = Show(Kit.Button("BTN_OK").At(Anchor.Bottom));
        var dialog = Show(Kit.Dialog("Close", Kit.Paragraph("BTN_OK")).OnClose(() => closes++, backdropToo: true));
        Assert.False(game.CanTap(behind));

        // A tap on the dialog's own body must not fall through to the backdrop and close it.
        game.TapAt(dialog.Body.Node.ScreenRect.Center);
        Assert.Equal(0, closes);

        game.Tap(dialog.Close);
        // The handler only counts and does not remove the dialog, so it is still there for this
        // tap. The point lies over the covered button, outside the body, and brings the count to
        // 2.
        game.TapAt(behind.Node.ScreenRect.Center);
        Assert.Equal(2, closes);
    }

    [Fact]
    public void A_list_in_a_dialog_has_room_and_its_places_hold_while_the_dialog_pops_in()
    {
        var row = Kit.Tile(Kit.Icon("Seat", 96), Kit.Text("BTN_OK"));
        Show(Kit.Dialog(null, Kit.ScrollList(row, Kit.Divider())));
        // Show has played a single frame, so the dialog is still popping in when this place is
        // taken.
        var early = row.Node.ScreenRect;
        game.Wait(1);

        Assert.Equal(early, row.Node.ScreenRect);
        // A list squeezed to no height could also keep its places, so the scroll view must be
        // taller than a row.
        Assert.True(row.Node.FindAbove<ScrollView>()!.Node.Size.Y > row.Node.Size.Y);
    }

    [Fact]
    public void A_button_of_a_derived_class_is_grey_while_disabled_and_keeps_a_tone_set_meanwhile()
    {
        var clicks = 0;
        var button = Show(Kit.PriceButton().As<DerivedButton>().OnClick(() => clicks++).Also(button => button.Interactable = false));
        var ground = button.Node.Get<Image>()!;
        // The tone changes while the button is disabled: grey stays on show, and gold must appear
        // once it is enabled.
        button.Tone = Tone.Gold;
        Assert.Equal("ButtonGrey", ground.OverridePicture?.Name);

        button.Interactable = true;
        game.Tap(button);
        // The look may come from the override or from the picture itself, so the override is read
        // first and the picture only if there is none.
        Assert.Equal(("ButtonGold", 1), ((ground.OverridePicture ?? ground.Picture)?.Name, clicks));
    }

    [Fact]
    public void Tabs_light_the_chosen_one_and_report_only_a_change()
    {
        var changes = new List<int>();
        var tabs = Kit.Tabs("BTN_ON", "BTN_OFF");
        tabs.Changed.Add(changes.Add);
        Show(tabs);

        game.Tap(tabs.Buttons[1]);
        // Tapping the tab that is already chosen must add nothing to the list of changes.
        game.Tap(tabs.Buttons[1]);

        Assert.Equal([1], changes);
        Assert.Equal((Tone.Night, Tone.Gold), (tabs.Buttons[0].Tone, tabs.Buttons[1].Tone));
    }

    T Show<T>(T part) where T : INodePart
    {
        // The game is still in its start, so the piece is marked to outlive scene loads; otherwise
        // one could remove it in the middle of a test.
        part.OnLayer(Layers.System).Node.SurvivesSceneLoads = true;
        part.Node.SetParent(null);
        game.Step();
        return part;
    }

    sealed class DerivedButton : Button;
}
