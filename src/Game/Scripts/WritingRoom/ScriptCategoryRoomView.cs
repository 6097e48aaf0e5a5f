/*
 * Ties the room's panel to its controller and runs what has to happen while it is open. Open hands
 * the view to the controller and starts the trend routine, and Close tells the controller and
 * stops it. The filter methods pair the drop list's animation with a sheet-sized button that takes
 * taps meant to close it.
 */
namespace ReruLumora.Game.Scripts.WritingRoom;

/// <summary>The writing room's panel, which <see cref="ScriptCategoryController"/> fills and binds.</summary>
public sealed partial class ScriptCategoryRoomView : BasePanel
{
    public bool isInited;

    Routine? updateTrendInfo;

    protected override bool HidesWhenClosed => true;

    /// <summary>
    /// The cover is worked out on each update while the gem button is shown, so it lifts as soon as
    /// the gems suffice.
    /// </summary>
    protected override void OnUpdate()
    {
        if (btn_gemRefresh.IsShown)
            gemRefreshCover.Active = !Prices.CanPay(DataManager.Instance.SavegameData.gemRefreshNeeded, inGems: true);
    }

    public override void Open()
    {
        base.Open();
        ScriptCategoryController.Instance.OpenUI(this, SCTab.t_compose);
        updateTrendInfo = StartRoutine(FollowTrend());
    }

    public override void Close()
    {
        ScriptCategoryController.Instance.OnRoomClosed();
        // The panel is hidden on closing, so a filter left open could still be down at the next
        // opening.
        CloseComposeFilter();
        // FollowTrend has no end of its own and has to be stopped here.
        updateTrendInfo?.Stop();
        base.Close();
    }

    public void OpenComposeFilter()
    {
        filterUI.Trigger("Open");
        btn_hideFilter.Active = true;
    }

    public void CloseComposeFilter()
    {
        filterUI.Trigger("Close");
        btn_hideFilter.Active = false;
    }

    IEnumerator<Wait> FollowTrend()
    {
        while (true)
        {
            trendIcon.Show(DATA_IMAGE.movieTypeIconWithFrame[DataManager.Instance.CurrentTrend]);
            SimulationStaticUIController.Instance.MirrorTrend(trendText, trendTime, trendProgressBar);
            yield return Wait.Seconds(1);
        }
    }
}
