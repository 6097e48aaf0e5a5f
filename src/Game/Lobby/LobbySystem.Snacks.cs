namespace ReruLumora.Game.Lobby;

// The snack cash that builds up by itself, and the tips that a manager picks up.
public sealed partial class LobbySystem
{
    public Routine? coro_snack;

    /// <summary>The current world's uncollected snack cash.</summary>
    public double d_snack_cash
    {
        get => SavedGame.lobbySnackCash.GetOrAdd(currentWorld);
        set => SavedGame.lobbySnackCash[currentWorld] = value;
    }

    public Sheet<LobbyAudienceRewardData> aiRewardsData => Data.lobbyAudiReward;

    /// <summary>What one snack sells for, boosters included.</summary>
    public double SnackIncome => Effects.GetSkillValue(OverallEffectID.snack_income) * GetCurrentBoostMultipiler();

    /// <summary>What builds up each second; nothing does until the first world's first debt step is repaid.</summary>
    // Read from the skills alone, the lobby and its upgrade list showed takings per second while none built up and
    // Collect paid nothing.
    public string SnackRateText => $"{NumberFormatter.MinifyFormat(SnacksAccrue ? SnackIncome / SnackInterval : 0)}/s";

    // The first world's first repayment opens the takings of every world.
    static bool SnacksAccrue => Data.CurrentRepayRecord.GetValueOrDefault((int)Worlds.FirstCity) > 0;

    static float SnackInterval => (float)Effects.GetSkillValue(OverallEffectID.snack_income_interval);

    public void CollectSnackCash()
    {
        PayAtTuckShop(d_snack_cash);
        ClearSnackMoney();
        Goals.ReportToAll(ObjectiveName.Tuck_Shop_CollectTimes);
    }

    public void ClearSnackMoney() => d_snack_cash = 0;

    /// <summary>The factor by which managers and boosters raise the snack income, narrowed once so that 1.07 x 5 reads 5.35.</summary>
    // Each factor narrowed on its own would show 1.07 x 5 as "x5.3500004".
    public float GetBoostedCoinPerSec() => (float)(Effects.GetManagerEffectValue(E_ManagerEffectID.snack_income, 0) * GetCurrentBoostMultipiler());

    /// <summary>Claims the first tip that a walker carries.</summary>
    public void AutoCollect() =>
        LobbyAIController.Instance.list_ai_agent.Select(figure => figure.Get<LobbyAIAgent>())
            .FirstOrDefault(walker => walker?.rewardType == LobbyAIAgent.Tip)?.AutoClaimReward();

    IEnumerator<Wait> ISnackIncomeCounter()
    {
        while (true)
        {
            yield return Wait.Seconds(SnackInterval);
            if (SnacksAccrue)
                d_snack_cash += SnackIncome;
        }
    }

    IEnumerator<Wait> IUpdateCoinPerSecond()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(EverySecond(() => ui_view.ShowSnackRate(SnackRateText, GetBoostedCoinPerSec())));
    }

    IEnumerator<Wait> IAutoCollect()
    {
        while (true)
        {
            var interval = Effects.GetSkillValue(OverallEffectID.auto_collect_tips);
            if (interval > 0)
                AutoCollect();
            yield return Wait.Seconds(interval > 0 ? interval : 1);
        }
    }
}
