/*
 * Adds view members to several partial classes. A slot's template creates its ScriptItemView,
 * whose own template creates the button and the stamp, so those fields are null before the
 * templates run.
 */
namespace ReruLumora.Game.Production.Pending;

public partial class ScriptItemController
{
    public ScriptItemView myVIew = null!;
    public List<MiniPopstarData> popstarList = [];

    [Template]
    static Node Template(ScriptItemController slot) => Ui.Group(slot.myVIew = Ui.Part<ScriptItemView>());
}

public partial class ScriptItemView : Component
{
    public SimulationEnum.CompanyName companyName;
    public Button functionButton = null!;
    public Node theaterFinishStamp = null!;

    [Template]
    static Node Template(ScriptItemView view) => Ui.Group(view.functionButton = Kit.IconButton("Script", Tone.Gold, 130), view.theaterFinishStamp = Ui.Group());
}

public partial class FilmingPanelView
{
    /// <summary>
    /// Built along with the panel object, so both fields are filled without a template.
    /// </summary>
    public Button btn_withdraw = Kit.Button(null);
    public Node obj_director_group = Ui.Group();
}

public partial class ScriptStorageController
{
    public FilmingPanelView filmPanelView = new();
}
