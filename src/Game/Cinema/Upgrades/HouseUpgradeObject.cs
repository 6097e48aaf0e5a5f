/*
 * Presents one house upgrade with its level, effect, gain and next price, and passes a click on to
 * HouseController. SetData does all the binding and ends in SetUpUpgradeButton; RefreshCellView
 * runs it again with the saved row of the same house and upgrade. The click does not redraw the
 * row itself, so a new level shows once RefreshCellView or SetData runs.
 */
using System.Globalization;

namespace ReruLumora.Game.Cinema.Upgrades;

/// <summary>One upgrade of a house, with the price of its next level.</summary>
public sealed class HouseUpgradeObject : UpgradeRow
{
    public CinemaUpgradeData currentUpgradeData = null!, nextUpgradeData = null!;

    /// <summary>
    /// Searches the table at each read and throws if no row matches, so currentUpgradeData must be
    /// set first and each upgrade needs a text row.
    /// </summary>
    public CinemaTextData textData =>
        DataManager.Instance.cinemaText.dataList.First(row => row.houseid == currentUpgradeData.houseid && row.upgradeid == currentUpgradeData.upgradeid);

    bool CostsGems => currentUpgradeData.skillcosttype != 0;

    public void SetData(CinemaUpgradeData data)
    {
        // The next row is read without a null check, so GetNextUpgradeData has to return a row at
        // the top level too.
        var maxLevel = HouseController.Instance.GetUpgradeMaxLevel(data);
        (currentUpgradeData, nextUpgradeData) = (data, HouseController.Instance.GetNextUpgradeData(data));
        icon.Picture = DATA_IMAGE.GetHouseUpgradeIcon(data.upgradeid);
        levelText.Text = $"{Texts.Get("Filter_Level")} {data.level}<color=#525252>/{maxLevel}</color>";
        // The cast prevents integer division: level 3 of 8 gives 0.375 rather than 0.
        levelBar.Show((float)data.level / maxLevel);
        titleText.Text = Texts.Get(textData.title);
        descText.Text = Describe(Davinci.I2Speaker(textData.content), data, nextUpgradeData);
        upgradeCostText.Text = NumberFormatter.MinifyFormat(nextUpgradeData.skillcost);
        currencyIcon.Show(CostsGems ? DATA_IMAGE.SuperCashIcon : WorldMoney.Picture);
        SetUpUpgradeButton();
    }

    /// <summary>Fills in an effect's text and adds what the next level gains; the text itself ends with any space it wants before the gain.</summary>
    public static string Describe(string format, CinemaUpgradeData owned, CinemaUpgradeData next)
    {
        var invariant = CultureInfo.InvariantCulture;
        // A text with {0} is about param, so the gain compares the params, which must then both be
        // numbers; other texts compare buffvalue. A param going from "10" to "8" gives -2 and
        // shows as (-2.0), while a buff going from 1.5 to 1.75 shows as (+0.25).
        var gain = format.Contains("{0}") ? float.Parse(next.param, invariant) - float.Parse(owned.param, invariant) : next.buffvalue - owned.buffvalue;
        var gainText = gain.ToString(gain >= 0 ? "+0.###" : "0.0", invariant);
        return $"{string.Format(invariant, format, owned.param, owned.buffvalue)}<color=green>({gainText})</color>";
    }

    public void SetUpUpgradeButton()
    {
        // At the top level the max label replaces the button text and price. Lack of money only
        // raises the cover and leaves the button interactable.
        var hasNextLevel = currentUpgradeData.level < HouseController.Instance.GetUpgradeMaxLevel(currentUpgradeData);
        levelMaxText.Active = !hasNextLevel;
        levelUpText.Active = costBG.Active = upgradeButton.Interactable = hasNextLevel;
        buttonCover.Active = !hasNextLevel || !Prices.CanPay(nextUpgradeData.skillcost, CostsGems);
    }

    /// <summary>Shows the level the house now owns of this upgrade.</summary>
    public void RefreshCellView() => SetData(HouseController.Instance.GetSaveCinemaUpgradeData(currentUpgradeData.houseid, currentUpgradeData.upgradeid));

    public void OnClickUpgradeButton()
    {
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.LevelUp);
        HouseController.Instance.UpgradeHouse(currentUpgradeData);
    }

    [Template]
    static Node Template(HouseUpgradeObject row) => row.Layout().Also(_ => row.upgradeButton.OnClick(row.OnClickUpgradeButton));
}
