namespace ReruLumora.Game.Skills.Tree;

/// <summary>The table of the skill tree.</summary>
public sealed class SkillEntity
{
    public List<Param> Params = [];

    /// <summary>One node of the tree.</summary>
    public sealed class Param
    {
        [Key] public int SkillID;
        public int ParentId;
        public int EffectId; // a SkillType
        public int SkillPathID; // the continent whose skill points pay for it
        public int MaxLevel;
        public int MaxSkillPoints;
        public bool IsMajor;
        public List<double> ParamX = []; // the percentage at each level, from level 1
        public int ParamY; // a ManagerEffect or a ManagerArea
        public List<int> SkillPoint = []; // the price of each next level
    }
}
