namespace ReruLumora.Game.Cinema.Upgrades;

/// <summary>The looks that the upgrades of the houses, the lobby and the box offices share.</summary>
public abstract class UpgradeRow : BaseController
{
    public Image icon = null!, currencyIcon = null!;
    public Button upgradeButton = null!;
    public Label levelText = null!, titleText = null!, descText = null!, upgradeCostText = null!;
    public Node buttonCover = null!, levelMaxText = null!, levelUpText = null!, costBG = null!;

    protected Meter levelBar = null!;

    protected Node Layout()
    {
        // The coin follows the world by itself, and a row priced in gems sets its own icon when it is bound.
        upgradeButton = Kit.PriceButton("Coin", "House_Upgrade").Width(236);
        (levelUpText, currencyIcon, upgradeCostText) = (upgradeButton.Label, upgradeButton.Icon, upgradeButton.Price);
        costBG = upgradeButton.Price.Node.Parent!;
        buttonCover = upgradeButton.AddCover();
        return Kit.Tile(
            icon = Kit.Picture(null, 150, 150),
            Kit.Lines(
                titleText = Kit.Heading(null, 38).Left(),
                descText = Kit.Text(null, 28).Left().Height(112),
                Ui.Row(levelText = Kit.Text(null, 28).OneLine(), levelBar = Kit.Bar(Palette.Gold, 26))).Gap(2),
            upgradeButton.With(levelMaxText = Kit.Outlined("House_Upgrade_Max", 44)));
    }
}
