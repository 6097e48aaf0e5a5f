/*
 * Puts a picture, a title, a sale plate, a countdown and a buy button in one tile, with the plate
 * and countdown hidden until DialogSuperShop.OnUpdate shows them.
 */
namespace ReruLumora.Game.Services.Packages;

/// <summary>A featured package of the older gem shop.</summary>
public sealed class DialogSuperShopIAPPanel : Component
{
    public Label SaleText = null!, CountdownText = null!;

    /// <summary>
    /// Inactive nodes are included because OnStart may hide the panel before it asks for the
    /// button.
    /// </summary>
    public Button Button => Node.Find<Button>(includeInactive: true)!;

    internal static DialogSuperShopIAPPanel Make(string picture, string titleKey, Button button)
    {
        // Created before the tile so that the labels can be stored in it while the tile is built,
        // then attached to the tile's node.
        var panel = new DialogSuperShopIAPPanel();
        return Kit.Tile(
            Kit.Picture(picture, 180, 140),
            Kit.Lines(
                Kit.Heading(titleKey, 38).Left(),
                Kit.Plate(Palette.Red, panel.SaleText = Kit.Outlined("SuperShop_Sale", 28)).Pad(18, 6).Hidden(),
                Kit.Inline(Kit.Icon("Clock", 40), panel.CountdownText = Kit.Text(null, 30)).Hidden()),
            button).Node.Add(panel);
    }
}
