namespace ReruLumora.Game.Scripts.Generation;

/// <summary>The range of a special requirement's value.</summary>
public sealed class SpecialRequirementData
{
    [Key] public int id;
    public int valuenmin;
    public int valuenmax; // inclusive
    public string remark = "";
}
