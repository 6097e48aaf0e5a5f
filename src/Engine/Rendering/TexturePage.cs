using SkiaSharp;

namespace ReruLumora.Engine.Rendering;

/// <summary>
/// Gathers the small pictures in use onto one texture, so that the graphics card draws runs of them in one batch.
/// A picture is drawn from its own texture until the page next takes newcomers on.
/// </summary>
sealed class TexturePage
{
    const int Side = 1536, LargestSide = 320, Gutter = 2;

    /// <summary>Taking pictures on copies the whole page, and starting afresh repeats all that work, so both are rationed.</summary>
    const int FramesBetweenIntakes = 30, FramesBetweenFreshStarts = 600;

    readonly Dictionary<SKImage, SKPoint> places = [];
    readonly HashSet<SKImage> waiting = [];
    SKSurface? surface;
    SKImage? page;
    SKPointI cursor;
    int shelfBottom, frame, lastFreshStart;
    bool isFull;

    public void BeginFrame(SKCanvas canvas)
    {
        if (++frame % FramesBetweenIntakes != 0 || waiting.Count == 0)
            return;

        if (isFull && frame - lastFreshStart >= FramesBetweenFreshStarts)
            StartAfresh();
        if (!isFull && canvas.Context is { } context && (surface ??= SKSurface.Create(context, budgeted: false, new SKImageInfo(Side, Side))) is { } target)
        {
            page?.Dispose();
            foreach (var image in waiting.OrderByDescending(image => image.Height))
                Take(image, target.Canvas);
            page = target.Snapshot();
        }

        waiting.Clear();
    }

    /// <summary>Draws a part of an image, given in its pixels.</summary>
    public void Draw(SKCanvas canvas, SKImage image, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint paint)
    {
        if (places.TryGetValue(image, out var corner))
        {
            source.Offset(corner);
            image = page!;
        }
        else if (Math.Max(image.Width, image.Height) <= LargestSide)
        {
            waiting.Add(image);
        }

        canvas.DrawImage(image, source, target, sampling, paint);
    }

    void Take(SKImage image, SKCanvas canvas)
    {
        var (width, height) = (image.Width + 2 * Gutter, image.Height + 2 * Gutter);
        if (cursor.X + width > Side)
            cursor = new SKPointI(0, shelfBottom);
        isFull |= cursor.Y + height > Side;
        if (isFull)
            return;

        // The edge pixels run on into the gutter, so that filtering never mixes a neighbour in.
        var corner = places[image] = new SKPoint(cursor.X + Gutter, cursor.Y + Gutter);
        using var clamped = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(corner.X, corner.Y));
        using var paint = new SKPaint { Shader = clamped, BlendMode = SKBlendMode.Src };
        canvas.DrawRect(cursor.X, cursor.Y, width, height, paint);
        shelfBottom = Math.Max(shelfBottom, cursor.Y + height);
        cursor.X += width;
    }

    void StartAfresh()
    {
        places.Clear();
        (cursor, shelfBottom, isFull, lastFreshStart) = (SKPointI.Empty, 0, false, frame);
    }
}
