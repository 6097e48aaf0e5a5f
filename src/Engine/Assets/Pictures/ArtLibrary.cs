using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>The pictures of one folder by resource path, read on demand and safe to share between engines.</summary>
public sealed class ArtLibrary(string folder, long budgetBytes = ArtLibrary.DefaultBudgetBytes)
{
    /// <summary>The pixels kept for pictures shown lately, in bytes.</summary>
    public const long DefaultBudgetBytes = 128 << 20;

    const int DeepestRecipe = 16;

    readonly Lazy<ArtIndex> index = new(() => new ArtIndex(folder));
    readonly ConcurrentDictionary<string, Picture> pictures = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The path of every file, symbol and recipe.</summary>
    public IEnumerable<string> Paths => index.Value.Paths;

    internal Swatches Palette => index.Value.Palette;

    internal RasterCache Rasters { get; } = new(budgetBytes);

    /// <summary>The bytes of pixels kept for the pictures shown.</summary>
    public long RasterBytes => Rasters.Bytes;

    /// <summary>The paths of the pictures whose pixels are kept.</summary>
    public IEnumerable<string> RasterisedPaths => Rasters.Kept.Select(picture => picture.Path);

    /// <summary>The paths of the pictures drawn since unused ones were last let go of.</summary>
    public IEnumerable<string> DrawnPaths => Rasters.DrawnThisRound.Select(picture => picture.Path);

    /// <summary>Asked for the paths that the folder does not hold; the figures supply their portraits through it.</summary>
    internal Func<string, IDrawing?>? Fallback { get; set; }

    /// <summary>
    /// Reads every drawing of the folder on a thread of its own, so that a screen shown for the first time only has its
    /// pixels to make. Reading is most of the work of a first showing, and an idle game has time to spare for it.
    /// </summary>
    public void PrepareAll()
    {
        var thread = new Thread(() =>
        {
            using var nowhere = new SKNoDrawCanvas(1, 1);
            foreach (var path in Paths)
            {
                try
                {
                    Find(path)?.Drawing.Draw(nowhere, Swatches.None);
                }
                catch (Exception)
                {
                    // A faulty picture fails again when it is shown, and is reported there.
                }
            }
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Reading the art" };
        thread.Start();
    }

    /// <summary>
    /// Lets go of the pixels of every picture not drawn since the previous call, such as those of a closed dialog. A
    /// host calls it at intervals far longer than a frame, since an engine may still be drawing what the call before
    /// let go of; it frees that only now.
    /// </summary>
    public void ReleaseUnused() => Rasters.EndRound();

    /// <summary>The picture at a path in any case, or null.</summary>
    /// <exception cref="ContentException">The picture is defined, but wrongly.</exception>
    public Picture? Find(string path) => Find(path, DeepestRecipe);

    /// <summary>The pictures of a sheet from outside the folder; they cannot be found by path afterwards.</summary>
    /// <exception cref="ContentException">The text is no sheet, or a picture refers to something outside it.</exception>
    public List<Picture> ReadSheet(string markup)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(markup));
            var sheet = XElement.Load(reader);
            if (sheet.Name.LocalName != "svg" || sheet.Descendants().Attributes().Any(link => link.Name.LocalName == "href" && !link.Value.StartsWith('#')))
                throw new FormatException("It is not a self-contained sheet.");

            return [.. from symbol in SvgMarkup.Symbols(sheet)
                       where symbol.Attribute("viewBox") is not null
                       select new Picture((string?)symbol.Attribute("id") ?? "", new SvgDrawing(symbol, Palette), this)];
        }
        catch (Exception fault) when (fault is FormatException or XmlException)
        {
            throw new ContentException(fault.Message);
        }
    }

    Picture? Find(string path, int depthLeft)
    {
        if (pictures.TryGetValue(path, out var known))
            return known;

        var entry = index.Value.Find(path);
        var drawing = entry is null ? Fallback?.Invoke(path) : Build(entry, depthLeft);
        return drawing is null ? null : pictures.GetOrAdd(path, new Picture(entry?.Path ?? path, drawing, this));
    }

    IDrawing Build(ArtIndex.Entry entry, int depthLeft)
    {
        try
        {
            return depthLeft == 0
                ? throw new FormatException("The recipe contains itself.")
                : entry.Build(layer => Find(layer, depthLeft - 1)?.Drawing ?? throw new FormatException($"There is no picture '{layer}'."));
        }
        catch (Exception fault) when (fault is FormatException or XmlException)
        {
            throw new ContentException($"{entry.File}, '{entry.Path}': {fault.Message}");
        }
    }
}
