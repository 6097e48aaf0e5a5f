/*
 * Lays out the story with a skip button and a hidden question over it. The buttons are only stored
 * in fields here; OnCreate gives them their actions, so a button added here needs a handler there
 * too.
 */
namespace ReruLumora.Game.Core.Launch;

public sealed partial class OpeningController
{
    [Template]
    static Node Template(OpeningController opening) =>
        Ui.Sheet("Opening",
            Ui.Part<OpeningFinish>(),
            opening.skipButton = Kit.SmallButton("Opening_Skip", Tone.Night, "Fast").At(Anchor.TopRight, -36, -36),
            opening.skipDialog = Kit.Dialog("Opening_Skip",
                Kit.Paragraph("Opening_Skip_Question"),
                Kit.Buttons(
                    opening.cancelButton = Kit.Button("BTN_CANCEL", Tone.Plain),
                    opening.confirmSkipButton = Kit.Button("Opening_Skip", Tone.Gold))).WithoutClose().Hidden());
}
