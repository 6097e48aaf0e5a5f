namespace ReruLumora.Game.Company.Boss;

/// <summary>The boss's business: the monthly trend and the events that wait on the desk.</summary>
public sealed partial class BossRoomController : StartUpSystem
{
    public bool b_is_reinit;

    public override void LoadData()
    {
        if (!b_is_reinit)
        {
            StartRoutine(CountToNextEvent());
            SeasonSystem.Instance.SecondPassCallBacks.Add(SeasonSecondCallBack);
        }
        LoadTrendData();
        LoadQAData();
        PrepareDesks();
        base.LoadData();
    }

    public override void Initialize()
    {
        DrawFirstTrend();
        base.Initialize();
    }

    public override void ReInitSetup()
    {
        b_is_reinit = true;
        base.ReInitSetup();
    }
}
