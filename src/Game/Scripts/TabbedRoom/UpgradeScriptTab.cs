/*
 * Hands the genres that ScriptDevelopController lists as open to unlocking to a grid, on Init or
 * whenever RefreshGridGroup is called.
 */
namespace ReruLumora.Game.Scripts.TabbedRoom;

/// <summary>The genre-development tab of the tabbed room.</summary>
public sealed class UpgradeScriptTab : CustomToggleTab
{
    public DevelopGrid grid = null!;

    public override void Init()
    {
        Log.Info("UpgradeScriptTab Init !!!!");
        // Needs the controller's Instance to exist by the time the dialog initialises its tabs.
        RefreshGridGroup(ScriptDevelopController.Instance.canUnlockedScriptDevelopList);
    }

    public void RefreshGridGroup(List<ScriptDevelopModel> modelList) => grid.RefreshGridGroup(modelList);

    [Template]
    static Node Template(UpgradeScriptTab tab) => Kit.Column(tab.grid = Ui.Part<DevelopGrid>());
}
