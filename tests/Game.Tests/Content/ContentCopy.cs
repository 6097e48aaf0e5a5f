/*
 * Copies the content folder beside the test binaries into a new temporary directory, so that a
 * test can damage files there without changing what other tests read, and deletes it on disposal.
 */
namespace ReruLumora.Game.Tests.Content;

/// <summary>A throwaway copy of the game's content, to write faults into.</summary>
public sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        var source = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(Folder, Path.GetRelativePath(source, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    /// <summary>
    /// The initializer runs before the constructor body, which needs the folder.
    /// </summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory().FullName;

    public string PathOf(string file) => Path.Combine(Folder, file);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
