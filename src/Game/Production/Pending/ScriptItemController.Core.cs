/*
 * Holds the slot's script, which may be null.
 */
namespace ReruLumora.Game.Production.Pending;

public partial class ScriptItemController : Component
{
    public ScriptModel? scriptModel;
}
