/*
 * Keeps the panel's draw items, starting with an empty list.
 */
namespace ReruLumora.Game.Production.Pending;

public partial class ScriptDrawingPanelView : Component
{
    public List<ScriptDrawItem> scriptDrawItemList = [];
}
