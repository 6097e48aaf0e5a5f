/*
 * Shows the house's manager, carries out the effect of an activated skill, and fills and empties
 * the coin bubble. OnManagerSkillActive fetches the skill's data, and SkillActiveFeedBack picks
 * the effect, which may bring in fans, shorten the film or store coins. Stored coins wait in the
 * record until OnClickMoneyBubble, run by a tap or by NonStopFlag, turns them into cash.
 * moneyBubbleSpawning holds off the automatic collection, while moneyBubbleClosing keeps the
 * bubble in sight until it has burst.
 */
namespace ReruLumora.Game.Cinema.Houses;

// The house manager, the manager's skills and the coin bubble that they fill.
public sealed partial class HouseObject
{
    const float InstantFanSeconds = 0.3f, CoinPopSeconds = 0.3f, BubbleSpawnSeconds = 1;

    public Button managerButton = null!, moneyBubble = null!;
    public Figure managerSpine = null!;
    public ManagerObject mo_manager = null!;
    public Label moneyText = null!;
    public bool moneyBubbleSpawning, moneyBubbleClosing;

    Animator moneyBubbleAnim = null!;

    public void UpdateHouseManagerUI()
    {
        managerSpine.Active = HaveManager();
        // Made transparent, not inactive, so that the button stays in place when a manager fills
        // the vacancy.
        managerButton.Node.Get<Image>()!.Alpha = HaveManager() ? 0 : 1;
        if (HaveManager())
        {
            LobbySystem.Instance.RefreshManagerObject(mo_manager, currentHouseModel.managerId);
            SetManagerSkin();
        }
        else
        {
            mo_manager.AllGroupOff();
        }
    }

    public void SetManagerSkin()
    {
        // Needs a hired manager, which UpdateHouseManagerUI checks before it calls this.
        var card = DataManager.Instance.GetManagerData(currentHouseModel.managerId)!;
        SetFansSkin(managerSpine, DataManager.Instance.GetManagerSkin(card.collectibletype, card.rarityid, card.skinnumber)).Loop("Idle_Front_1");
    }

    public void OnManagerSkillActive()
    {
        SkillActiveFeedBack(Houses.GetCollectibleSimulationProductData(currentHouseModel.managerId));
        UpdateCoinPerSecUI();
    }

    public void SkillActiveFeedBack(CollectibleSimulationProductData skillData)
    {
        var house = currentHouseModel;
        switch ((E_ManagerEffectID)skillData.managereffectid)
        {
            case E_ManagerEffectID.admission_extra_tuck_income:
                StartRoutine(ExtraTuckIncome(skillData));
                break;
            case E_ManagerEffectID.shadow_audience when State == HouseState.PlayingMovie:
                Houses.UpdateHouseNumOfFans((int)skillData.buffvalue, World, floor);
                break;
            // Before the film starts the skill only sends in figures, and the fan count stays as
            // it is.
            case E_ManagerEffectID.shadow_audience when State == HouseState.WalkingIn:
                StartRoutine(InstantFansWalkin((int)skillData.buffvalue));
                break;
            case E_ManagerEffectID.movie_on_threater_reduction:
                // The cast drops the fraction: 100.5 seconds less 30 leave 70.
                Houses.UpdateHouseMovieRemainingTime((int)(house.movieRemainingTime - skillData.buffvalue), World, floor);
                StoreCoins(Houses.GetOfflineIncomePerReleaseForItem(house, skillData.buffvalue));
                break;
        }
        // Runs for each skill, including those that match no case above.
        RevisedSkillController.Instance.OnManagerSkillChange();
    }

    /// <summary>Sends in figures without counting them as fans.</summary>
    public IEnumerator<Wait> InstantFansWalkin(int numOfFans)
    {
        // With a gap of 0.3 seconds before each figure, 10 fans take 3 seconds to send in.
        for (var fan = 0; fan < numOfFans; fan++)
        {
            yield return Wait.Seconds(InstantFanSeconds);
            SpawnFans();
        }
    }

    public void OnClickMoneyBubble()
    {
        AddCash(currentHouseModel.coinStorage);
        StartMoneyBubbleTapAnimation();
        // Emptied last: the cash above is read from the storage, and the burst should be under way
        // before UpdateCoinStorageUI finds nothing left and hides the bubble.
        Houses.UpdateHouseCoinStorage(0, World, floor);
    }

    public void StartMoneyBubbleTapAnimation() => StartRoutine(MoneyBubbleTapAnimation());

    public void UpdateCoinStorageUI()
    {
        if (currentHouseModel.coinStorage <= 0)
        {
            // A bubble in the middle of its burst stays until MoneyBubbleTapAnimation hides it; a
            // hidden one stays hidden.
            moneyBubble.Active &= moneyBubbleClosing;
            return;
        }
        moneyText.Text = NumberFormatter.MinifyFormat(currentHouseModel.coinStorage);
        // Stops the pop of an earlier payment, which would otherwise pull at the same scale as the
        // new one.
        moneyText.KillTweens();
        moneyText.ScaleTo(2, CoinPopSeconds).From(Vector2.One).Ease(Ease.OutExpo).OnComplete(() => moneyText.ScaleTo(1, CoinPopSeconds));
        moneyBubble.Active = moneyBubbleSpawning = true;
        CallAfter(BubbleSpawnSeconds, MoneyBubbleSpawnAnimFinish);
    }

    void MoneyBubbleSpawnAnimFinish() => moneyBubbleSpawning = false;

    /// <summary>
    /// The controller takes a new total, not an addition, so the present storage is added here.
    /// </summary>
    void StoreCoins(double cash) => Houses.UpdateHouseCoinStorage(currentHouseModel.coinStorage + cash, World, floor);

    /// <summary>
    /// Pays once a second and checks the skill only afterwards, so there is at least one payment. A
    /// snack income of 40, a boost of 2 and a buffvalue of 25 store 40 * 2 * 25 / 100 = 20.
    /// </summary>
    IEnumerator<Wait> ExtraTuckIncome(CollectibleSimulationProductData skillData)
    {
        do
        {
            yield return Wait.Seconds(1);
            var snackIncome = RevisedSkillController.Instance.GetSkillValue(OverallEffectID.snack_income, 1);
            StoreCoins(snackIncome * LobbySystem.Instance.GetCurrentBoostMultipiler() * skillData.buffvalue / 100);
        }
        while (Houses.GetHouseManagerSkillActive(skillData.collectibleid));
    }

    IEnumerator<Wait> MoneyBubbleTapAnimation()
    {
        moneyBubbleClosing = true;
        // The automatic collection also comes round when the house holds no coins and the bubble
        // is hidden, and then there is nothing to burst.
        if (moneyBubble.Active)
            moneyBubbleAnim.Trigger("On Tap");
        moneyJumpText.Text = "+" + WorldMoney.Tag + moneyText.Text;
        yield return Wait.Seconds(CoinTapSeconds);
        moneyBubble.Active = moneyBubbleClosing = false;
        // Coins that came in while the bubble was bursting would otherwise sit in the house unseen and untappable.
        moneyBubble.Active = currentHouseModel.coinStorage > 0;
    }
}
