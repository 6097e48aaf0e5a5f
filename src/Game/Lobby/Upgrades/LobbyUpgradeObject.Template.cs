/*
 * Builds the row's picture, texts, level bar and price button, and stores the parts in the fields
 * that the row's logic fills and switches. The maximum-level label lies on the button itself,
 * where it takes the place of the price.
 */
namespace ReruLumora.Game.Lobby.Upgrades;

public sealed partial class LobbyUpgradeObject
{
    [Template]
    static Node Template(LobbyUpgradeObject row) =>
        Kit.Tile(
            Ui.Box(Palette.Night, 28).Sized(148).With(
                Kit.Icon("Glow", 148).Tinted(Palette.Gold.WithAlpha(0.6f)),
                row.icon = Kit.Icon(null, 116)),
            Kit.Lines(
                row.titleText = Kit.Heading(size: 38).OneLine().Left().Height(52),
                row.descText = Kit.Text(size: 29).Left().Height(80),
                Ui.Row(
                    row.levelText = Kit.Heading(size: 28).OneLine(),
                    row.levelBar = Kit.Bar(Palette.Gold, 26))).Gap(4),
            row.upgradeButton = Kit.PriceButton(key: "Lobby_Level_Up").Width(220).Also(button =>
            {
                (row.levelUpText, row.currencyIcon, row.upgradeCostText) = (button.Label, button.Icon, button.Price);
                // The price's parent is kept so that it can be hidden together with the price at
                // the maximum level.
                row.costBG = button.Price.Node.Parent!;
            }).Covered(out row.buttonCover).With(row.levelMaxText = Kit.Outlined("MAX_LEVEL_SHORT", 44).At(0, 4)));
}
