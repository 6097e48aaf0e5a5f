/*
 * Builds the bubble as one large button with a title strip above a picture, a name and the
 * message, and fills the fields that the rest of the class works on. The titles and pictures set
 * here are the defaults that each showing restores.
 */
namespace ReruLumora.Game.Company.Messenger;

public sealed partial class PortalBubbleSystem
{
    /// <summary>
    /// The pivot is the centre, so at y 220 the 270 high plate ends 85 units above the top edge,
    /// out of sight.
    /// </summary>
    [Template]
    static Node Template(PortalBubbleSystem bubble) =>
        bubble.btn_react = Ui.Image("Kit/Plate", 1000, 270).Tinted(Palette.Cream).At(Anchor.Top, y: v2_idle_close_pos.Y).Pivoted(Anchor.Center).With(
                Ui.Image("Kit/Plate").Tinted(Palette.Teal).FillWidth().Height(72).At(Anchor.Top).With(
                    Kit.Row(
                        bubble.img_title_icon = Kit.Icon("Chat", 48),
                        bubble.txt_upper_title = Kit.Outlined("Messenger_Title", 30).Left(),
                        bubble.txt_time_tag = Kit.Outlined("Messenger_Now", 28)).Stretch(new Insets(28, 8))),
                Kit.Row(
                    bubble.img_secretary_icon = Kit.Picture("Office/Secretary", 150, 150),
                    Kit.Lines(
                        bubble.txt_lower_title = Kit.Heading("Secretary_Name", 32).Left(),
                        bubble.txt_lower_content = Kit.Text(size: 32).Left().Height(100)).Gap(0),
                    bubble.img_blinking_arrow = Kit.Icon("ArrowRight", 60).Pulsing(0.15f)).Stretch(new Insets(28, 76, 28, 16)))
            .AsButton();
}
