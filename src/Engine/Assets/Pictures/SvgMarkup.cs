/*
 * Rewrites an SVG element as a document that can be parsed alone. Standalone wraps copies of the
 * element's children in groups that carry its owners' styles, adds the sheet's shared definitions,
 * puts symbols' content in place of their uses, and then turns classes into attributes. Colour
 * variables stay in the text for SvgDrawing to fill in.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>Turns an SVG root or a symbol of a sheet into a plain document with the house style written out.</summary>
static class SvgMarkup
{
    const float OutlineWidth = 5;
    const int DeepestUse = 8;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly string[] FrameAttributes = ["id", "x", "y", "width", "height", "viewBox", "href", "version"];

    public static IEnumerable<XElement> Symbols(XElement sheet) => sheet.Descendants().Where(element => Is(element, "symbol"));

    public static Vector2? Size(XElement element) =>
        element.Attribute("width") is { } width && element.Attribute("height") is { } height ? new((float)width, (float)height) : null;

    public static SKRect ViewBox(XElement element) =>
        Notation.Numbers((string?)element.Attribute("viewBox")) is [var x, var y, var width, var height] ? SKRect.Create(x, y, width, height)
        : Size(element) is { } size ? SKRect.Create(size.X, size.Y)
        : throw new FormatException("A picture needs a viewBox, or a width and a height.");

    public static string Standalone(XElement element, Vector2 size)
    {
        var sheet = element.AncestorsAndSelf().Last();
        // Works outwards from the element, so the sheet's group ends up outermost and nearer
        // styles still win. Nodes that have a parent are copied when added, which leaves the sheet
        // untouched.
        var content = element.AncestorsAndSelf().Aggregate<XElement, object>(element.Elements(), (inner, owner) => Group(owner, inner));
        var box = ViewBox(element);
        var document = new XElement("svg",
            new XAttribute("width", size.X), new XAttribute("height", size.Y),
            new XAttribute("viewBox", $"{box.Left} {box.Top} {box.Width} {box.Height}"),
            new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"),
            sheet == element ? null : sheet.Elements().Where(shared => Is(shared, "defs") || Is(shared, "style")),
            content);

        // Uses are looked up in the sheet, so the copied symbols can go; left in, the uses inside
        // them would be expanded as well.
        Symbols(document).Remove();
        InlineSymbols(document, sheet, DeepestUse);
        foreach (var shape in document.DescendantsAndSelf())
        {
            // Elements made here have no namespace, and a parser would not take them for SVG.
            shape.Name = Svg + shape.Name.LocalName;
            ApplyClasses(shape);
        }

        return document.ToString(SaveOptions.DisableFormatting);
    }

    static void InlineSymbols(XElement parent, XElement sheet, int depthLeft)
    {
        // Listed beforehand because ReplaceWith changes the tree being walked.
        foreach (var use in parent.Descendants().Where(element => Is(element, "use")).ToList())
        {
            var id = use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value.TrimStart('#');
            if (Symbols(sheet).FirstOrDefault(symbol => (string?)symbol.Attribute("id") == id) is not { } symbol)
                continue;
            // Eight levels of symbols within symbols pass; a ninth throws, even in a chain that
            // would end.
            if (depthLeft == 0)
                throw new FormatException($"The symbol '{id}' uses itself.");

            var placed = new XElement("g", new XAttribute("transform", Placement(use, symbol)), Group(symbol, symbol.Elements()));
            InlineSymbols(placed, sheet, depthLeft - 1);
            // The use's own fill or transform stays on an outer group; Group leaves out its x, y,
            // width and height, which Placement has already applied.
            use.ReplaceWith(Group(use, placed));
        }
    }

    // With a width and a height the symbol is fitted into that box; without, it keeps its own coordinates.
    static string Placement(XElement use, XElement symbol)
    {
        var move = $"translate({(float?)use.Attribute("x") ?? 0} {(float?)use.Attribute("y") ?? 0})";
        if (Size(use) is not { } size)
            return move;

        var box = ViewBox(symbol);
        // Applied right to left: a 10 by 10 symbol in a 40 by 20 box is centred on the origin,
        // scaled by min(4, 2) = 2 and moved to cover x 10 to 30, y 0 to 20.
        return $"{move} translate({size.X / 2} {size.Y / 2}) scale({MathF.Min(size.X / box.Width, size.Y / box.Height)}) translate({-box.MidX} {-box.MidY})";
    }

    static void ApplyClasses(XElement shape)
    {
        var classes = Notation.Words((string?)shape.Attribute("class"));
        // The order matters, as Default keeps a value already on the shape: "flat outline" keeps
        // its stroke of "none" and gains only the width.
        if (classes.Contains("flat"))
            Default("stroke", "none");
        if (classes.Contains("line"))
            Default("fill", "none");
        if (classes.Contains("outline") || classes.Contains("line"))
        {
            Default("stroke", "$ink");
            Default("stroke-width", OutlineWidth);
        }

        void Default(string name, object value) => shape.SetAttributeValue(name, shape.Attribute(name)?.Value ?? value);
    }

    static XElement Group(XElement style, object content) => new("g", style.Attributes().Where(IsStyle), content);

    static bool IsStyle(XAttribute attribute) =>
        !attribute.IsNamespaceDeclaration && !FrameAttributes.Contains(attribute.Name.LocalName) && !attribute.Name.LocalName.StartsWith("data-");

    static bool Is(XElement element, string tag) => element.Name.LocalName == tag;
}
