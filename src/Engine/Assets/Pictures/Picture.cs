using SkiaSharp;

namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>A piece of art that stays a drawing until it is first shown, and is then kept as pixels at the scale it is shown at.</summary>
public sealed class Picture
{
    const int StepsPerOctave = 2;
    const int SmallestStep = -4 * StepsPerOctave;
    const int LargestStep = 3 * StepsPerOctave;
    const float LongestSidePixels = 4096;

    readonly ArtLibrary library;
    readonly SKImage?[] images = new SKImage?[LargestStep - SmallestStep + 1];

    internal Picture(string path, IDrawing drawing, ArtLibrary library)
    {
        Path = path;
        Drawing = drawing;
        this.library = library;
    }

    public string Path { get; }

    /// <summary>The last piece of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The native size in screen units.</summary>
    public Vector2 Size => Drawing.Size;

    /// <summary>The nine-slice margins; all zero for a picture that stretches evenly.</summary>
    public Insets Border => Drawing.Border;

    /// <summary>How far in from each edge the picture is fully opaque, in screen units; none where its art promises nothing.</summary>
    public Insets? Solid => Drawing.Solid;

    internal IDrawing Drawing { get; }

    /// <summary>Set on every use and cleared by the cache, which drops the pictures that stay unused.</summary>
    internal bool WasUsed { get; set; }

    /// <summary>The cache's round in which the picture was last drawn.</summary>
    internal int LastRound { get; private set; }

    /// <summary>The whole picture at about this scale or a little finer. The image is shared: do not dispose it.</summary>
    public SKImage ImageAt(float pixelsPerUnit)
    {
        var step = StepOf(pixelsPerUnit);
        WasUsed = true;
        LastRound = library.Rasters.Round;
        return images[step - SmallestStep] ?? Rasterise(step);
    }

    public override string ToString() => Path;

    internal bool IsRasterised(float pixelsPerUnit) => images[StepOf(pixelsPerUnit) - SmallestStep] is not null;

    /// <summary>Forgets the images and hands them over to be freed, if asked; another engine may be drawing them just now.</summary>
    internal void DropImages(List<SKImage>? into)
    {
        for (var i = 0; i < images.Length; i++)
        {
            if (Interlocked.Exchange(ref images[i], null) is { } image)
                into?.Add(image);
        }
    }

    static int StepOf(float pixelsPerUnit)
    {
        const float Tolerance = 0.05f;
        return Math.Clamp((int)MathF.Ceiling(MathF.Log2(MathF.Abs(pixelsPerUnit)) * StepsPerOctave - Tolerance), SmallestStep, LargestStep);
    }

    SKImage Rasterise(int step)
    {
        var scale = MathF.Min(MathF.Pow(2, (float)step / StepsPerOctave), LongestSidePixels / MathF.Max(Size.X, Size.Y));
        var info = new SKImageInfo(Pixels(Size.X), Pixels(Size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        Drawing.Draw(surface.Canvas, Swatches.None);

        using var pixels = surface.PeekPixels();

        // A picture known to be opaque is drawn without blending.
        var image = pixels.ComputeIsOpaque() ? SKImage.FromPixelCopy(info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes) : surface.Snapshot();
        if (Interlocked.CompareExchange(ref images[step - SmallestStep], image, null) is { } faster)
        {
            image.Dispose();
            return faster;
        }

        library.Rasters.Add(this, info.BytesSize);
        return image;

        int Pixels(float units) => Math.Max(1, (int)MathF.Ceiling(units * scale));
    }
}
