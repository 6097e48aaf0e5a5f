namespace ReruLumora.Game.UI.Toolkit;

// Dialogs and full-screen panels.
public static partial class Kit
{
    const float DialogWidth = 980;
    const float CloseSize = 104;

    /// <summary>A window over a dimmed screen, as high as its content, or tall if it holds a list.</summary>
    public static DialogFrame Dialog(string? titleKey, params Node[] content)
    {
        var frame = new DialogFrame();
        Ui.Sheet("",
            frame.Backdrop = Backdrop(),
            frame.Body = Column(content).Named("Window").Width(DialogWidth).Pad(new Insets(44, 96, 44, 66))
                .Having(Window()).BlocksInput().PopsIn().With(
                    Marquee(frame.Title = Title(titleKey)).At(Anchor.Top, y: 66),
                    frame.Close = CloseButton().At(Anchor.TopRight, 16, 36))).Add(frame);
        return content.Any(WantsSpareHeight) ? frame.Tall() : frame;
    }

    /// <summary>A page that covers the screen, less <paramref name="margin"/>, with its content packed to the top.</summary>
    public static DialogFrame Panel(string? titleKey, Insets margin, params Node[] content)
    {
        const float HeaderHeight = 170;
        var frame = new DialogFrame();
        return Ui.Sheet("",
            frame.Backdrop = Ui.Box(Palette.Night).Named("Backdrop").Stretch(margin).AsButton(squashes: false),
            Ui.Group(
                frame.Body = Column(content).Named("Window").Stretch(new Insets(14, HeaderHeight + 16, 14, 4))
                    .Pad(new Insets(34, 36, 34, 54)).Packed(Anchor.Top).Having(Window()).BlocksInput(),
                Ui.Box(Palette.Ink).FillWidth().Height(HeaderHeight).At(Anchor.Top).With(
                    Ui.Box(Palette.Velvet).Stretch(new Insets(0, 6)),
                    Bulbs().At(Anchor.Top, y: -6),
                    Bulbs().At(Anchor.Bottom, y: 6),
                    frame.Title = Title(titleKey).Stretch(new Insets(150, 40)),
                    frame.Close = CloseButton().At(Anchor.Right, x: -20))).Stretch(margin)).Add(frame);
    }

    public static DialogFrame Panel(string? titleKey, params Node[] content) => Panel(titleKey, margin: default, content);

    /// <summary>Dims the screen and stops the pointer.</summary>
    public static Button Backdrop() => Ui.Box(Palette.Dim).Named("Backdrop").Stretch().AsButton(squashes: false);

    /// <summary>A velvet sign with chasing bulbs around a label.</summary>
    public static Node Marquee(Label title) =>
        Ui.Image("Kit/Marquee", 660, 140).With(
            Bulbs().Stretch(new Insets(22, 8, 22, 0)).Height(BulbStrip.BulbSize).At(Anchor.Top, y: -8),
            title.Stretch(new Insets(30, 38, 30, 18)));

    /// <summary>A speech bubble around its content, with the tail below; <paramref name="tailAt"/> runs from 0 at the left to 1.</summary>
    public static ColumnLayout Bubble(float tailAt, params Node[] content) =>
        Ui.Column(content).Pad(30, 22).Backed("Kit/Plate", Palette.Cream).PopsIn().With(
            Ui.Image("Kit/Tail").At(new Vector2(tailAt, 0), y: 8.5f).Pivoted(Anchor.Top));

    static Image Window() => new() { Picture = Art.Get("Kit/Window"), IsSolid = true };

    static bool WantsSpareHeight(Node node) => !node.IgnoresLayout && node.AnchorMin.Y != node.AnchorMax.Y;
}
