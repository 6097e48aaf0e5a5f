namespace ReruLumora.Game.Skills.Effects;

/// <summary>A source that can be asked for its own share of an effect.</summary>
public enum NormalSkillEffectProvider
{
    Collectible = 0,
    SimulationSkill = 1,
    LobbySkill = 2,
    Poster = 3,
}
