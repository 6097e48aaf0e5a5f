/*
 * Holds the script slots and creates the drawing panel with itself.
 */
namespace ReruLumora.Game.Production.Pending;

public partial class ScriptStorageController : StartUpSystem
{
    public List<ScriptItemController> scriptItemList = [];

    public ScriptDrawingPanelView scriptDrawingPanelView = new();
}
