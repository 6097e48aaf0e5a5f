namespace ReruLumora.Engine.Storage;

/// <summary>Why a path cannot hold the game's data.</summary>
public enum FolderProblem
{
    /// <summary>The name holds bytes that are not text, which the system would have replaced.</summary>
    NameNotText,

    /// <summary>Something that is not a folder is in the way, or the folder cannot be made.</summary>
    CannotBeMade,

    /// <summary>The folder holds no saved game, and nothing can be written to it.</summary>
    CannotBeWritten,
}

/// <summary>Looks at a data folder before the game starts, so that it never plays a game that could never be saved.</summary>
/// <remarks>A folder that holds a save and is read-only today still opens: the game plays from it and saves once it can.</remarks>
public static class FolderCheck
{
    /// <summary>Makes the folder if it is missing; answers null when it can be used, else the problem and the system's words for it.</summary>
    public static (FolderProblem Problem, string Reason)? Examine(string path)
    {
        if (path.Contains('\uFFFD'))
            return (FolderProblem.NameNotText, "The name is not valid UTF-8 text.");
        try
        {
            if (File.Exists(path))
                return (FolderProblem.CannotBeMade, "A file of that name is in the way.");
            Directory.CreateDirectory(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return (FolderProblem.CannotBeMade, fault.Message);
        }

        try
        {
            using var probe = new FileStream(Path.Combine(path, $"write-check-{Environment.ProcessId}.tmp"), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return HoldsSave(path) ? null : (FolderProblem.CannotBeWritten, fault.Message);
        }
    }

    static bool HoldsSave(string path) =>
        new[] { StoreFiles.Current, StoreFiles.Previous, StoreFiles.AtLaunch }.Any(name => File.Exists(Path.Combine(path, name)));
}
