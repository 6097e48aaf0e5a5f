/*
 * Builds the refusal window over a dark backdrop and hands its title, message, detail and button
 * to the fields that OnStart fills, so the paragraphs hold no text yet.
 */
namespace ReruLumora.Game.Core.Launch;

public sealed partial class LaunchRefusal
{
    [Template]
    static Node Template(LaunchRefusal refusal)
    {
        // Replaced in OnStart when the failure was one of saving. The quit button is meant to be
        // the only way out, hence no close button.
        var window = Kit.Dialog("Refusal_Title",
            Kit.Section(
                refusal.message = Kit.Paragraph(size: 40),
                refusal.detail = Kit.Paragraph(size: 28).Tinted(Palette.Muted)).Pad(36, 60),
            Kit.Buttons(refusal.closeBtn = Kit.Button("BTN_QUIT"))).WithoutClose();
        (refusal.title, window.Backdrop.Active) = (window.Title, false);
        return Ui.Box(Palette.Night).Stretch().With(
            Ui.Image("Core/Launch/Emblem").Scaled(0.6f).At(0, 700),
            Kit.Outlined(null, 96).Saying(Street.GameName).Tinted(Palette.Gold).OneLine().At(0, -640),
            window);
    }
}
