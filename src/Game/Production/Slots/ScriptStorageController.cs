using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Slots;

/// <summary>The hub of the film studios: it finds, saves and restores the current world's slots, and holds their panels and tables.</summary>
public sealed partial class ScriptStorageController : StartUpSystem
{
    public FilmingPanelView filmPanelView = null!;
    public ScriptDrawingPanelView scriptDrawingPanelView = null!;
    public FilmingProcessingPanelView filmProcessPanelView = null!;
    public ReleaseMoviePanelVIew releaseMoivePanelView = null!;
    public FilmingFinishPanelView filmingFinishPanelView = null!;
    public MovieOnTheaterPanelView movieOnTheaterPanelView = null!;
    public ReleaseMovieResultPanelView releaseMovieResultPanelView = null!;
    public MovieReportDialog movieReportDialog = null!;

    public Sheet<ScriptListData> scriptList = new([]);
    public Sheet<ScriptBuilderData> scriptBuilderData = new([]);
    public Dictionary<int, Sheet<ScriptBuilderData>> scriptBuilder = [];
    public Sheet<SpecialRequirementData> specialRequirement = new([]);

    /// <summary>The current world's slots; the save pairs records with them by position.</summary>
    public readonly List<ScriptItemController> scriptItemList = [];

    /// <summary>The slot whose casting panel or draw panel was opened last.</summary>
    public ScriptItemController? currItem;

    public static ScriptStorageController instance => ScriptStorageController.Instance;

    public Sheet<ScriptListData> ScriptList => scriptList;

    /// <summary>The generation rows of the current world.</summary>
    public Sheet<ScriptBuilderData>? ScriptBuilder
    {
        get
        {
            if (WorldManager.InstanceOrNull is not { } worlds)
                return null;
            if (!scriptBuilder.TryGetValue(worlds.worldIndex, out var rows))
                OrrinSay.E($"No ScriptBuilder Data @ world index : {worlds.worldIndex}");
            return rows;
        }
    }

    StudioPanel[] Panels => field ??=
    [
        filmPanelView, scriptDrawingPanelView, filmProcessPanelView, releaseMoivePanelView,
        filmingFinishPanelView, movieOnTheaterPanelView, releaseMovieResultPanelView,
    ];

    public override void LoadData()
    {
        scriptList = Sheet<ScriptListData>.Load("Data/ScriptList");
        scriptBuilderData = Sheet<ScriptBuilderData>.Load("Data/ScriptBuilder");
        specialRequirement = Sheet<SpecialRequirementData>.Load("Data/SpecialRequirement");
        scriptBuilder = scriptBuilderData.dataList.GroupBy(row => row.world).ToDictionary(world => world.Key, world => new Sheet<ScriptBuilderData>(world));
        base.LoadData();
    }

    public override void Initialize()
    {
        scriptItemList.Clear();
        currItem = null;
        for (var room = CompanyName.Recording_Studio_1; room <= CompanyName.Recording_Studio_9; room++)
        {
            if (CompanyManager.Instance.GetViewRefByCompanyName(room)?.SIController is { } slot)
                scriptItemList.Add(slot);
        }

        LoadScriptDataNew(isInit: true);
        LoadDrawScriptData();
        scriptItemList.ForEach(slot => slot.RefreshView());
        ManualUnSetPopstarIsFilming();
        scriptDrawingPanelView.RefreshButton.Clicked.Set(OfferRefresh);
        base.Initialize();
    }

    public override void ReInitSetup()
    {
        restoredWorld = null;
        scriptItemList.ForEach(slot => slot.StopAllRoutines());
        base.ReInitSetup();
    }

    /// <summary>The first row of a rarity in the whole table, whatever its world.</summary>
    public ScriptBuilderData? FindScriptBuilder(int rate) => scriptBuilderData.dataList.Find(row => row.rarityid == rate);

    /// <summary>A random title of a genre, or of any genre if that one has none.</summary>
    public ScriptListData GetScriptListItem(int typeId) =>
        Dice.Pick(scriptList.dataList.FindAll(row => row.typeid == typeId) is { Count: > 0 } titles ? titles : scriptList.dataList);

    public SpecialRequirementData GetSpecialRequirement() => Dice.Pick(specialRequirement.dataList);

    /// <summary>The purchase numbers of everybody cast in a slot that holds a script.</summary>
    public List<int> SearchIfPopstarFilming() =>
    [
        .. from slot in scriptItemList
           where slot.scriptModel.state != ScriptState.NoScript
           from member in slot.scriptModel.filmByPopstarMiniDataList
           select member.buyOrder,
    ];

    /// <summary>Marks exactly the casts of the running filmings as busy.</summary>
    public void ManualUnSetPopstarIsFilming()
    {
        var busy = scriptItemList.Where(slot => slot.scriptModel.state == ScriptState.Filming).SelectMany(slot => slot.popstarList).ToList();
        foreach (var popstar in DataManager.Instance.ownedPopstars)
            popstar.isFilming = busy.Exists(member => member.buyOrder == popstar.buyOrder);
    }

    /// <summary>Makes a slot the current one and opens the casting panel on it.</summary>
    public void OpenCasting(ScriptItemController slot)
    {
        currItem = slot;
        filmPanelView.SetScriptData(slot);
        filmPanelView.ShowPanel();
    }

    public void OpenFilmingPanel() => filmPanelView.Active = true;

    public void CloseAllUI()
    {
        foreach (var panel in Panels.Where(panel => panel.isOpen))
            panel.closeButton.Clicked.Invoke();
        if (movieReportDialog.isOpen)
            movieReportDialog.closeButton.Clicked.Invoke();
    }

    /// <summary>The report does not count. The filming panel counts from the moment it begins to open: it is open to the
    /// pointer only once its opening has played, and a lesson begun in between would then lie under it.</summary>
    public bool IsShowingUI() => filmProcessPanelView.Active || Array.Exists(Panels, static panel => panel.isOpen);
}
