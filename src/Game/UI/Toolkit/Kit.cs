namespace ReruLumora.Game.UI.Toolkit;

/// <summary>The pieces that every screen is made of. A <c>key</c> is a text key, where null leaves the label for code to fill.</summary>
public static partial class Kit
{
    const float Gap = 24;
    const float TightGap = 10;
    const float OutlineWidth = 5;
    const float Pill = 999;

    public static RowLayout Row(params Node[] children) => Ui.Row(children).Gap(Gap);

    public static ColumnLayout Column(params Node[] children) => Ui.Column(children).Gap(Gap);

    /// <summary>A row that is only as wide as its content, such as an icon and a number.</summary>
    public static RowLayout Inline(params Node[] children) => Ui.Row(children).Gap(TightGap).FitWidth();

    /// <summary>A tight column of lines that start at the left.</summary>
    public static ColumnLayout Lines(params Node[] children) => Ui.Column(children).Gap(TightGap).Packed(Anchor.Left);

    /// <summary>A column on a paper inset.</summary>
    public static ColumnLayout Section(params Node[] children) => Ui.Column(children).Pad(Gap).Backed("Kit/Round", Palette.Paper);

    /// <summary>A raised, outlined row: the ground of one entry of a list.</summary>
    public static RowLayout Tile(params Node[] children) => Ui.Row(children).Gap(20).Pad(new Insets(Gap, 18, Gap, Gap)).Backed("Kit/Tile");

    /// <summary>An outlined plate around its content, for whatever stands over scenery.</summary>
    public static RowLayout Plate(Color color, params Node[] children) => Inline(children).Pad(22, 12).Backed("Kit/Plate", color);

    public static Box Divider() => Ui.Box(Palette.Ink.WithAlpha(0.14f), Pill).FillWidth().Height(4);

    /// <summary>A picture of the "Icons" family by its short name; null leaves it for code to fill. "Coin" and "Coins" follow the world.</summary>
    public static Image Icon(string? name, float size = 64) => name switch
    {
        "Coin" => Ui.Image(DATA_IMAGE.SimulationCash, size, size).Having(new CurrencyIconController()),
        "Coins" => Ui.Image(DATA_RESOURCES.IMAGE.COINS[0], size, size).Having(new CurrencyIconController { pictures = DATA_RESOURCES.IMAGE.COINS }),
        _ => Ui.Image(name is null ? null : $"Icons/{name}", size, size),
    };

    /// <summary>Any picture, kept in its proportions inside a box.</summary>
    public static Image Picture(string? path, float width, float height) => Ui.Image(path, width, height);

    /// <summary>Puts a picture, usually a nine-sliced one, behind the node's children.</summary>
    public static T Backed<T>(this T part, string path, Color? tint = null) where T : INodePart =>
        part.Having(new Image { Picture = Art.Get(path), Color = tint ?? Color.White });

    /// <summary>Reaches into a piece in the middle of a tree, to bind its parts to fields or to set them up.</summary>
    public static T Also<T>(this T part, Action<T> setUp) where T : INodePart
    {
        setUp(part);
        return part;
    }

    /// <summary>Shows a view for each value that has one, and hides the spare views.</summary>
    public static void Present<TView, TValue>(this IReadOnlyList<TView> views, IReadOnlyList<TValue> values, Action<TView, TValue> fill) where TView : INodePart
    {
        for (var i = 0; i < views.Count; i++)
        {
            if (views[i].Node.Active = i < values.Count)
                fill(views[i], values[i]);
        }
    }

    /// <summary>A rounded ground with the ink outline.</summary>
    public static Box Slab(Color color, float radius = 24) => Ui.Box(color, radius).Also(box => (box.OutlineWidth, box.OutlineColor) = (OutlineWidth, Palette.Ink));

    static Box Capsule(Color color, float outline = OutlineWidth) =>
        new() { Color = color, Radius = Pill, OutlineWidth = outline, OutlineColor = Palette.Ink };
}
