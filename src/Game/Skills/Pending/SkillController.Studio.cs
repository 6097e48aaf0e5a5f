/*
 * Keeps a public table of boosts by ManagerEffect that starts empty.
 */
namespace ReruLumora.Game.Skills.Pending;

public partial class SkillController
{
    public Dictionary<ManagerEffect, double> ManagerEffectBoost = [];
}
