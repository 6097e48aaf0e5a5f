/*
 * Runs FolderCheck.Examine on paths that can be used or not, on a system with /dev and /proc, and
 * checks the problem found, the reason given and that no trial file stays behind.
 */
namespace ReruLumora.Engine.Tests.Storage;

public sealed class FolderCheckTests : IDisposable
{
    readonly ScratchFolder scratch = new(("a file", "not a folder"), ("saved/preferences.json", "{}"));

    /// <summary>
    /// A null problem means that the folder is accepted. The rows are static and cannot know the
    /// scratch folder of an instance, so they carry a placeholder that the test replaces.
    /// </summary>
    public static TheoryData<string, FolderProblem?> Paths => new()
    {
        { "{scratch}/new/deeper", null },
        { "{scratch}/saved", null },
        { "{scratch}/a file", FolderProblem.CannotBeMade },
        { "{scratch}/a file/under it", FolderProblem.CannotBeMade },
        { "/dev/null", FolderProblem.CannotBeMade },
        { "/proc/reru-lumora", FolderProblem.CannotBeMade },
        { "/proc/self", FolderProblem.CannotBeWritten },
        { "{scratch}/" + new string('n', 300), FolderProblem.CannotBeMade },
        { "{scratch}/not\uFFFDtext", FolderProblem.NameNotText },
    };

    public void Dispose() => scratch.Dispose();

    [Theory, MemberData(nameof(Paths))]
    public void A_folder_that_can_neither_be_made_nor_written_is_refused_with_the_reason(string path, FolderProblem? problem)
    {
        path = path.Replace("{scratch}", scratch.Path, StringComparison.Ordinal);
        var found = FolderCheck.Examine(path);
        Assert.Equal(problem, found?.Problem);
        // A path without a reason must exist by now, so the check itself has to make "new/deeper".
        Assert.True(found is { Reason.Length: > 0 } || Directory.Exists(path));
        Assert.Empty(Directory.Exists(path) ? Directory.GetFiles(path, "write-check*") : []);
    }
}
