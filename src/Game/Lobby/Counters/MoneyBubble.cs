/*
 * Builds a hidden money label for a counter and plays its jump on demand. Build makes the animator
 * and hands out the label, and Pop needs both back.
 */
namespace ReruLumora.Game.Lobby.Counters;

/// <summary>The amount that jumps up from a counter when it takes money.</summary>
public static class MoneyBubble
{
    const string Trigger = "On Tap";

    public static void Pop(Animator bubble, Label text, double amount)
    {
        bubble.Active = true;
        text.Text = $"+{WorldMoney.Tag}{NumberFormatter.MinifyFormat(amount)}";
        bubble.Trigger(Trigger);
    }

    public static Animator Build(out Label text)
    {
        var plate = Kit.Plate(Palette.Cream, text = Kit.Heading(size: 32).Tinted(Palette.Gain).OneLine()).Pad(16, 8);
        // The idle clip holds the plate at zero opacity, so a bubble that is switched on stays
        // unseen until its trigger fires.
        return Ui.Group(plate).InOrder(LobbyScene.Signs + 1).Hidden().Add<Animator>()
            .State("Idle", new AnimationClip(0).Fade(plate, (0, 0)))
            .State(Trigger, new AnimationClip(1.3f)
                .Scale(plate, (0, 0.4f), (0.14f, 1.12f), (0.24f, 1))
                .MoveY(plate, (0, 0), (1.3f, 64))
                .Fade(plate, (0, 1), (1, 1), (1.3f, 0)));
    }
}
