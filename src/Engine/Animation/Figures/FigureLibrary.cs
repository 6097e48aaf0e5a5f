/*
 * Maps ids and paths to people, reading the tables only when a person is first looked up. The
 * constructor just stores the loader and hooks portraits into the art library, so a picture
 * request can also start the reading. All skins share one rig. An exception from reading is kept
 * by the Lazy and thrown again on each later access.
 */
namespace ReruLumora.Engine.Animation.Figures;

/// <summary>The people of one folder by resource path or id, read on demand and safe to share between engines.</summary>
public sealed class FigureLibrary
{
    readonly Lazy<Dictionary<string, SkeletonData>> people;

    /// <summary>Also gives <paramref name="art"/> the pictures "People/id/portrait", "half" and "full".</summary>
    public FigureLibrary(string folder, ArtLibrary art)
    {
        people = new(() => Read(folder, art));
        Art = art;
        art.Fallback = FindPortrait;
    }

    /// <summary>The pictures that the people are made of, and their portraits.</summary>
    public ArtLibrary Art { get; }

    public IEnumerable<SkeletonData> People => people.Value.Values.Distinct();

    public SkeletonData? Find(string pathOrId) => people.Value.GetValueOrDefault(pathOrId);

    static Dictionary<string, SkeletonData> Read(string folder, ArtLibrary art)
    {
        var people = new Dictionary<string, SkeletonData>(StringComparer.OrdinalIgnoreCase);
        var rig = new Lazy<Rig>(() => new Rig(folder));
        foreach (var file in FamilyRows.Files(folder, "*.people.csv"))
            FamilyRows.Read(folder, file, $"id,paths,{FigureSkin.Columns}", row => Add(row[0], row[1], new FigureSkin(row[2..], rig.Value, art)));
        return people;

        void Add(string id, string paths, FigureSkin skin)
        {
            // The id "mia:winter" adds the skin "winter" to the person "mia", whose own row must
            // come first; the paths cell is then ignored.
            if (id.Split(':') is [var wearer, var skinName])
            {
                if (people.GetValueOrDefault(wearer)?.Skins.TryAdd(skinName, skin) != true)
                    throw new FormatException($"The skin '{id}' is repeated, or comes before its wearer.");
                return;
            }

            var person = new SkeletonData(id, skin.Rig) { Skins = { [SkeletonData.DefaultSkin] = skin } };
            foreach (var path in paths.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Prepend(id))
            {
                // Repeating a path for the same person passes, but a second row with the same id
                // makes a new object and throws.
                if (!people.TryAdd(path, person) && people[path] != person)
                    throw new FormatException($"'{path}' already belongs to {people[path]}.");
            }
        }
    }

    /// <summary>
    /// The folder is tested before Find because reading the tables itself looks up "Rig/..." art; a
    /// Find from there would re-enter the unfinished Lazy.
    /// </summary>
    IDrawing? FindPortrait(string path) =>
        path.Split('/') is [var folder, .. var id, var cut] && folder.Equals("People", StringComparison.OrdinalIgnoreCase) && Find(string.Join('/', id)) is { } person
            ? Portrait.Of(person.Skins[SkeletonData.DefaultSkin], cut)
            : null;
}
