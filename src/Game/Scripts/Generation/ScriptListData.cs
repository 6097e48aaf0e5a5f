namespace ReruLumora.Game.Scripts.Generation;

/// <summary>A title that a written script may get.</summary>
public sealed class ScriptListData
{
    [Key] public int id;
    public string scriptname = ""; // a text key
    public int typeid; // a SimulationEnum.MovieType
}
