/*
 * Runs the first line, from an empty script list to a first audience in the house. Some steps move
 * on when the player presses or reads something, others when a delay ends or when the lobby and
 * the seats have filled far enough. Any step above 10 ends the line, which CheckSpecialCase uses
 * to leave it early through step 22.
 */
namespace ReruLumora.Game.Progression.Tutorials;

// The first line: a movie, the box office, the lobby and the first audience.
public sealed partial class TutorialSystem
{
    const int FirstMovieItem = 161, StartingCash = 1000;
    /// <summary>
    /// The awaited number has to be exceeded, so step 8 goes on at 5 seated. That is more than the
    /// 3 fans let in at first, so others must have come in by then.
    /// </summary>
    const int FirstFans = 3, SeatedFansAwaited = 4;
    const float WatchingSeconds = 3;

    void DoNewbieTutor(int step)
    {
        ShowCinema();
        switch (step)
        {
            case 1:
                ShutAllUIs();
                Begin();
                Save.currentSavedScript.Clear();
                HouseController.Instance.GiveMovieByItemId(FirstMovieItem, showEffect: false);
                Unlocks.Unlock(UnlockableElements.Lbtn_IAP_Group);
                AddCash(StartingCash);
                Report(1);
                Next();
                break;
            case 2:
                Begin().Say("Tutorial_Simulation_001", 2);
                break;
            case 3:
                Begin();
                Building.ScrollToFloor(1, () => Point(() => FirstHouse.switchMovieButton, 23));
                break;
            case 4:
                Begin().Point(FirstMovie, saved: true);
                break;
            case 5:
                Begin().overlay.keepsBottomClear = true;
                AdmitFirstFans();
                // Gives the fans time to walk in before the text starts and the view leaves for
                // the box office.
                DelayAction(WatchingSeconds, () =>
                {
                    Say("Tutorial_Simulation_002", 2);
                    Building.ScrollToBoxOffice();
                });
                break;
            case 6:
                // Checkpoint is the callback, so the step is saved only once somebody stands in
                // the lobby.
                Begin().WaitUnitlCondition(() => LobbySystem.Instance.LobbyTotalAudience > 0, Checkpoint);
                break;
            case 7:
                Begin().Say("Tutorial_Simulation_003", 2);
                Building.ScrollToLobby();
                break;
            case 8:
                Begin().WaitUnitlCondition(() => FirstHouse.currentSit > SeatedFansAwaited, () =>
                {
                    Building.ScrollToFloor(1);
                    Checkpoint();
                });
                break;
            case 9:
                Begin().DelayAction(WatchingSeconds, Checkpoint);
                break;
            case 10:
                Begin().Say("Tutorial_Simulation_004", 2);
                break;
            default:
                EndLine();
                break;
        }
    }

    static void AdmitFirstFans()
    {
        var house = FirstHouse;
        // When step 5 runs again after a restart, the house may already have its fans, and no
        // second group is let in.
        if (house.currentHouseModel.numOfFans > 0)
            return;
        // The count and the walk-in are separate calls and must get the same number, or the house
        // would count other fans than the ones seen entering.
        HouseController.Instance.UpdateHouseNumOfFans(FirstFans, house.belongWorld, house.floor);
        house.StartRoutine(house.InstantFansWalkin(FirstFans));
    }
}
