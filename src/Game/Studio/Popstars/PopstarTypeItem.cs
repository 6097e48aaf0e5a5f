/*
 * Shows one genre of a popstar as an icon with two numbers. The template builds the images and
 * labels and stores them in the item's fields, which UpdateData then fills, so the template must
 * have run first.
 */
namespace ReruLumora.Game.Studio.Popstars;

/// <summary>One genre of a popstar, with its value and what the next level adds.</summary>
public sealed class PopstarTypeItem : Component
{
    public Image typeIcon = null!;

    /// <summary>The glow that marks the main genre.</summary>
    public Image typeIconBG = null!;
    public Label currentValueText = null!;
    public Label nextValueText = null!;

    public void UpdateData(SimulationEnum.MovieType movieType, double currentValue, double nextValue, bool isMain, string plus = "+")
    {
        if (!isMain)
            typeIconBG.Active = false;
        typeIcon.Show(PopstarArt.GenreIcon(movieType));
        currentValueText.Text = NumberFormatter.MinifyFormat(Math.Max(currentValue, 0));
        // Shows the gain, not the next value itself: 120 now and 150 next formats 30 behind the
        // plus text. A next value below the current one counts as a gain of 0.
        nextValueText.Text = plus + NumberFormatter.MinifyFormat(Math.Max(nextValue - currentValue, 0));
    }

    [Template]
    static Node Template(PopstarTypeItem item) =>
        Ui.Group(
            item.typeIconBG = Ui.Image("Kit/Round").Tinted(Palette.Gold.WithAlpha(0.45f)).Stretch(),
            item.typeIcon = Kit.Icon(null, 50).At(Anchor.Left, x: 4),
            item.currentValueText = Kit.Heading(size: 28).OneLine().Aligned(TextAlign.Left).Stretch(new Insets(58, 0, 0, 26)),
            item.nextValueText = Kit.Heading(size: 26).OneLine().Aligned(TextAlign.Left).Tinted(Palette.Gain).Stretch(new Insets(58, 30, 0, -2)))
        .Sized(154, 62);
}
