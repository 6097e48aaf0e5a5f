/*
 * Open builds a KitPage on the System layer, steps once and taps a tab; Dialog then also taps the
 * first node named Casting_Title.
 */
namespace ReruLumora.Workbench.Shots;

/// <summary>The pages that show every piece of the UI kit.</summary>
static class KitShots
{
    [Shot]
    static void Controls(TestGame game) => Open(game, tab: 0);

    [Shot]
    static void Cards(TestGame game) => Open(game, tab: 1);

    [Shot]
    static void Lists(TestGame game) => Open(game, tab: 2);

    [Shot]
    static void Dialog(TestGame game) => game.Tap(Open(game, tab: 0).Descendants().First(node => node.Name == "Casting_Title"));

    static Node Open(TestGame game, int tab)
    {
        var page = KitPage.Build().OnLayer(Layers.System);
        page.SurvivesSceneLoads = true;
        page.SetParent(null);
        game.Step();
        // The index follows the order of KitPage's pages: 0 Controls, 1 Cards, 2 Lists.
        game.Tap(page.Find<TabBar>()!.Buttons[tab]);
        return page;
    }
}
