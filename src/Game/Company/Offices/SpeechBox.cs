namespace ReruLumora.Game.Company.Offices;

/// <summary>A named box of speech at the foot of the screen, with its speaker behind it.</summary>
public static class SpeechBox
{
    const float Width = 1020, Height = 290, Foot = 36;

    /// <summary>Answers the tap area, which covers the screen.</summary>
    public static Button Over(Color veil, Node speaker, Label name, Label line) =>
        Ui.Box(veil).Named("Speech").Stretch().With(
                speaker.At(Anchor.Bottom, 270, Foot + Height - 70),
                Ui.Image("Kit/Plate", Width, Height).Tinted(Palette.Cream).At(Anchor.Bottom, y: Foot).PopsIn().With(
                    Kit.Plate(Palette.Teal, name).At(Anchor.TopLeft, 36, 36),
                    line.Aligned(TextAlign.Left).Stretch(new Insets(48, 46, 96, 26)),
                    Kit.Icon("ArrowDown", 56).At(Anchor.BottomRight, -28, 28).Bobbing(8, 0.8f)))
            .AsButton(squashes: false);
}
