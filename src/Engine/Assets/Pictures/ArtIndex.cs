using System.Xml;
using System.Xml.Linq;
using nietras.SeparatedValues;

namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>Where each picture of an art folder is defined: in a file, in a sheet or by a recipe.</summary>
sealed class ArtIndex
{
    readonly Dictionary<string, Entry> entries = new(StringComparer.OrdinalIgnoreCase);

    public ArtIndex(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order())
        {
            var name = Path.GetRelativePath(folder, file).Replace('\\', '/');
            try
            {
                Read(file, name);
            }
            catch (Exception fault) when (fault is FormatException or XmlException)
            {
                throw new InvalidDataException($"{name}: {fault.Message}", fault);
            }
        }
    }

    public Swatches Palette { get; private set; } = Swatches.None;

    public IEnumerable<string> Paths => entries.Keys;

    public Entry? Find(string path) => entries.GetValueOrDefault(path);

    void Read(string file, string name)
    {
        if (name == "palette.csv")
        {
            foreach (var (color, value) in Pairs(file, "name", "color"))
                Palette = Palette.With(color, Palette.Resolve(value, Palette));
        }
        else if (name.EndsWith(".recipes.csv"))
        {
            foreach (var row in Pairs(file, "path", "layers").SelectMany(row => Notation.Expand(row.Key, row.Value)))
                Add(new Entry(row[0], name, find => new Recipe(row[1], find, Palette)));
        }
        else if (name.EndsWith(".sheet.svg"))
        {
            foreach (var symbol in SvgMarkup.Symbols(XElement.Load(file)).Where(symbol => symbol.Attribute("viewBox") is not null))
                Add(new Entry((string?)symbol.Attribute("id") ?? throw new FormatException("A symbol has no id."), name, _ => new SvgDrawing(symbol, Palette)));
        }
        else if (name.EndsWith(".svg"))
        {
            Add(new Entry(name[..^".svg".Length], name, _ => new SvgDrawing(XElement.Load(file), Palette)));
        }
    }

    void Add(Entry entry)
    {
        if (!entries.TryAdd(entry.Path, entry))
            throw new FormatException($"'{entry.Path}' is already defined in {entries[entry.Path].File}.");
    }

    static List<(string Key, string Value)> Pairs(string file, string key, string value)
    {
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true, DisableColCountCheck = true }).FromFile(file);
        List<(string, string)> pairs = [];
        foreach (var row in reader)
        {
            if (!row.Span.IsEmpty && row.Span[0] != '#')
                pairs.Add((row[key].ToString().Trim(), row[value].ToString().Trim()));
        }

        return pairs;
    }

    /// <summary>A picture's home and how to build it, given a way to find the pictures it is made of.</summary>
    public sealed record Entry(string Path, string File, Func<Func<string, IDrawing>, IDrawing> Build);
}
