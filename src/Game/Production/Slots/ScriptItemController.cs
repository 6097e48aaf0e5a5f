using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Slots;

/// <summary>One studio's place for a movie: it holds the script and its cast, and takes them from casting to the report.</summary>
public sealed partial class ScriptItemController : BaseController
{
    public Button itemButton = null!;
    public ScriptItemView myVIew = null!;

    /// <summary>Never absent: an empty studio holds a record without a script.</summary>
    public ScriptModel scriptModel = new();

    /// <summary>The script's stars.</summary>
    public int rate;

    /// <summary>The report has been opened.</summary>
    public bool shownResulted;

    public bool HaveScript => scriptModel is not null;

    static ScriptStorageController Hub => ScriptStorageController.Instance;

    /// <summary>Opens whatever belongs to the slot's state.</summary>
    public void onClickButton()
    {
        FreedomFingerController.Instance.HideFinger(FreedomFinger.Movie_Studio);
        switch (scriptModel.state)
        {
            case ScriptState.NoScript:
                ScriptCategoryController.Instance.CallFromStudio(myVIew.companyName);
                break;
            case ScriptState.HaveScript:
                ForceUnAssignAllPopstars();
                Hub.OpenCasting(this);
                break;
            case ScriptState.Filming:
                ZoomIn();
                Hub.filmProcessPanelView.ShowPanel(this);
                break;
            case ScriptState.FilmingFinish:
                Hub.movieReportDialog.SetData(this);
                shownResulted = true;
                break;
            case ScriptState.OnTheater:
                popstarList.Clear();
                ZoomIn();
                Hub.movieOnTheaterPanelView.OnShow(this);
                break;
            case ScriptState.ReleaseFinish:
                Hub.releaseMovieResultPanelView.SetData(scriptModel, this);
                break;
        }
    }

    /// <summary>Takes a record and, unless <paramref name="isLoad"/>, carries on with it from its state.</summary>
    public void SetScript(ScriptModel record, bool isLoad)
    {
        scriptModel = record;
        if (isLoad)
            return;
        StopAllRoutines();
        rate = record.rarityId;
        released = record.state == ScriptState.OnTheater;
        // Casting always begins afresh, so a cast left behind by a quit must not keep anybody busy.
        if (record.state == ScriptState.HaveScript)
            record.filmByPopstarMiniDataList.Clear();
        // A new list: added to, the cast of a slot restored again after a world switch would stand in it twice.
        popstarList = record.state is ScriptState.NoScript or ScriptState.FilmingFinish ? [] : record.OwnedCast;
        // Also with less than a second left: without its countdown the slot would never leave its state.
        if (record.IsCountingDown)
        {
            remainMonth = record.remainTime;
            StartCountdown();
        }

        RefreshView();
    }

    public void SetScriptTitle(string title) => scriptModel.scriptName = title;

    public void Init()
    {
        achieveReq = failReq = 0;
        RefreshView();
    }

    public void RefreshView() => myVIew.SetData(scriptModel);

    /// <summary>Gives the script back to the writing room.</summary>
    public void WithdrawCurretScript()
    {
        UnAssignAllPopstar();
        scriptModel.filmByPopstarMiniDataList.Clear();
        SavedGame.currentSavedScript.Add(scriptModel);
        scriptModel = new ScriptModel();
        RefreshView();
        SaveEverything();
    }

    /// <summary>Empties the studio; the record keeps its other data until the next script replaces it.</summary>
    public void DelCurrScript()
    {
        scriptModel.state = ScriptState.NoScript;
        Init();
        UnAssignAllPopstar();
        SaveEverything();
    }

    protected override void OnQuit()
    {
        if (scriptModel.state != ScriptState.Filming)
            UnAssignAllPopstar();
    }

    static void SaveEverything()
    {
        Hub.SaveAllScript();
        GameController.SaveGameData();
    }

    void ZoomIn() => CompanyMemberSpotter.Instance.ZoomInStudio(myVIew.companyName, DATA_RESOURCES.DATA.ZOOM_TO, CompanyMemberSpotter.CanvasPosition.middle);

    /// <summary>The slot with its face; the room that nests it sets <c>myVIew.companyName</c>.</summary>
    [Template]
    static Node Template(ScriptItemController slot)
    {
        slot.myVIew = Ui.Part<ScriptItemView>();
        slot.itemButton = slot.myVIew.functionButton.OnClick(slot.onClickButton);
        return Ui.Group(slot.myVIew).Sized(ScriptItemView.Width, ScriptItemView.Height);
    }
}
