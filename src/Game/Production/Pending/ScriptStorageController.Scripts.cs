/*
 * Picks script rows by world or type and maps a grade to its bonus.
 */
namespace ReruLumora.Game.Production.Pending;

public partial class ScriptStorageController
{
    public Sheet<ScriptBuilderData>? ScriptBuilder => new(Tables.LoadWhere<ScriptBuilderData>("Data/ScriptBuilder", "world", WorldManager.Instance.worldIndex));

    public ScriptListData GetScriptListItem(int typeId) => Dice.Pick(scriptList.dataList.FindAll(row => row.typeid == typeId));

    /// <summary>
    /// The grade is the array index: 0 gives 0.01, 3 gives 1 and 6 gives 6. A value outside 0 to 6
    /// throws.
    /// </summary>
    public double CheckFilmRateBouns(SimulationEnum.MovieRate rate) => new[] { 0.01, 0.4, 0.7, 1, 2, 3, 6 }[(int)rate];
}
