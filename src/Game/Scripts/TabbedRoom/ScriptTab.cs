/*
 * Shows a fixed shelf with one cover for each writable genre, built together with the tab itself,
 * so Init has nothing to fill.
 */
namespace ReruLumora.Game.Scripts.TabbedRoom;

/// <summary>The scripts tab of the tabbed room, which lists nothing.</summary>
public sealed class ScriptTab : CustomToggleTab
{
    public override void Init() => Log.Info("ScriptTab Init !!!!");

    [Template]
    static Node Template(ScriptTab tab) =>
        Kit.Column(
            ScriptsKit.Library(),
            ScriptsKit.Banner("Script_Originals"),
            Kit.Section(ScriptsKit.Shelf(400).With([.. ScriptDraws.WritableGenres.Select(Cover)])).Pad(16),
            Kit.Tile(Kit.Fanfare(220, Kit.Icon("Script", 130)), Kit.Paragraph("Script_Shelf_Note")));

    /// <summary>
    /// The genre's number picks the cover and icon, its enum name the title key, so renumbering or
    /// renaming a genre needs matching assets and texts.
    /// </summary>
    static Node Cover(SimulationEnum.MovieType genre) =>
        Ui.Image($"Scripts/Cover_{(int)genre}").With(
            Ui.Image(DATA_IMAGE.scriptViewObjectTypeIcon[(int)genre], 150, 150).At(10, 60),
            ScriptsKit.TitlePlate(Kit.Heading($"Title_{genre}", 34)));
}
