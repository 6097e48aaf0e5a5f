/*
 * Hosts a DevelopGrid in a panel and refills it on each opening with the steps that
 * ScriptDevelopController currently offers.
 */
namespace ReruLumora.Game.Scripts.Development;

/// <summary>Genre development as a panel of its own.</summary>
public sealed class ScriptDevelopPanelView : BasePanel, ISingleton
{
    public DevelopGrid grid = null!;
    public Button closeButton = null!;

    public static ScriptDevelopPanelView? instance => Singletons.Find<ScriptDevelopPanelView>();

    public override void Open()
    {
        // The tiles are rebuilt before the base class opens the panel, so that it does not appear
        // with those of an earlier visit.
        RefreshGridGroup(ScriptDevelopController.Instance.canUnlockedScriptDevelopList);
        base.Open();
    }

    public void RefreshGridGroup(List<ScriptDevelopModel> modelList) => grid.RefreshGridGroup(modelList);

    [Template]
    static Node Template(ScriptDevelopPanelView panel) =>
        Kit.Panel("Script_Develop_Title", panel.grid = Ui.Part<DevelopGrid>()).Also(frame => panel.closeButton = frame.Close);
}
