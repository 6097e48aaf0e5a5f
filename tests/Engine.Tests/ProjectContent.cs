using System.Runtime.CompilerServices;

namespace ReruLumora.Engine.Tests;

/// <summary>The game's own content, loaded once for all tests that need real art.</summary>
static class ProjectContent
{
    public static ContentSet Set { get; } = new(Folder());

    static string Folder([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../content", Path.GetDirectoryName(thisFile)!);
}
