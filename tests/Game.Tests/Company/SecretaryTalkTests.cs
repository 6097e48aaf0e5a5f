/*
 * Checks the secretary's speech bubble: lines that advance by taps, colour tags that stay on their
 * letters, and a hidden bubble that leaves nothing over for the next call. Each test opens a game
 * first, then drives the singleton Talk through OnShow and taps on btn_react. The outcome is read
 * from the text holder, the callback count and the Active flag of the content object.
 */
namespace ReruLumora.Game.Tests.Company;

public class SecretaryTalkTests
{
    const string Coloured = "Cast <color=#FF5B5A>two</color> more <COLOR=#44F4A7>leads</color><color=#6148FE>!</color>";

    static SecretaryTalk Talk => SecretaryTalk.Instance;

    [Theory]
    [InlineData("Only line")]
    [InlineData("First|Second|" + Coloured)]
    [InlineData(Coloured)]
    [InlineData("")]
    public void Each_tap_shows_the_next_line_and_the_tap_after_the_last_closes_once(string joined)
    {
        // Dropping empty entries turns the "" case into zero lines.
        var lines = joined.Split('|', StringSplitOptions.RemoveEmptyEntries);
        using var game = TestGame.AfterTutorial();
        var calls = 0;
        Talk.OnShow([.. lines], () => calls++, showSecretary: true);

        foreach (var line in lines)
        {
            Assert.Equal(Shown(line), Talk.txt_msg_holder.Text);
            Assert.Equal(0, calls);
            game.Tap(Talk.btn_react);
            game.Step();
        }

        // The loop taps nothing when there are no lines, so this single tap has to close the
        // bubble and give the one callback.
        if (lines.Length == 0)
            game.Tap(Talk.btn_react);
        Assert.Equal((1, false), (calls, Talk.obj_content.Active));
    }

    [Fact]
    public void Colours_keep_to_their_own_letters()
    {
        using var game = TestGame.AfterTutorial();
        Talk.OnShow(Coloured, null, showSecretary: false);

        Assert.Equal("Cast <color=#FF5B5A>two</color> more <color=#44F4A7>leads</color><color=#6148FE>!</color>", Talk.txt_msg_holder.Text);
    }

    [Fact]
    public void A_new_call_while_a_bubble_waits_for_its_tap_shows_only_its_own_lines()
    {
        using var game = TestGame.AfterTutorial();
        Talk.OnShow(["One", "Two", "Three"], null, showSecretary: false);
        game.Tap(Talk.btn_react);
        game.Step();
        Talk.OnHide();

        Talk.OnShow("Another", null, showSecretary: false);
        // Half a second gives a leftover of the three-line talk time to overwrite the text. The
        // single tap below would not close the bubble if "Three" were still queued.
        game.Wait(0.5);
        Assert.Equal("Another", Talk.txt_msg_holder.Text);
        game.Tap(Talk.btn_react);
        Assert.False(Talk.obj_content.Active);
    }

    // The bubble keeps a line's colour tags as its text, in the lower case that it writes them in.
    static string Shown(string line) => line.Replace("<COLOR=", "<color=", StringComparison.Ordinal);
}
