namespace ReruLumora.Game.Core.Controllers;

// Unclaimed chests, the coin burst and the social profile.
public sealed partial class GameController
{
    const float BurstSeconds = 1;
    const int ScorePerGem = 30;

    public Node mineFlyEffectLayer = null!;
    public Node dialogFlyEffectLayer = null!;
    public Route[] mineRoutes = [];
    public Route[] dialogRoutes = [];
    public Node explodeParticleEff = null!;

    Routine? explodeParticleEffCoroutine;

    /// <summary>Offers every chest that is still counted in the save; opening it is what uses it up.</summary>
    public void ClaimUnClaimedChest()
    {
        foreach (var (kind, count) in SavedGame.ChestSavegames.ToList())
        {
            for (var i = 0; i < count && ItemOfChest((ChestType)kind) is { } itemId; i++)
                ReceiveItemController.Instance.ShowAddItemEffect(itemId);
        }
    }

    /// <summary>Bursts coins from the middle of the screen, wherever <paramref name="start"/> is, and gathers them at the target.</summary>
    public void DoGVExplodeFlyEff(Node? start, Node target, int count)
    {
        explodeParticleEff.Active = true;
        explodeParticleEffCoroutine?.Stop();
        explodeParticleEffCoroutine = CallAfter(BurstSeconds, () => explodeParticleEff.Active = false);
        AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Coins);

        for (var i = 0; i < count && Templates.Build(ExplodeFlyAnim.TemplatePath) is { } coin; i++)
        {
            coin.Get<ExplodeFlyAnim>()!.finalTargetPos = target;
            coin.At(0, 0).Scaled(1).SetParent(dialogFlyEffectLayer);
        }
    }

    /// <summary>No icon flies along the routes: the call has no effect.</summary>
    public void DoFlyEffect(Node? item, int pathIndex, Action? onEnd, int layer)
    {
    }

    public void InitMineFlyEffectLayer(Node layer) => (mineFlyEffectLayer, mineRoutes) = (layer, [.. layer.FindAll<Route>()]);

    public void UpdateMyInfo() => FacebookHelper.UpdateMyInfo(
        (int)DataManager.Instance.SuperCashNetWorth * ScorePerGem,
        SavedGame.CurrentContinentUnlocked, SavedGame.CurrentMineUnlocked, SavedGame.CurrentShaftUnlocked);

    // Only the four chests that an item stands for are offered. Offering a normal chest for any other kind would open
    // one free at every start: the count it stands for is never used up, and no normal chest is taken for it.
    static int? ItemOfChest(ChestType kind) => kind switch
    {
        ChestType.Normal => 80,
        ChestType.Rare => 84,
        ChestType.Epic => 85,
        ChestType.Legendary => 86,
        _ => null,
    };
}
