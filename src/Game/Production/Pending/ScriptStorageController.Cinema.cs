/*
 * Looks up script tables; scriptList loads on first use and is then kept in its backing field.
 */
namespace ReruLumora.Game.Production.Pending;

public partial class ScriptStorageController
{
    public Sheet<ScriptListData> scriptList => field ??= Sheet<ScriptListData>.Load("Data/ScriptList");

    public ScriptBuilderData? FindScriptBuilder(int rarityId) => Tables.Load<ScriptBuilderData>("Data/ScriptBuilder").Find(row => row.rarityid == rarityId);
}
