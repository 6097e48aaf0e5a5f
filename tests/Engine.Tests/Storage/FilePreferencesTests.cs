/*
 * Checks that saved preferences outlive cut writes, damaged files, a full disk and a second
 * running copy. The tests of recovery and limits use FlakyFolder, which lives in memory and
 * outlasts the stores opened on it: Launch opens a new store over the same files, as a restart
 * would, and Save does so once and then sets and flushes each value in turn. The tests of two
 * copies at once go through FilePreferences.Open on a real ScratchFolder. Time is faked, so the
 * wait before a retry passes by advancing it.
 */
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace ReruLumora.Engine.Tests.Storage;

public sealed class FilePreferencesTests
{
    readonly FlakyFolder folder = new();
    readonly FakeTimeProvider time = new();

    /// <summary>
    /// Tries the same save with 0, 1, 2 and more steps allowed until one gets through, so the cut
    /// falls once on each step that a save takes.
    /// </summary>
    [Fact]
    public void A_write_cut_short_at_any_step_leaves_the_old_or_the_new_content()
    {
        var written = false;
        var steps = 0;
        for (; !written; steps++)
        {
            folder.Files.Clear();
            Save("old");
            folder.StepsLeft = steps;
            written = Save("new");
            // Lifted before the next launch, so that reading the result back cannot fail for want
            // of steps.
            folder.StepsLeft = int.MaxValue;

            var store = Launch();
            Assert.Equal((written ? "new" : "old", StoreRecovery.None), (store.Get("save"), store.Recovery));
        }

        // The count rises once more after the save that got through, so more than 2 means that at
        // least two shorter allowances failed first. A save done in a single step would leave the
        // loop with little to prove.
        Assert.True(steps > 2);
    }

