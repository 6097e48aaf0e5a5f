/*
 * Lets callers make boss-room event calls that have no effect: the methods are empty, and the
 * property builds a new empty list on each read.
 */
namespace ReruLumora.Game.Company.Pending;

public static class BossRoomEventCalls
{
    extension(BossRoomController room)
    {
        public List<CEO_EventsData> list_ceo_event_save => [];

        public void GenerateNewCEOEvent() { }

        public void UpdateQAListLifeTime() { }

        public void AddRandomQAEvent(int month) { }
    }
}
