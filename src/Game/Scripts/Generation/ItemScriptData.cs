namespace ReruLumora.Game.Scripts.Generation;

/// <summary>A script that an item grants.</summary>
public sealed class ItemScriptData
{
    [Key] public int scriptid;
    public int rarityid;
    public string scriptname = ""; // a text key
    public int maintypegenre; // a SimulationEnum.MovieType
    public int mainrequirement;
    public string subtypegenre = "0"; // genre numbers joined by ";", or "0" for none
    public string subtyperequirerange = "0"; // one requirement for each sub genre, or "0"
    public int popstarleading;
    public int popstaroptional;
    public string specialrequirement = "0"; // one entry for each role, joined by ";"; "_" joins the ids of an entry
    public int basefilmingtime; // seconds
}
