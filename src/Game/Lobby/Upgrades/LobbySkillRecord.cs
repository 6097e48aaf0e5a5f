namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>The saved levels of one world's lobby upgrades.</summary>
public sealed class LobbySkillRecord
{
    public int worldIndex;
    public Dictionary<int, int> dict_owned_skill = []; // upgrade id to level

    public LobbySkillRecord() { }

    public LobbySkillRecord(int world) => worldIndex = world;

    public LobbySkillRecord(int world, int upgradeId, int level) : this(world) => dict_owned_skill[upgradeId] = level;
}
