/*
 * Declares the production panels with the members that other code calls on them. The methods have
 * empty bodies, so a call returns at once and changes neither the panel nor its arguments. Each
 * panel's template builds a sheet with an empty title, and two of them also fill button fields
 * there.
 */
namespace ReruLumora.Game.Production.Pending;

/// <summary>
/// btn_withdraw and obj_director_group are null until Template has run, since null! only quiets the
/// compiler.
/// </summary>
public class FilmingPanelView : StudioPanel
{
    public void SetScriptData(ScriptItemController slot) { }
    public Button btn_withdraw = null!;
    public Node obj_director_group = null!;
    public void ShowPanel() { }
    public void ModifyPopStar(List<MiniPopstarData> cast, int whichSlot) { }
    public void UpdateInfo(ScriptItemController? slot) { }
    [Template] static Node Template(FilmingPanelView panel) => Ui.Sheet("", panel.btn_withdraw = Kit.Button(null), panel.obj_director_group = Ui.Group());
}

/// <summary>
/// RefreshButton comes from Template, while the item list exists from construction.
/// RefreshGridGroup adds nothing to that list.
/// </summary>
public class ScriptDrawingPanelView : StudioPanel
{
    public PopupDialogView UI = null!;
    public Button RefreshButton = null!;
    public List<ScriptDrawItem> scriptDrawItemList = [];
    public void RefreshGridGroup(List<ScriptDrawModel> modelList, ScriptItemController itemC) { }
    [Template] static Node Template(ScriptDrawingPanelView panel) => Ui.Sheet("", panel.RefreshButton = Kit.Button(null));
}

public class ScriptDrawItem : Component
{
    /// <summary>
    /// Returns the same empty text for every item, whatever offer it stands for.
    /// </summary>
    public string SaveData() => "";
}

public class FilmingProcessingPanelView : StudioPanel
{
    public void ShowPanel(ScriptItemController slot) { }
    public void ClosePanel() { }
    [Template] static Node Template(FilmingProcessingPanelView panel) => Ui.Sheet("");
}

public class FilmingFinishPanelView : StudioPanel
{
    [Template] static Node Template(FilmingFinishPanelView panel) => Ui.Sheet("");
}

public class ReleaseMoviePanelVIew : StudioPanel
{
    [Template] static Node Template(ReleaseMoviePanelVIew panel) => Ui.Sheet("");
}

public class MovieOnTheaterPanelView : StudioPanel
{
    public void OnShow(ScriptItemController slot) { }
    [Template] static Node Template(MovieOnTheaterPanelView panel) => Ui.Sheet("");
}

public class ReleaseMovieResultPanelView : StudioPanel
{
    public void SetData(ScriptModel script, ScriptItemController slot) { }
    [Template] static Node Template(ReleaseMovieResultPanelView panel) => Ui.Sheet("");
}

public class MovieReportDialog : StudioPanel
{
    public void SetData(ScriptItemController slot) { }
    [Template] static Node Template(MovieReportDialog panel) => Ui.Sheet("");
}

public class FilmingAssignPopstarPanel : BaseDialog
{
    /// <summary>
    /// Holds the enum's zero value until someone sets it.
    /// </summary>
    public ManagerArea ManagerArea;
}
