/*
 * Scans an art folder once and records, for each picture path, the file that defines it and a
 * function that builds it. The file name decides how Read treats a file. Build functions look up
 * the Palette when they run, not when they are recorded, so the order of the files doesn't matter
 * to them as long as they are called after the constructor ends.
 */
using System.Xml;
using System.Xml.Linq;

namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>Where each picture of an art folder is defined: in a file, in a sheet or by a recipe.</summary>
sealed class ArtIndex
{
    /// <summary>
    /// Ignores case, so paths that differ only in case clash in Add.
    /// </summary>
    readonly Dictionary<string, Entry> entries = new(StringComparer.OrdinalIgnoreCase);

    public ArtIndex(string folder)
    {
        foreach (var name in FamilyRows.Files(folder, "*"))
        {
            try
            {
                // A ContentException isn't caught here, since those of FamilyRows already name the
                // file.
                Read(folder, name);
            }
            catch (Exception fault) when (fault is FormatException or XmlException)
            {
                throw new ContentException($"{name}: {fault.Message}");
            }
        }
    }

    public Swatches Palette { get; private set; } = Swatches.None;

    public IEnumerable<string> Paths => entries.Keys;

    public Entry? Find(string path) => entries.GetValueOrDefault(path);

    void Read(string folder, string name)
    {
        var file = Path.Combine(folder, name);
        if (name == "palette.csv")
        {
            // Each colour is resolved against the rows before it, so a row can build on earlier
            // names but not later ones.
            FamilyRows.Read(folder, name, "name,color", row => Palette = Palette.With(row[0], Palette.Resolve(row[1], Palette)));
        }
        else if (name.EndsWith(".recipes.csv"))
        {
            FamilyRows.Read(folder, name, "path,layers", row => Add(new Entry(row[0], name, find => new Recipe(row[1], find, Palette))));
        }
        else if (name.EndsWith(".sheet.svg"))
        {
            foreach (var symbol in SvgMarkup.Symbols(XElement.Load(file)).Where(symbol => symbol.Attribute("viewBox") is not null))
                Add(new Entry((string?)symbol.Attribute("id") ?? throw new FormatException("A symbol has no id."), name, _ => new SvgDrawing(symbol, Palette)));
        }
        else if (name.EndsWith(".svg"))
        {
            // The path keeps its folders, so "ui/coin.svg" becomes "ui/coin", whereas symbols go
            // by their id alone. This test must follow the one for ".sheet.svg", which it would
            // also match.
            Add(new Entry(name[..^".svg".Length], name, _ => new SvgDrawing(XElement.Load(file), Palette)));
        }
    }

    void Add(Entry entry)
    {
        if (!entries.TryAdd(entry.Path, entry))
            throw new FormatException($"'{entry.Path}' is already defined in {entries[entry.Path].File}.");
    }

    /// <summary>A picture's home and how to build it, given a way to find the pictures it is made of.</summary>
    public sealed record Entry(string Path, string File, Func<Func<string, IDrawing>, IDrawing> Build);
}
