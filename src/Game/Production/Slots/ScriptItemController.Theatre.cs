using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Slots;

// The theatre run straight from the studio, which only a restored record can be in.
public sealed partial class ScriptItemController
{
    /// <summary>A theatre run is going on.</summary>
    public bool released;

    /// <summary>The seconds for which the run still pays.</summary>
    public float remainMonth;

    public void ReleaseMovie(float releaseLast)
    {
        popstarList.Clear();
        (released, shownResulted) = (true, false);
        (scriptModel.state, scriptModel.remainTime) = (ScriptState.OnTheater, releaseLast);
        remainMonth = SeasonSystem.Instance.timePerMonth * DATA_RESOURCES.DATA.ON_THREATRE_TOTAL_MONTH;
        StartCountdown();
        myVIew.TimerSetData(scriptModel);
        Hub.SaveAllScript();
    }

    /// <summary>Pays one tick of a running theatre run.</summary>
    public void GetReleasedIncome()
    {
        if (scriptModel.state != ScriptState.OnTheater || remainMonth <= 0)
            return;
        remainMonth--;
        RunTicks(1);
        Goals.ReviewObjectives();
        Hub.SaveAllScript();
    }

    public double GetIncomePerMonth() => Hub.GetIncomePerTick(this);

    void RunTicks(int ticks)
    {
        scriptModel.RunTicks(ticks);
        if (scriptModel.state == ScriptState.OnTheater)
            return;
        // Left running, the countdown's end would bring the finished run back after the player has closed it.
        StopAllRoutines();
        released = false;
        RefreshView();
    }
}
