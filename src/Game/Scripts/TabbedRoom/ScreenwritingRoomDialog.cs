/*
 * Keeps all three tab bodies alive and shows one at a time. OnStart collects the tabs beneath
 * tabGroup, initialises them and gives SwitchTab to the toggle group, which passes back the name
 * of a toggle. Toggles and tabs are tied only by their node names.
 */
namespace ReruLumora.Game.Scripts.TabbedRoom;

/// <summary>The writing room laid out as three toggled tabs.</summary>
public sealed class ScreenwritingRoomDialog : BasePanel
{
    public Button closeButton = null!;
    public CustomToggleGroup toggleGroup = null!;
    public Node tabGroup = null!;
    public List<CustomToggleTab> tabs = [];

    protected override bool HidesWhenClosed => true;

    public void Init()
    {
        // SwitchTab reads this list, so it is filled and its tabs are initialised before the group
        // receives the callback.
        tabs = tabGroup.FindAll<CustomToggleTab>();
        tabs.ForEach(tab => tab.Init());
        toggleGroup.Init(SwitchTab);
    }

    public void SwitchTab(string toggleName)
    {
        tabs.ForEach(tab => tab.Unselect());
        // A case-sensitive match on part of the name, where the first hit wins: "Script" fits a
        // node named ScriptTab but also one named UpgradeScriptTab, so the order of the tabs
        // matters. With no hit, all tabs stay unselected.
        tabs.Find(tab => tab.Node.Name.Contains(toggleName, StringComparison.Ordinal))?.Select();
    }

    protected override void OnStart() => Init();

    [Template]
    static Node Template(ScreenwritingRoomDialog dialog) =>
        Kit.Panel("Script_Room_Title",
            dialog.toggleGroup = Kit.Buttons(
                Toggle("Screenwriting", "Script_Tab_Compose"),
                Toggle("Script", "Script_Tab_Scripts"),
                Toggle("Upgrade", "Script_Tab_Develop")).Node.Add<CustomToggleGroup>(),
            dialog.tabGroup = Kit.Column(Ui.Part<ScreenwritingTab>(), Ui.Part<ScriptTab>(), Ui.Part<UpgradeScriptTab>()))
        .Also(frame => dialog.closeButton = frame.Close);

    /// <summary>
    /// The name is what SwitchTab looks for, so it must occur in the node name of its tab.
    /// </summary>
    static Node Toggle(string name, string key) =>
        Ui.Image("Kit/ButtonNight", 240, 92).Named(name).With(Ui.Image("Kit/ButtonGold").Stretch(), Kit.Outlined(key, 34)).AsButton().Having(new CustomToggle());
}
