namespace ReruLumora.Game.Scripts.Development;

/// <summary>One level of a genre's development in a world.</summary>
public sealed class ScriptData
{
    [Key] public int world;
    public int scriptid;
    [Key] public int typeid; // a SimulationEnum.MovieType
    [Key] public int rarityid; // the level it leads to, 1 to 5
    public double unlockcost;
    public int isunlock;
    public int isactive; // 1 when the genre can be developed
}
