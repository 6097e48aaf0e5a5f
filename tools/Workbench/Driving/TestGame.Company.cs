using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Driving;

// The company building and the debt.
public sealed partial class TestGame
{
    public CompanyRoomView Room(CompanyName room)
    {
        Engine.MakeCurrent();
        return CompanyManager.Instance.GetViewRefByCompanyName(room)!;
    }

    /// <summary>Moves the map so that the room is in the middle of the screen.</summary>
    public CompanyRoomView LookAt(CompanyName room)
    {
        var view = Room(room);
        WorldManager.Instance.sr_world.CenterOn(view);
        Step();
        return view;
    }

    /// <summary>Reveals and opens rooms for nothing.</summary>
    public void GiveRooms(params IEnumerable<CompanyName> rooms)
    {
        Engine.MakeCurrent();
        foreach (var room in rooms)
        {
            CompanyManager.Instance.ShowHidingBuilding(room);
            CompanyManager.Instance.UnlockCompanyByID(room, isFree: true);
        }
    }

    /// <summary>Opens a room for nothing, and taps its way in.</summary>
    public T EnterRoom<T>(CompanyName room) where T : BasePanel
    {
        GiveRooms(room);
        TapWhenReady(LookAt(room).btn_handicap);
        Step(2);
        return Find<T>();
    }

    /// <summary>Hands the player the debt button, and taps it.</summary>
    public RepayRoomView OpenDebtOffice()
    {
        Engine.MakeCurrent();
        UnlockStuffsController.Instance.Unlock(UnlockableElements.Lbtn_Debt);
        TapWhenReady(Hud.btn_repay);
        return Find<RepayRoomView>();
    }

    T OpenRoomPanel<T>(CompanyName room) where T : class
    {
        Engine.MakeCurrent();
        if (!CompanyManager.Instance.CheckIfCompanyUnlocked(room))
            GiveRooms(room);
        TapWhenReady(LookAt(room).callUI);
        Step(2);
        return Find<T>();
    }
}
