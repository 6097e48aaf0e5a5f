namespace ReruLumora.Game.Lobby.Upgrades;

/// <summary>The saved levels of one box office's upgrades.</summary>
public sealed class BoxOfficeSkillRecord
{
    public int worldIndex;
    public int boxOfficeID;
    public Dictionary<int, int> dict_owned_skill = []; // upgrade id to level

    public BoxOfficeSkillRecord() { }

    public BoxOfficeSkillRecord(int world, int boxOfficeId) => (worldIndex, boxOfficeID) = (world, boxOfficeId);

    public BoxOfficeSkillRecord(int world, int boxOfficeId, int upgradeId, int level) : this(world, boxOfficeId) =>
        dict_owned_skill[upgradeId] = level;
}
