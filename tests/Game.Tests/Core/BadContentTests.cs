/*
 * Checks that a faulty content row stops the launch with a ContentException naming the place, and
 * that the stored preferences stay as they were. Each case appends one bad line to a throwaway
 * ContentCopy and starts an engine on it.
 */
using ReruLumora.Game.Tests.Content;

namespace ReruLumora.Game.Tests.Core;

public sealed class BadContentTests : IDisposable
{
    readonly ContentCopy content = new();

    /// <summary>
    /// The {0} is filled in at run time, as the row depends on the file's length. The text case is
    /// a repeated key: House_Text is already in cinema.csv.
    /// </summary>
    [Theory]
    [InlineData("tables/Data/CinemaSetup.csv", "1,6,11,cheap", "CinemaSetup.csv, row {0}, column unlockcost")]
    [InlineData("tables/Data/Company.csv", "one,22,0,", "Company.csv, row {0}, column world")]
    [InlineData("text/cinema.csv", "House_Text,House,影廳,影厅", "cinema.csv, row {0}, column key")]
    [InlineData("figures/staff.people.csv", "nonsense,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,x", "staff.people.csv, row {0}, column prop")]
    public void A_bad_file_stops_the_launch_by_name_row_and_column_and_leaves_the_save_as_it_was(string file, string line, string where)
    {
        // The bad line goes last, so its row follows the lines already there.
        var row = File.ReadLines(content.PathOf(file)).Count() + 1;
        File.AppendAllText(content.PathOf(file), line + "\n");
        var store = new MemoryPreferences { Values = { ["SaveGameData"] = "{\"totalGainedCash\":5.0}", ["SettingData"] = "{}" } };
        // A separate dictionary, so that the last assertion does not compare the store with
        // itself.
        var before = store.Values.ToDictionary();
        var engine = new GameEngine(GameApp.Configure(new EngineSetup { Content = new ContentSet(content.Folder), Log = new FaultLog(), Preferences = store }));

        var message = Assert.Throws<ContentException>(() => GameApp.Start(engine)).Message;
        Assert.Contains(string.Format(where, row), message);
        Assert.Equal(before, store.Values);
    }

    public void Dispose() => content.Dispose();
}
