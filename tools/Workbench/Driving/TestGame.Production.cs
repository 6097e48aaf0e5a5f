using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Driving;

// The film studios.
public sealed partial class TestGame
{
    public ScriptStorageController Studios => ScriptStorageController.Instance;
    public FilmingPanelView Casting => Studios.filmPanelView;
    public FilmingProcessingPanelView Progress => Studios.filmProcessPanelView;
    public MovieReportDialog FilmReport => Studios.movieReportDialog;
    public FilmingAssignPopstarPanel Picker => Controller.DialogController.FilmingAssignPopstarPanel;

    /// <summary>The slot of a studio, counted from 1.</summary>
    public ScriptItemController Slot(int studio = 1) => Room(StudioRoom(studio)).SIController;

    /// <summary>Opens a studio for nothing and puts a two-star romantic comedy into it.</summary>
    public ScriptItemController StockStudio(int studio = 1, Action<ScriptModel>? arrange = null)
    {
        GiveRooms(StudioRoom(studio));
        var title = Studios.ScriptList.dataList.First(row => row.typeid == (int)MovieType.Romance);
        var script = new ScriptModel
        {
            id = title.id,
            scriptId = title.id,
            scriptName = title.scriptname,
            state = ScriptState.HaveScript,
            rarityId = 2,
            topicA = [MovieType.Romance],
            topicaARequirement = [40],
            subtopicA = [MovieType.Comedy],
            subtopicaARequirement = [20],
            popstarMin = 1,
            popstarMax = 3,
            baseIncome = 900,
            baseIncomeMin = 800,
            baseIncomeMax = 1000,
            baseFilmingTime = 600,
            baseReleaseTime = 30,
        };
        arrange?.Invoke(script);
        Slot(studio).SetScript(script, isLoad: false);
        return Slot(studio);
    }

    public void TapSlot(int studio = 1)
    {
        LookAt(StudioRoom(studio));
        TapWhenReady(Slot(studio).itemButton);
    }

    /// <summary>Fills a role of the open casting panel through the picker.</summary>
    public void CastInRole(MiniPopstarData popstar, int role = 0)
    {
        TapWhenReady(Casting.vo_PopstarList[role].btn_react);
        TapWhenReady(PickerCell(Picker.showPopstarList.IndexOf(popstar)).ButtonAssign);
    }

    public FilmAssignPopstarItem PickerCell(int row)
    {
        Picker.myScroller.JumpTo(row);
        Step();
        return Picker.myScroller.CellAt<FilmAssignPopstarItem>(row)!;
    }

    /// <summary>Casts the script that waits in a studio and starts filming; the progress panel is left open.</summary>
    public void StartFilming(int studio, params MiniPopstarData[] cast)
    {
        TapSlot(studio);
        foreach (var (role, popstar) in cast.Index())
            CastInRole(popstar, role);
        TapWhenReady(Casting.btn_startFilm);
        WaitUntil(() => Progress.isOpen);
    }

    public void CloseProgress()
    {
        TapWhenReady(Progress.closeButton);
        // The map zooms back out.
        Wait(1);
    }

    static CompanyName StudioRoom(int studio) => CompanyName.Recording_Studio_1 + (studio - 1);
}
