/*
 * Gives each draw item a SaveData that returns empty text.
 */
namespace ReruLumora.Game.Production.Pending;

public partial class ScriptDrawItem : Component
{
    public string SaveData() => "";
}
