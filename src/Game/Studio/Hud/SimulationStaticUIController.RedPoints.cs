namespace ReruLumora.Game.Studio.Hud;

// The red points, checked more or less often by what the check costs.
public sealed partial class SimulationStaticUIController
{
    const float LightCheckSeconds = 1, HeavyCheckSeconds = 3;

    /// <summary>A point belongs to every check whose name is part of its own.</summary>
    public List<Node> redPointList = [];
    public int currentBoosterCount;

    /// <summary>Set by the booster inventory, which puts the item point out.</summary>
    public bool itemUIOpened;

    /// <summary>The trophy on the goals button, which stays as it is: the trophy point beside it tells of a goal met.</summary>
    public Image trophyPoint = null!;

    /// <summary>Kept for a check of the achievements that waits on and on and finds nothing: nothing starts it.</summary>
    public bool isCheckingAchievement;

    const float AchievementCheckSeconds = 5;

    public IEnumerator<Wait> CheckAchievement()
    {
        while (true)
            yield return Wait.Seconds(AchievementCheckSeconds);
    }

    public void ShowHideRedPoint(string pointName, bool showPoint)
    {
        foreach (var point in redPointList)
        {
            if (point.Name.Contains(pointName, StringComparison.Ordinal))
                point.Active = showPoint;
        }
    }

    public void CheckRedPoint()
    {
        // The systems asked here have no records until the start-up has loaded them.
        if (!MainInitializer.Instance.isAllLoaded)
            return;

        var now = GameController.GetCurrentTime().Ticks;
        ShowHideRedPoint("Daily Reward Point", now > Data.NextDayRewardTime);
        CheckItemPoint();
        ShowHideRedPoint("Trophy Point", ObjectiveController.Instance.GetMissionCompleted());
        ShowHideRedPoint("CEO Point",
            CompanyManager.Instance.CheckIfCompanyUnlocked(SimulationEnum.CompanyName.Boss_Room) && BossRoomController.Instance.list_ceo_event_save.Count > 0);
        ShowHideRedPoint("Gacha Point", Save.GachaTicket > 0 || Save.Gem100GachaTicket > 0 || Save.Gem500GachaTicket > 0);
        // At the cheapest chest's price in this world, as the shop's own dot: the second world's chest is dearer.
        ShowHideRedPoint("Shop Point", now > Data.NextFreeIAPDailyRewardTime || Data.Cash >= ShopRows.CheapestChestPrice);
        ShowHideRedPoint("Prestige Point", Data.Cash >= Data.GetRebornData(Data.RebornTimes + 1).cost);
        // A claimed collaboration stays complete until its time runs out, with nothing more to take.
        ShowHideRedPoint("Collabs Point",
            Save.currentCollaborationData.GetValueOrDefault((Worlds)WorldManager.Instance.worldIndex) is { state: CollaborationState.Complete, rewardIsGet: false });
    }

    public void CheckHeavyDutyRedPoint()
    {
        ShowHideRedPoint("HR Point", Data.ownedPopstars.Exists(CanAffordLevel));
        ShowHideRedPoint("Secretary Point", SecretaryConversationController.Instance.currentModel is { e_current_state: not ConversationState.state_finish });
        var debtStep = RepayDebtController.Instance.GetRepayCost(LobbySystem.Instance.currentWorld);
        ShowHideRedPoint("Debt_Point", debtStep > 0 && debtStep <= Data.Cash);
    }

    static bool CanAffordLevel(MiniPopstarData popstar)
    {
        var popstars = GameController.PopstarController;
        return popstar.popstarLv < popstars.popstarMaxLv && Data.Cash >= popstars.GetUpgradeCost(popstar.popstarId, popstar.popstarLv, 1);
    }

    void CheckItemPoint()
    {
        var kinds = Data.SavedBoosters.Count;
        if (currentBoosterCount < kinds)
        {
            currentBoosterCount = kinds;
            ShowHideRedPoint("Item Point", true);
        }
        else if (itemUIOpened)
        {
            itemUIOpened = false;
            ShowHideRedPoint("Item Point", false);
        }
    }
}
