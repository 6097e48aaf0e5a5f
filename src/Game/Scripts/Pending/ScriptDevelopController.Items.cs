/*
 * Reads the develop levels by movie type from the current save on each access, so nothing is
 * cached here.
 */
namespace ReruLumora.Game.Scripts.Pending;

public partial class ScriptDevelopController
{
    public Dictionary<SimulationEnum.MovieType, int>? scriptDevelopLevelDic => DataManager.Instance.SavegameData.scriptDevelopLevelDic;
}
