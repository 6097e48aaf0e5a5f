/*
 * Builds the row's tile and stores its labels, icon, bar and button in the fields that SetData and
 * SetUpUpgradeButton write to.
 */
namespace ReruLumora.Game.Cinema.Upgrades;

public sealed partial class HouseUpgradeObject
{
    [Template]
    static Node Template(HouseUpgradeObject row)
    {
        var button = row.upgradeButton = Kit.PriceButton(key: "House_Upgrade").Width(236).OnClick(row.OnClickUpgradeButton);
        (row.levelUpText, row.currencyIcon, row.upgradeCostText) = (button.Label, button.Icon, button.Price);
        // The price label's parent is kept so that SetUpUpgradeButton can hide the whole price
        // area, not just the number.
        row.costBG = button.Price.Node.Parent!;
        row.buttonCover = button.AddCover();
        return Kit.Tile(
            row.icon = Kit.Picture(null, 150, 150),
            Kit.Lines(
                row.titleText = Kit.Heading(null, 38).Left(),
                row.descText = Kit.Text(null, 28).Left().Height(112),
                Ui.Row(row.levelText = Kit.Text(null, 28).OneLine(), row.levelBar = Kit.Bar(Palette.Gold, 26))).Gap(2),
            button.With(row.levelMaxText = Kit.Outlined("House_Upgrade_Max", 44)));
    }
}
