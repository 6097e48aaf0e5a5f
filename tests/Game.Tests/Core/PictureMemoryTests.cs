namespace ReruLumora.Game.Tests.Core;

/// <summary>What the pictures of the screens keep in memory.</summary>
public sealed class PictureMemoryTests(ITestOutputHelper output)
{
    [Fact]
    public void Each_screen_fits_the_budget_and_a_closed_one_lets_go_of_its_pixels()
    {
        var content = new ContentSet(TestGame.ContentFolder);
        var art = content.Art;
        using var game = TestGame.AfterTutorial(cash: 1e9, gems: 1e4, options: new LaunchOptions { Content = content });
        var sceneBytes = Settle();
        Assert.InRange(sceneBytes, 1, ArtLibrary.DefaultBudgetBytes);

        (string Name, Action Open)[] screens =
        [
            ("shop", () => game.OpenShop()),
            ("card room", () => game.OpenCardRoom()),
            ("writing room", () => game.OpenWritingRoom()),
            ("human resources", () => game.OpenHumanResources()),
            ("options", () => game.OpenOptions()),
            ("debt office", () => game.OpenDebtOffice()),
        ];
        // The scene goes on moving and shows a coin or a face now and then, so what it shows is gathered all along.
        var scenery = new HashSet<string>();
        var leftOver = new List<string>();
        foreach (var (name, open) in screens)
        {
            Settle();
            scenery.UnionWith(SceneShows());
            var scene = art.RasterisedPaths.ToHashSet();
            open();
            game.Wait(1);
            var openBytes = Settle();
            output.WriteLine($"{name}: {openBytes >> 10} KB with the scene's {sceneBytes >> 10} KB");
            Assert.InRange(openBytes, 1, ArtLibrary.DefaultBudgetBytes / 2);
            var shownByDialog = art.RasterisedPaths.Except(scene).ToArray();

            game.Back();
            Assert.False(game.Controller.DialogController.IsShowingUI(), name);
            Assert.InRange(Settle(), 1, ArtLibrary.DefaultBudgetBytes);
            leftOver.AddRange(art.RasterisedPaths.Intersect(shownByDialog).Select(path => $"{name}: {path}"));
        }
        for (var i = 0; i < 3; i++)
        {
            game.Wait(1);
            scenery.UnionWith(SceneShows());
        }
        Assert.DoesNotContain(leftOver, entry => !scenery.Contains(entry[(entry.IndexOf(": ", StringComparison.Ordinal) + 2)..]));

        IEnumerable<string> SceneShows()
        {
            game.Shot().Dispose();
            return art.DrawnPaths.ToArray();
        }

        // Draws a frame and lets go of whatever it did not draw.
        long Settle()
        {
            game.Shot().Dispose();
            art.ReleaseUnused();
            game.Shot().Dispose();
            art.ReleaseUnused();
            return art.RasterBytes;
        }
    }
}
