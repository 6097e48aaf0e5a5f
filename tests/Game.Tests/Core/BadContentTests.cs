namespace ReruLumora.Game.Tests.Core;

public sealed class BadContentTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    [Theory]
    [InlineData("tables/Data/CinemaSetup.csv")]
    [InlineData("tables/Data/Company.csv")]
    [InlineData("text/cinema.csv")]
    [InlineData("figures/staff.people.csv")]
    public void A_bad_file_stops_the_launch_by_name_before_a_save_is_written(string file)
    {
        CopyContent();
        File.AppendAllText(Path.Combine(folder, file), "\nnonsense,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,x\n");
        var store = new MemoryPreferences();
        var engine = new GameEngine(GameApp.Configure(new EngineSetup { Content = new ContentSet(folder), Log = new FaultLog(), Preferences = store }));

        Assert.Contains(Path.GetFileName(file), Assert.Throws<ContentException>(() => GameApp.Start(engine)).Message);
        Assert.Null(store.Get("SaveGameData"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    void CopyContent()
    {
        var source = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(source, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }
}
