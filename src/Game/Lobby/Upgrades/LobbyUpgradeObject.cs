/*
 * SetData fills a row in two steps: Store keeps the id, level, maximum and next price, then Show
 * turns them into texts, bar and icon. The overload with an office number uses that office's data
 * and its own click handler; the other serves the lobby. Show looks at the current level for the
 * value and at the next for the change. SetUpUpgradeButton then runs on every update, so the
 * button follows the player's money.
 */
namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>The row of one lobby or box-office upgrade, with its next level's change and price.</summary>
public sealed class LobbyUpgradeObject : UpgradeRow
{
    public int i_skillID;
    public int i_skillLevel;
    public int i_skillMaxLevel;
    public double d_skillCost;
    public int i_costType;
    public int i_currentBOid;

    public int i_worldID => Lobby.currentWorld;
    public LobbyTextData? textData => DataManager.Instance.lobbyText.dataList.Find(Describes);
    public BoxOfficeTextData? BOTextData => DataManager.Instance.BOText.dataList.Find(Describes);

    static LobbySystem Lobby => LobbySystem.Instance;

    /// <summary>
    /// Any cost type other than InCash is checked against SuperCash and shown with its icon.
    /// </summary>
    bool CostsGems => i_costType != UpgradeLevel.InCash;

    /// <summary>The value at a level, followed by the change that the next one brings.</summary>
    public static string Describe(string content, UpgradeLevel current, UpgradeLevel? next)
    {
        // A base level may have no value of its own to tell which column the upgrade uses.
        var telling = current.level > 0 ? current : next ?? current;
        // The upgrade uses one of two columns: with a buffvalue of 0 the text has {1} and shows
        // param, otherwise it has {0} and shows buffvalue.
        var text = content.Replace(telling.buffvalue == 0 ? "{1}" : "{0}",
            NumberFormatter.MinifyFormat(current.buffvalue == 0 ? current.param : current.buffvalue), StringComparison.Ordinal);
        if (next is null)
            return text;

        // The next level picks the column. A buffvalue going from 10 to 15 adds (+5); one going
        // from 5 to 4 adds (-1).
        var change = next.buffvalue == 0 ? next.param - current.param : next.buffvalue - current.buffvalue;
        return $"{text} <color=green>({(change > 0 ? "+" : "-")}{NumberFormatter.MinifyFormat(Math.Abs(change))})</color>";
    }

    public void SetData(int skillID, int level)
    {
        upgradeButton.Clicked.Set(OnClickUpgradeButton);
        icon.Picture = DATA_IMAGE.GetLobbyUpgradeIcon(skillID);
        // Must precede Show: textData searches by i_skillID, which this call stores.
        ResetData(skillID, level);
        Show(textData, Lobby.GetUpgradeData(skillID, level), Lobby.GetUpgradeData(skillID, level + 1));
    }

    public void SetData(int skillID, int level, int BOid)
    {
        i_currentBOid = BOid;
        upgradeButton.Clicked.Set(OnClickBoxOfficeUpgradeButton);
        icon.Picture = DATA_IMAGE.GetBoxOfficeUpgradeIcon(skillID);
        ResetBOData(skillID, level, BOid);
        Show(BOTextData, Lobby.GetBOUpgradeData(BOid, skillID, level), Lobby.GetBOUpgradeData(BOid, skillID, level + 1));
    }

    /// <summary>
    /// Stores the numbers without redrawing. The price kept is that of level + 1, as a level's
    /// skillcost is the price of reaching it.
    /// </summary>
    public void ResetData(int skillID, int level) =>
        Store(skillID, level, Lobby.GetSkillMaxLevelByID(skillID), Lobby.GetUpgradeData(skillID, level + 1));

    public void ResetBOData(int skillID, int level, int BOid)
    {
        Store(skillID, level, Lobby.GetBOSkillMaxLevelByID(BOid, skillID), Lobby.GetBOUpgradeData(BOid, skillID, level + 1));
        SetUpUpgradeButton();
    }

    /// <summary>
    /// Takes the lobby overload, so it suits rows of the lobby's own upgrades.
    /// </summary>
    public void RefreshCellView() => SetData(i_skillID, i_skillLevel);

    public void SetUpUpgradeButton()
    {
        var isAtMaximum = i_skillLevel >= i_skillMaxLevel;
        levelMaxText.Active = isAtMaximum;
        levelUpText.Active = upgradeCostText.Active = costBG.Active = currencyIcon.Active = !isAtMaximum;
        // The maximum needs its own test, because the price is then 0 and the money test alone
        // would leave the button open.
        buttonCover.Active = isAtMaximum || d_skillCost >= (CostsGems ? DataManager.Instance.SuperCash : DataManager.Instance.Cash);
    }

    public void OnClickUpgradeButton()
    {
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.LevelUp);
        Lobby.LevelUpLobbySkill(i_skillID, this);
        GameController.DialogController.DialogLobbyUpgrade.RefreshInfo();
    }

    public void OnClickBoxOfficeUpgradeButton()
    {
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.LevelUp);
        Lobby.LevelUpBoxOfficeSkill(i_skillID, this);
    }

    // Cash keeps coming in while the dialog is open.
    protected override void OnUpdate() => SetUpUpgradeButton();

    /// <summary>
    /// Texts are kept per world, so the upgrade id alone could match another world's entry.
    /// </summary>
    bool Describes(UpgradeText text) => text.upgradeid == i_skillID && text.worldid == i_worldID;

    void Store(int skillID, int level, int maxLevel, UpgradeLevel? next)
    {
        (i_skillID, i_skillLevel, i_skillMaxLevel) = (skillID, level, maxLevel);
        d_skillCost = next?.skillcost ?? 0;
        // With no next level the price becomes 0 and the currency stays as it was.
        i_costType = next?.skillcosttype ?? i_costType;
    }

    void Show(UpgradeText? text, UpgradeLevel? current, UpgradeLevel? next)
    {
        if (text is null)
        {
            (titleText.Text, descText.Text) = ($"Upgradeid = {i_skillID}", $"Desc {i_skillID}");
        }
        else if (current is null)
        {
            // Hides a row whose level has no data. BoxOfficeLevelUpViewObject.Init sets Active
            // again before its next SetData.
            Active = false;
            return;
        }
        else
        {
            titleText.Text = Davinci.I2Speaker(text.title);
            descText.Text = Describe(Davinci.I2Speaker(text.content), current, next);
        }

        levelText.Text = $"{Davinci.I2Speaker("Filter_Level")} {i_skillLevel}<color=#525252>/{i_skillMaxLevel}</color>";
        // The cast avoids whole-number division: level 3 of 10 fills 0.3 of the bar.
        levelBar.Show((float)i_skillLevel / i_skillMaxLevel);
        upgradeCostText.Text = NumberFormatter.MinifyFormat(d_skillCost);
        currencyIcon.Show(CostsGems ? DATA_IMAGE.SuperCashIcon : WorldMoney.Picture);
        SetUpUpgradeButton();
    }

    [Template]
    static Node Template(LobbyUpgradeObject row) => row.Layout();
}
