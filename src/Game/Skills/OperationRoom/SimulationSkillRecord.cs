namespace ReruLumora.Game.Skills.OperationRoom;

/// <summary>The saved levels of one world's studio skills.</summary>
public sealed class SimulationSkillRecord
{
    public int worldID;
    public Dictionary<int, int> dict_sim_skill_data = []; // skill id to level; 0 is not bought
}
