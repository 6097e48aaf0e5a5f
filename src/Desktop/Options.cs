/*
 * Turns the command line into a data folder: none given means the user's usual one, --data-dir
 * makes the named one absolute, and other arguments stop the launch.
 */
namespace ReruLumora.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(string DataFolder)
{
    public static Options Parse(string[] args) => args switch
    {
        [] => new Options(UsualDataFolder()),
        ["--data-dir", { Length: > 0 } folder] => new Options(Path.GetFullPath(folder)),
        _ => throw new LaunchException($"Cannot use \"{string.Join(' ', args)}\". Usage: ReruLumora [--data-dir DIR]"),
    };

    static string UsualDataFolder()
    {
        // Without DoNotVerify, a folder that does not exist yet would come back as an empty
        // string.
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return root.Length > 0
            ? Path.Combine(root, "ReruLumora")
            : throw new LaunchException("This user has no data folder. Name one with --data-dir DIR.");
    }
}