    /// <summary>
    /// Before the damage the current file holds "fourth", the previous one "third" and the one kept
    /// at launch "first". Damaging them in that order leaves "third", then "first", then nothing to
    /// read.
    /// </summary>
    [Theory]
    [InlineData(1, "third", StoreRecovery.UsedOlderCopy)]
    [InlineData(2, "first", StoreRecovery.UsedOlderCopy)]
    [InlineData(3, null, StoreRecovery.StartedEmpty)]
    public void Unreadable_files_are_set_aside_and_the_newest_good_one_is_used(int damaged, string? save, StoreRecovery recovery)
    {
        Save("first");
        Save("second", "third", "fourth");
        foreach (var name in new[] { StoreFiles.Current, StoreFiles.Previous, StoreFiles.AtLaunch }.Take(damaged))
            folder.Files[name] = "{\"save\": \"fou"u8.ToArray();

        var store = Launch();
        Assert.Equal((save, recovery), (store.Get("save"), store.Recovery));

        // Two more saves move the backups along. The damaged copies must still be there
        // afterwards, one for each file spoilt, so setting them aside has to use names that later
        // saves do not write over.
        Save("fifth", "sixth");
        Assert.Equal(damaged, folder.CountHolding("{\"save\": \"fou"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_file_an_editor_saved_with_a_byte_order_mark_is_read_as_it_stands(int marked)
    {
        Save("first");
        Save("second", "third", "fourth");
        // Only the first bytes change and the JSON after them stays good, so neither a fallback to
        // an older copy nor a damaged copy may result, whether one file or all three carry the
        // mark.
        foreach (var name in new[] { StoreFiles.Current, StoreFiles.Previous, StoreFiles.AtLaunch }.Take(marked))
            folder.Files[name] = [.. Encoding.UTF8.Preamble, .. folder.Files[name]];

        var store = Launch();
        Assert.Equal(("fourth", StoreRecovery.None, false), (store.Get("save"), store.Recovery, store.KeptDamagedCopy));
        Assert.Equal(["third", "first"], store.OlderValues("save"));
        Assert.Empty(store.LaunchFaults);
    }

    /// <summary>
    /// The JSON is sound here and only the value is bad to the caller, so the store cannot notice
    /// by itself: the caller says so through KeepAside before setting a replacement.
    /// </summary>
    [Fact]
    public void A_value_the_game_cannot_read_is_kept_and_does_not_push_out_the_backups()
    {
        Save("first");
        Save("second", "garbage");

        var store = Launch();
        Assert.Equal(["second", "first"], store.OlderValues("save"));
        store.KeepAside("save");
        store.Set("save", "second");
        store.Flush();

        // CountHolding compares whole files, so the value must stand alone in a file of its own,
        // without the JSON around it.
        Assert.Equal(1, folder.CountHolding("garbage"));
        // The same two older values as before the repair: "garbage" has not taken the place of
        // "second" as the previous copy.
        Assert.Equal(["second", "first"], Launch().OlderValues("save"));
    }

    [Fact]
    public void A_failed_write_is_reported_leaves_nothing_behind_and_is_tried_again()
    {
        var store = Launch();
        // With no steps left, the write stores half of the temporary file and then throws.
        // Deleting takes no step, so the store can still clear that half away.
        folder.StepsLeft = 0;
        store.Set("save", "precious");
        Assert.False(store.Flush());
        Assert.Equal("The disk is full.", store.WriteError);
        Assert.False(store.Overtaken || store.TooLarge);
        // The half that a full disk took would keep the log from saying why.
        Assert.False(folder.Exists(StoreFiles.Temporary));

        folder.StepsLeft = int.MaxValue;
        // Moves the faked clock on before Commit, which returns no result to check. The test
        // therefore polls WriteError, for up to 30 real seconds, until the retry has cleared it.
        time.Advance(TimeSpan.FromSeconds(5));
        store.Commit();

        Assert.True(SpinWait.SpinUntil(() => store.WriteError is null, TimeSpan.FromSeconds(30)));
        Assert.Equal("precious", Launch().Get("save"));
    }

    [Theory]
    [InlineData("a value too long")]
    [InlineData("too many keys")]
    [InlineData("a file too large")]
    public void A_store_grown_past_its_limits_is_not_written_and_says_so(string growth)
    {
        Save("kept");
        var store = Launch();
        switch (growth)
        {
            case "a value too long":
                store.Set("save", new string('x', StoreLimits.LongestValue + 1));
                break;
            case "too many keys":
                // The key "save" is already there, so these keys bring the total to MostKeys + 1,
                // one too many.
                for (var key = 0; key < StoreLimits.MostKeys; key++)
                    store.Set($"key {key}", "");
                break;
            // Half the longest value passes the limit on length, so the refusal has to come from
            // the size of the file.
            default:
                // Each character below a space takes six bytes as JSON.
                store.Set("save", new string('\u0001', StoreLimits.LongestValue / 2));
                break;
        }

        Assert.False(store.Flush());
        // The second argument is what the test prints on failure, here the store's own account of
        // what went wrong.
        Assert.True(store.TooLarge, store.WriteError);
        Assert.Equal("kept", Launch().Get("save"));

        // Its words keep still as it grows, so the log takes them once.
        var said = store.WriteError;
        store.Set("save", $"{store.Get("save")}\u0001");
        store.Set("one key more", "");
        Assert.False(store.Flush());
        Assert.Equal(said, store.WriteError);

        // A refusal is not final: once the content is back within the limits, the same store
        // writes again and drops the flag.
        store.DeleteAll();
        store.Set("save", "smaller");
        Assert.True(store.Flush());
        Assert.False(store.TooLarge);
    }

    [Fact]
    public void What_is_not_a_file_and_cannot_be_moved_is_named_and_the_store_saves_once_it_is_gone()
    {
        Save("first");
        Save("second");
        // Something that is not a file now stands under the current name and "second" is gone with
        // the file, so the launch has to fall back to "first". Nothing was moved aside, hence no
        // damaged copy is reported.
        folder.Files.Remove(StoreFiles.Current);
        folder.NotFiles.Add(StoreFiles.Current);
        folder.Immovable = true;

        var store = Launch();
        Assert.Equal(("first", StoreRecovery.UsedOlderCopy, StoreFault.NotAFile, false), (store.Get("save"), store.Recovery, store.NewestFault, store.KeptDamagedCopy));
        Assert.Contains(store.LaunchFaults, fault => fault.Contains("cannot be moved aside", StringComparison.Ordinal));
        store.Set("save", "third");
        // The save fails as long as the name is taken, and InTheWay gives that name, so a caller
        // can tell the player what to move.
        Assert.False(store.Flush());
        Assert.Equal(StoreFiles.Current, store.InTheWay);
        Assert.Contains($"{StoreFiles.Current} is not a file and cannot be moved", store.WriteError, StringComparison.Ordinal);

        // The player moves it.
        folder.NotFiles.Clear();
        time.Advance(TimeSpan.FromSeconds(5));
        store.Commit();
        Assert.True(SpinWait.SpinUntil(() => store.WriteError is null, TimeSpan.FromSeconds(30)));
        Assert.Null(store.InTheWay);
        Assert.Equal("third", Launch().Get("save"));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        using var scratch = new ScratchFolder();
        using (var first = FilePreferences.Open(scratch.Path))
        {
            // There is no Flush here: the value has to reach the disk when the first store is
            // disposed, which also lets go of the folder.
            first.Set("save", "{\"name\":\"電影\"}");
            Assert.Contains("already running", Assert.Throws<StorageException>(() => FilePreferences.Open(scratch.Path)).Message);
        }

        using var second = FilePreferences.Open(scratch.Path);
        Assert.Equal("{\"name\":\"電影\"}", second.Get("save"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_to_opens_and_is_saved_to_and_held_once_it_can()
    {
        // A file named "data" stands where the folder should be, so the folder cannot be made
        // until the test deletes that file.
        using var scratch = new ScratchFolder(("data", "a file where the data folder should be"));
        var path = System.IO.Path.Combine(scratch.Path, "data");
        using (var store = FilePreferences.Open(path))
        {
            store.Set("save", "kept in memory");
            Assert.False(store.Flush());
            Assert.NotNull(store.WriteError);

            File.Delete(path);
            // The flush that first succeeds also takes hold of the folder, which the refused
            // second Open below shows.
            Assert.True(store.Flush());
            Assert.Null(store.WriteError);
            Assert.Contains("already running", Assert.Throws<StorageException>(() => FilePreferences.Open(path)).Message);
        }

        using var next = FilePreferences.Open(path);
        Assert.Equal("kept in memory", next.Get("save"));
    }

    /// <summary>
    /// Both copies open while the folder cannot be made, so neither is refused. The first to flush
    /// after the file is gone owns the folder, and the other must not write even when the owner has
    /// quit and nothing holds the folder any more.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_that_opened_an_unwritable_folder_never_writes_over_what_another_copy_saved_meanwhile(bool otherHasQuit)
    {
        using var scratch = new ScratchFolder(("data", "a file where the data folder should be"));
        var path = System.IO.Path.Combine(scratch.Path, "data");
        using var late = FilePreferences.Open(path);
        var early = FilePreferences.Open(path);
        File.Delete(path);

        early.Set("save", "the newer career");
        Assert.True(early.Flush());
        if (otherHasQuit)
            early.Dispose();
        late.Set("save", "the stale career");
        // The other copy may be in the middle of a write, which this one must leave alone.
        var othersWrite = System.IO.Path.Combine(path, StoreFiles.Temporary);
        File.WriteAllText(othersWrite, "half of the newer career");
        Assert.False(late.Flush());
        Assert.True(late.Overtaken);
        Assert.Equal("half of the newer career", File.ReadAllText(othersWrite));
        File.Delete(othersWrite);
        // Lets go of the folder in the case where the other copy was still running, and is a
        // repeated call in the other, so Dispose has to bear being called twice.
        early.Dispose();
        Assert.False(late.Flush());
        Assert.NotNull(late.WriteError);
        Assert.True(late.Overtaken);
        Assert.False(early.Overtaken);

        // Disposal normally saves what is pending, as the test of a second copy shows, but here it
        // must drop "the stale career".
        late.Dispose();
        using var next = FilePreferences.Open(path);
        Assert.Equal("the newer career", next.Get("save"));
    }

    FilePreferences Launch() => new(folder, time);

    /// <summary>
    /// Stops at the first flush that fails and returns false. The number of calls matters as well
    /// as the values: each call is one launch, and the copy kept at launch depends on it.
    /// </summary>
    bool Save(params string[] saves)
    {
        var store = Launch();
        return saves.All(save =>
        {
            store.Set("save", save);
            return store.Flush();
        });
    }

    /// <summary>A folder that fails after some steps, leaving half of the file it was writing.</summary>
    sealed class FlakyFolder : IDataFolder
    {
        public Dictionary<string, byte[]> Files { get; } = [];

        /// <summary>
        /// How many steps still succeed: with 2, two pass and the third throws, as does each one
        /// after it until the test sets a new number. Only writes and renames of files count.
        /// </summary>
        public int StepsLeft { get; set; } = int.MaxValue;

        /// <summary>Names under which stands something that is not a file, such as a folder.</summary>
        public HashSet<string> NotFiles { get; } = [];

        /// <summary>Whether what is not a file cannot be moved, as a folder that the system holds.</summary>
        public bool Immovable { get; set; }

        public int CountHolding(string text) => Files.Values.Count(content => Encoding.UTF8.GetString(content) == text);

        public bool Exists(string name) => Files.ContainsKey(name) || NotFiles.Contains(name);

        public bool IsFile(string name) => Files.ContainsKey(name);

        public string Where(string name) => name;

        public long SizeOf(string name) => Files[name].Length;

        public byte[] Read(string name) => Files[name];

        public void Write(string name, byte[] content)
        {
            // The half is stored before the step that may throw, so a failed write of 7 bytes
            // leaves 3 under the name.
            Files[name] = content[..(content.Length / 2)];
            Step();
            Files[name] = content;
        }

        public void Delete(string name) => Files.Remove(name);

        public void Rename(string name, string newName)
        {
            if (NotFiles.Remove(name))
            {
                // Remove has just taken the name out, so Add puts it back and returns true: the
                // refused move leaves the folder as it was.
                if (Immovable && NotFiles.Add(name))
                    throw new IOException("Device or resource busy");
                NotFiles.Add(newName);
                return;
            }

            // Throws before anything changes, so a rename happens whole or not at all, and it
            // replaces what stood under the new name.
            Step();
            Files[newName] = Files[name];
            Files.Remove(name);
        }

        public void Dispose()
        {
        }

        void Step()
        {
            if (StepsLeft-- <= 0)
                throw new IOException("The disk is full.");
        }
    }
}
