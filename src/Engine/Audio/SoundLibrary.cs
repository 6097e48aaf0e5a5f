/*
 * Lists a folder's score files once, then builds each clip when it is first looked up and hands
 * out that same clip afterwards.
 */
namespace ReruLumora.Engine.Audio;

/// <summary>The scores of a folder by resource path, read on first use and safe to share between threads.</summary>
public sealed class SoundLibrary(string folder)
{
    internal const string Extension = ".score";

    readonly Lazy<Dictionary<string, Lazy<SoundClip>>> clips = new(() => Index(folder));

    public IEnumerable<string> Paths => clips.Value.Keys;

    public SoundClip? Find(string path) => clips.Value.GetValueOrDefault(path)?.Value;

    static Dictionary<string, Lazy<SoundClip>> Index(string folder)
    {
        var index = new Dictionary<string, Lazy<SoundClip>>(StringComparer.OrdinalIgnoreCase);
        if (!Directory.Exists(folder))
            return index;

        foreach (string file in Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories))
        {
            // Under the folder, "ui\click.score" becomes "ui/click", so paths read the same on
            // every platform.
            string path = Path.GetRelativePath(folder, file).Replace('\\', '/')[..^Extension.Length];
            // A score that fails to read throws again on each Find, as the Lazy keeps the
            // exception.
            index[path] = new(() => new SoundClip(path, File.ReadAllText(file)));
        }

        return index;
    }
}
