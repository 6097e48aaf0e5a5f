/*
 * Draws an SVG element in whatever colours the caller asks for. The constructor reads size,
 * margins and default colours at once, while SvgMarkup builds the standalone text on the first
 * draw. Draw then fills the colour variables into that text and plays back the picture parsed from
 * it, which is kept under the filled-in text, so colours seen before need no parsing.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>One SVG file, or one symbol of a sheet, whose colours may be variables.</summary>
sealed partial class SvgDrawing : IDrawing
{
    readonly Swatches palette;
    readonly (string Name, string Value)[] defaults;
    readonly Lazy<string> markup;
    readonly ConcurrentDictionary<string, Lazy<SKPicture?>> coloured = [];

    // Left to itself the library follows a clip, mask or filter to any file or web address that a downloaded sheet names.
    static SvgDrawing() => Svg.SvgDocument.ResolveExternalElements = Svg.SvgDocument.ResolveExternalImages = Svg.ExternalType.None;

    public SvgDrawing(XElement element, Swatches palette)
    {
        this.palette = palette;
        var viewBox = SvgMarkup.ViewBox(element);
        Size = SvgMarkup.Size(element) ?? new Vector2(viewBox.Width, viewBox.Height);
        Border = InsetsOf(element, "data-border") ?? default;
        Solid = InsetsOf(element, "data-solid");
        // Nearest owner first: Draw takes only names not yet set, so a symbol's own default beats
        // its sheet's, and the caller's colour beats both.
        defaults = [.. element.AncestorsAndSelf().SelectMany(owner => Notation.Options((string?)owner.Attribute("data-colors")))];
        markup = new(() => SvgMarkup.Standalone(element, Size));
    }

    public Vector2 Size { get; }

    public Insets Border { get; }

    public Insets? Solid { get; }

    public void Draw(SKCanvas canvas, Swatches colors)
    {
        foreach (var (name, value) in defaults)
        {
            if (!colors.Has(name))
                colors = colors.With(name, colors.Resolve(value, palette));
        }

        // The match includes the suffixes, so "$main.dark" is resolved as one colour. A colour
        // with zero alpha becomes "none".
        var text = Variable().Replace(markup.Value, variable => colors.Resolve(variable.Value, palette) is { A: > 0 } color ? color.ToHex() : "none");
        // Threads may race to add the same text, but they all get the one Lazy that was stored,
        // which parses once.
        canvas.DrawPicture(coloured.GetOrAdd(text, static text => new(() => SKSvg.CreateFromSvg(text).Picture)).Value);
    }

    static Insets? InsetsOf(XElement element, string attribute) => Notation.Numbers((string?)element.Attribute(attribute)) switch
    {
        [] => null,
        [var all] => all,
        [var horizontal, var vertical] => new Insets(horizontal, vertical),
        [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
        _ => throw new FormatException($"{attribute} takes one, two or four numbers."),
    };

    [GeneratedRegex(@"\$\w+(\.dark|\.light)*")]
    private static partial Regex Variable();
}
