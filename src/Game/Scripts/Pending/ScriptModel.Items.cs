/*
 * Builds a script from an item's id, name and rarity.
 */
namespace ReruLumora.Game.Scripts.Records;

public sealed partial class ScriptModel
{
    public ScriptModel(ItemScriptData data) => (scriptId, scriptName, rarityId) = (data.scriptid, data.scriptname, data.rarityid);
}
