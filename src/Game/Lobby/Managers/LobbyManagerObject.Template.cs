namespace ReruLumora.Game.Lobby.Managers;

public sealed partial class LobbyManagerObject
{
    [Template]
    static Node Template(LobbyManagerObject card) =>
        Ui.Column(
            card.obj_assigned_group = ManagerCardFace.Build(isAssigned: true).Hidden(),
            card.obj_unassigned_group = ManagerCardFace.Build(isAssigned: false).Hidden(),
            card.obj_tap_to_assign_group = card.btn_tap_to_assign = ManagerBoard.Vacancy().AsButton(squashes: false),
            card.obj_banner_group = Kit.Tile(
                Kit.Icon("ChestRare", 150),
                Kit.Text("Lobby_More_Managers").Left(),
                card.btn_to_iap = Kit.SmallButton("BTN_OPEN", Tone.Gold, "Shop")).Hidden());
}
