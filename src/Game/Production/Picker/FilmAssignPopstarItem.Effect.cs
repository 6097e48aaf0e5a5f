/*
 * Times a popstar's effect and cooldown on one bar. FollowEffect works out the state from the time
 * since the last activation and calls SetActiveEffect only when it changes. OnUpdate repeats this
 * while the state isn't Ready, and OnLoadPopstarSkillActiveTime starts it for a newly loaded
 * popstar.
 */
namespace ReruLumora.Game.Production.Picker;

// The bar that times a popstar's effect and its cooldown.
public sealed partial class FilmAssignPopstarItem
{
    static readonly Color ActiveColor = Color.Hex(0x11FF00), CooldownColor = Color.Hex(0x1AA210);

    public readonly ManagerSavegame PopstarSavegame = new();
    public readonly ManagerEntity.Param PopstarParam = new();
    public Meter ProgressBar = null!;
    public EffectState EffectState;
    public ManagerArea PopstarArea;

    /// <summary>
    /// The boost lengthens the effect: 60 seconds with a 50 percent boost last 90. Area 0 has no
    /// effect time.
    /// </summary>
    double ActiveSeconds => PopstarArea == 0 ? 0 : PopstarParam.ActiveTime * (1 + Boost(GameController.SkillController.ManagerEffectDurationBoost));

    /// <summary>
    /// The boost shortens the wait: 100 seconds with a 25 percent boost become 75.
    /// </summary>
    double CooldownSeconds => PopstarArea == 0 ? 0 : PopstarParam.Cooldown * (1 - Boost(GameController.SkillController.ManagerCooldownBoost));

    public void SetActiveEffect(EffectState state)
    {
        EffectState = state;
        ProgressBar.Active = state != EffectState.Ready;
        ProgressBar.Fill.Color = state == EffectState.Active ? ActiveColor : CooldownColor;
        // Cooldown keeps the stored start time, Active stamps the present one and Ready clears it
        // to 0.
        if (state != EffectState.Cooldown)
            PopstarSavegame.TimeActiveSkill = state == EffectState.Active ? GameController.Now.Ticks : 0;
    }

    protected override void OnUpdate()
    {
        if (EffectState != EffectState.Ready)
            FollowEffect();
    }

    void OnLoadPopstarSkillActiveTime()
    {
        // Resets first, so that a reused cell doesn't keep the last popstar's bar when
        // FollowEffect returns early.
        SetActiveEffect(EffectState.Ready);
        FollowEffect();
    }

    void FollowEffect()
    {
        // Without popstar data or a recorded activation, state and bar stay as they are.
        if (miniData is not { lastSkillActiveTime: not 0 and var since })
            return;
        var (elapsed, active, cooldown) = ((GameController.Now - new DateTime(since)).TotalSeconds, ActiveSeconds, CooldownSeconds);
        // With 60 active and 120 cooldown seconds, 45 elapsed is Active with the bar at 0.25, 90
        // is Cooldown at 0.25, and 181 is Ready. The bar drains during the effect and fills during
        // the cooldown.
        var state = elapsed <= active ? EffectState.Active : elapsed <= active + cooldown ? EffectState.Cooldown : EffectState.Ready;
        if (state != EffectState)
            SetActiveEffect(state);
        ProgressBar.Show((float)(state == EffectState.Active ? 1 - elapsed / active : (elapsed - active) / cooldown));
    }

    /// <summary>
    /// Turns percent into a fraction; an area without an entry gives 0.
    /// </summary>
    double Boost(Dictionary<ManagerArea, double> percentages) => percentages.GetValueOrDefault(PopstarArea) / 100;
}
