/*
 * Shows a script's name on a card whose label the template binds. The name is looked up as a text
 * key first and shown as it stands when no text is found.
 */
namespace ReruLumora.Game.Scripts.Pending;

public partial class ScriptViewObject : BaseController
{
    Label title = null!;

    public void SetObject(ScriptModel script, bool isMovie) => title.Text = Texts.Find(script.scriptName ?? "") ?? script.scriptName;

    [Template]
    static Node Template(ScriptViewObject tile) => Kit.Card(0, "Icons/Script").Also(card => tile.title = card.Name);
}
