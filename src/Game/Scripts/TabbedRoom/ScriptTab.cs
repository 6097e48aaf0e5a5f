namespace ReruLumora.Game.Scripts.TabbedRoom;

/// <summary>The scripts tab of the tabbed room, which lists nothing.</summary>
public sealed class ScriptTab : CustomToggleTab
{
    public override void Init() => Log.Info("ScriptTab Init !!!!");

    [Template]
    static Node Template(ScriptTab tab) =>
        Kit.Column(ScriptsKit.Library(), Kit.Section(Kit.Fanfare(520, Kit.Icon("Script", 260)), Kit.Paragraph("Script_Shelf_Note")).Pad(60));
}
