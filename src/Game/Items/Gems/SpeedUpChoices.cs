/*
 * Lays out the speed-up window and hands its three buttons back through out parameters, assigned
 * while the layout is built. It attaches no clicks or close action; the calling dialog must do
 * both.
 */
namespace ReruLumora.Game.Items.Gems;

/// <summary>The window that offers the three ways to shorten a wait.</summary>
static class SpeedUpChoices
{
    public static DialogFrame Dialog(out Button advert, out Button booster, out Button gems) =>
        Kit.Dialog("SpeedUp_Title",
            Kit.Icon("Hourglass", 200).Swaying(),
            Kit.Paragraph("SpeedUp_Question"),
            Kit.Buttons(
                advert = Kit.MenuButton("Advert", "SpeedUp_Advert", Tone.Teal, 220),
                booster = Kit.MenuButton("Bolt", "SpeedUp_Booster", Tone.Blue, 220),
                gems = Kit.MenuButton("Gem", "SpeedUp_Gems", Tone.Night, 220)));
}
