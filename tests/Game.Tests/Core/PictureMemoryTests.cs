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
        foreach (var (name, open) in screens)
        {
            // Opening a room scrolls the map to it, so the scene it is weighed against is the one left behind by a
            // first visit, which shows the same part of the map as the second.
            open();
            game.Back();
            var sceneThere = Settle();

            open();
            game.Wait(1);
            var openBytes = Settle();
            output.WriteLine($"{name}: {openBytes >> 10} KB with the scene's {sceneThere >> 10} KB");
            Assert.InRange(openBytes, 1, ArtLibrary.DefaultBudgetBytes / 2);

            game.Back();
            Assert.False(game.Controller.DialogController.IsShowingUI(), name);
            Assert.Equal(sceneThere, Settle(), (double)sceneThere / 20);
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
