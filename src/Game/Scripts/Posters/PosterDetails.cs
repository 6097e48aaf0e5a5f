/*
 * Holds a poster's stars and its tiers, which are read by position.
 */
namespace ReruLumora.Game.Scripts.Posters;

/// <summary>A poster with all its tiers.</summary>
public sealed class PosterDetails
{
    public string PosterID = "";
    public int RarityID;
    public List<PosterLevel> PosterLevelList = []; // from tier 1

    /// <summary>
    /// Calls must come in tier order, because FindPosterData reads index tier - 1 and does not look
    /// at Level.
    /// </summary>
    public void PosterLevel(int Level, int Skill, int ParamY, int SkillFactor) =>
        PosterLevelList.Add(new() { Level = Level, Skill = Skill, ParamY = ParamY, SkillFactor = SkillFactor });
}
