using SkiaSharp;

namespace ReruLumora.Engine.Widgets;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, in its own proportions; a picture with a border is nine-sliced instead.</summary>
    Contain,
    Stretch,

    /// <summary>Repeated at its own size from the top left.</summary>
    Tile,
}

/// <summary>Shows a picture; without one it draws nothing.</summary>
public sealed class Image : FilledGraphic
{
    public Picture? Picture { get; set; }

    /// <summary>Shown in place of <see cref="Picture"/> while it is set.</summary>
    public Picture? OverridePicture { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>A promise that the picture is opaque inside its border, so that what lies behind need not be drawn.</summary>
    public bool IsSolid { get; set; }

    /// <summary>Inside the border of a picture promised solid, or inside what its art declares opaque when it is stretched evenly.</summary>
    internal override Rect SolidArea => FillAmount < 1 || Shown is not { } picture ? default
        : IsSolid ? Inside(picture.Border, Vector2.One)
        : picture is { Solid: { } solid, Border: var border } && border == default && Fit == ImageFit.Stretch ? Inside(solid, Node.Size / picture.Size)
        : default;

    Picture? Shown => OverridePicture ?? Picture;

    /// <summary>Shows the picture at a resource path.</summary>
    public void Show(string path) => Picture = Art.Get(path);

    public void SetNativeSize()
    {
        if (Shown is { } picture)
            Node.Sized(picture.Size.X, picture.Size.Y);
    }

    internal override void Order(RasterOrders orders, float pixelsPerUnit)
    {
        if (Shown is not { } picture || FillAmount == 0)
            return;

        var room = Node.Size / picture.Size;
        var stretch = Fit == ImageFit.Tile || picture.Border != default ? 1 : Fit == ImageFit.Stretch ? Math.Max(room.X, room.Y) : Math.Min(room.X, room.Y);
        orders.Add(picture, pixelsPerUnit * stretch);
    }

    protected override void DrawWhole(Painter painter)
    {
        if (Shown is not { } picture)
            return;

        if (Fit == ImageFit.Tile)
            DrawTiles(painter, picture);
        else if (picture.Border != default)
            painter.DrawSliced(picture, painter.Area, painter.Tint);
        else if (Fit == ImageFit.Stretch)
            painter.DrawPicture(picture, painter.Area, painter.Tint);
        else
            painter.DrawPicture(picture, Contained(picture.Size, painter.Size), painter.Tint);
    }

    protected override Graphic CopyLooks() => new Image { Picture = Shown, Fit = Fit, FillAmount = FillAmount, FillDirection = FillDirection };

    Rect Inside(Insets insets, Vector2 scale) =>
        new(Node.Rect.Min + new Vector2(insets.Left, insets.Bottom) * scale, Node.Rect.Max - new Vector2(insets.Right, insets.Top) * scale);

    static SKRect Contained(Vector2 picture, Vector2 room)
    {
        var size = picture * Math.Min(room.X / picture.X, room.Y / picture.Y);
        return SKRect.Create((room.X - size.X) / 2, (room.Y - size.Y) / 2, size.X, size.Y);
    }

    static void DrawTiles(Painter painter, Picture picture)
    {
        painter.Canvas.Save();
        painter.Canvas.ClipRect(painter.Area);
        for (var y = 0f; y < painter.Size.Y; y += picture.Size.Y)
        {
            for (var x = 0f; x < painter.Size.X; x += picture.Size.X)
                painter.DrawPicture(picture, SKRect.Create(x, y, picture.Size.X, picture.Size.Y), painter.Tint);
        }

        painter.Canvas.Restore();
    }
}
