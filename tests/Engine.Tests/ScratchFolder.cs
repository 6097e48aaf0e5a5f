/*
 * Writes the given files into a new folder under the system's temporary path, making subfolders as
 * their names need, and removes the lot on disposal.
 */
namespace ReruLumora.Engine.Tests;

/// <summary>A temporary folder holding the given files.</summary>
sealed class ScratchFolder : IDisposable
{
    public ScratchFolder(params (string Name, string Text)[] files)
    {
        // Property initialisers run before the constructor body, so the folder behind Path already
        // exists here.
        foreach (var (name, text) in files)
        {
            var file = new FileInfo(System.IO.Path.Combine(Path, name));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("reru-lumora-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
