/*
 * Reads the current trend from the save on each access, and holds an initially empty event list.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class BossRoomController
{
    public TrendRecord CurrentTrend => DataManager.Instance.SavegameData.currentTrend;

    public List<CEO_EventsData> list_ceo_event_save = [];
}
