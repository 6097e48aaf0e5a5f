namespace ReruLumora.Game.Progression.Tutorials;

// The second line: an upgrade each for the lobby, the box office and the house, and the first objective's reward.
public sealed partial class TutorialSystem
{
    static LobbyUIView Lobby => LobbySystem.Instance.ui_view;

    void DoCinemaTutor(int step)
    {
        ShowCinema();
        switch (step)
        {
            // The first line ends while the house is still filling, and the screen is the player's for half a minute. Begun
            // over a window opened then, the line would keep it open to its end, since it holds the pointer and the back
            // key, and would ring buttons hidden under it, so that a tap on the window's own cross works one of them.
            case 1:
                if (FirstHouse.State == HouseState.PlayingMovie && IsScreenQuiet)
                    Begin().Checkpoint();
                break;
            case 2:
                Begin();
                Building.ScrollToFloor(1, () => Say("Tutorial_Cinema_001", 2));
                break;
            case 3:
                Begin().Report(3);
                Building.ScrollToLobby(Checkpoint);
                break;
            case 4:
                Begin().Say("Tutorial_Cinema_002", 4);
                break;
            case 5:
                Begin().Report(5);
                Unlocks.Unlock(UnlockableElements.Cinema_Buttons);
                Building.ScrollToLobby(Checkpoint);
                break;
            case 6:
                Begin().Point(() => Lobby.btn_upgrade, 6, circle: true);
                break;
            case 7:
                Begin().Point(() => Dialogs.DialogLobbyUpgrade.list_obj.FirstOrDefault()?.upgradeButton, 7, circle: true, saved: true);
                break;
            case 8:
                ClickIf(Dialogs.DialogLobbyUpgrade.isOpen, Dialogs.DialogLobbyUpgrade.closeButton);
                Begin().overlay.keepsBottomClear = true;
                Building.ScrollToBoxOffice(() => Say("Tutorial_Cinema_003", 8));
                break;
            case 9:
                Begin().Point(() => Lobby.btn_BOupgrade, 9, circle: true);
                break;
            case 10:
                Begin().Point(() => Dialogs.DialogBoxOfficeUpgrade.list_vo.FirstOrDefault()?.list_LUO.ElementAtOrDefault(1)?.upgradeButton, 10, circle: true, saved: true);
                break;
            case 11:
                ClickIf(Dialogs.DialogBoxOfficeUpgrade.isOpen, Dialogs.DialogBoxOfficeUpgrade.btn_close);
                Begin();
                Building.ScrollToFloor(1, () => Say("Tutorial_Cinema_004", 11));
                break;
            case 12:
                Begin().Point(() => FirstHouse.upgradeButton, 12, circle: true);
                break;
            case 13:
                Begin().Point(() => Dialogs.HouseUpgradeDialog.list_obj.ElementAtOrDefault(2)?.upgradeButton, 13, circle: true, saved: true);
                break;
            case 14:
                ClickIf(Dialogs.HouseUpgradeDialog.isOpen, Dialogs.HouseUpgradeDialog.closeButton);
                Begin().Say("Tutorial_Cinema_005", 14);
                break;
            case 15:
                Begin();
                Unlocks.Unlock(UnlockableElements.ObjectiveLayout);
                DelayAction(1, () => Point(() => Notice.missionDialogButton, 15));
                break;
            case 16:
                if (Board.isOpen)
                    Begin().Point(FirstRewardButton, 16);
                break;
            default:
                EndLine();
                break;
        }
    }
}
