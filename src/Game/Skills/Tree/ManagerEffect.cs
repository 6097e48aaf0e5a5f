namespace ReruLumora.Game.Skills.Tree;

/// <summary>The effect id of a manager or popstar skill, 1 to 20; tables carry the unnamed ones as numbers.</summary>
public enum ManagerEffect
{
    GroundWalkingSpeedBoost = 1,
    PoseSpeedUp = 17,
    OneShootKillTheFans = 18,
    PoseATKUp = 19,
    PopstarUpgradeCostReduction = 20,
}
