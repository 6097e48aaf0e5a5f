/*
 * Names the kinds of skill tree node; SkillController casts a node's EffectId to this enum, so the
 * numbers must match those in the skill table.
 */
namespace ReruLumora.Game.Skills.Tree;

/// <summary>What a node of the skill tree does.</summary>
public enum SkillType
{
    Teaser = -1,
    Root = 0,
    SingleMineSkillNode = 1,
    AllMinesSkillNode = 2,
    RegionUnlockCost = 3,
    RegionUnlockDuration = 4,
    PrestigeUpgradeCost = 5,
    AdIdleCashFactor = 6,
    AdBoostFactor = 7,
    AdSingleBoostDuration = 8,
    AdMaxBoostDuration = 9,
    ManagerEffect = 10,
    ManagerEffectDuration = 11,
    ManagerCooldown = 12,
    ManagerCost = 13,
}
