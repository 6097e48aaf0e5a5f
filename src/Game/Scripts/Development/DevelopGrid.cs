/*
 * Shows one tile for each development step it is given, below a counter that reads the script
 * experience from DataManager. RefreshGridGroup rebuilds the tiles from scratch, so references to
 * earlier ones in scriptItemList do not outlast a call.
 */
namespace ReruLumora.Game.Scripts.Development;

/// <summary>A grid of genre tiles under the script-experience counter; its first child is the tile to copy.</summary>
public sealed class DevelopGrid : Component
{
    public Node scriptDevelopGrid = null!;
    public ScriptDevelopItem scriptDevelopItemTemp = null!;
    public Label scriptEXP = null!;
    public List<Node> scriptItemList = [];

    public void RefreshGridGroup(List<ScriptDevelopModel> modelList)
    {
        // The first child is the hidden tile that the next line copies, so it must survive.
        scriptDevelopGrid.DestroyChildren(keepFirst: 1);
        scriptItemList = scriptDevelopItemTemp.CopyFor(modelList, scriptDevelopGrid);
    }

    [Template]
    static Node Template(DevelopGrid page) =>
        Kit.Column(
            ScriptsKit.Library(),
            Kit.Stat("Script_Develop_Experience", Kit.Counter("Book").Also(counter =>
                page.scriptEXP = counter.Label.Having(new AmountLabel(() => DataManager.Instance.ScriptEXP)))),
            page.scriptDevelopGrid = ScriptDevelopItem.Grid(page.scriptDevelopItemTemp = Ui.Part<ScriptDevelopItem>().Hidden()));
}
