/*
 * Builds the four faces of a manager card in one column, of which SwitchGroup later shows one at a
 * time. The assigned and unassigned faces come from the same builder, which writes their parts
 * straight into the card's fields. Only the vacancy face starts visible.
 */
namespace ReruLumora.Game.Lobby.Managers;

public sealed partial class LobbyManagerObject
{
    /// <summary>
    /// The out arguments are matched by position. Many share a type, so swapping two labels still
    /// compiles and merely puts texts in the wrong place. The post button is the one whose meaning
    /// differs: it unassigns on the first face and assigns on the second. The vacancy tile is a
    /// single node held in two fields, once as a group to toggle and once as a button.
    /// </summary>
    [Template]
    static Node Template(LobbyManagerObject card) =>
        Ui.Column(
            card.obj_assigned_group = ManagerCardFace.Build(isAssigned: true,
                out card.img_assigned_icon, out card.tmp_assigned_rarity, out card.tmp_assigned_title, out card.tmp_assigned_level,
                out card.tmp_assigned_parts, out card.tmp_assigned_skilldesc, out card.tmp_assigned_resting_timer,
                out card.tmp_assigned_active_timer, out card.img_assigned_fillbar, out card.img_assigned_skill_icon_1,
                out card.img_assigned_skill_icon_2, out card.img_assigned_movie_type_icon, out card.img_assigned_icon_bg,
                out card.btn_assigned_unassign, out card.btn_assigned_start, out card.obj_assigned_start_text,
                out card.obj_assigned_restingGroup, out card.obj_assigned_activeGroup, out card.obj_assigned_movie_icon).Hidden(),
            card.obj_unassigned_group = ManagerCardFace.Build(isAssigned: false,
                out card.img_unassigned_icon, out card.tmp_unassigned_rarity, out card.tmp_unassigned_title, out card.tmp_unassigned_level,
                out card.tmp_unassigned_parts, out card.tmp_unassigned_skilldesc, out card.tmp_unassigned_resting_timer,
                out card.tmp_unassigned_active_timer, out card.img_unassigned_fillbar, out card.img_unassigned_skill_icon_1,
                out card.img_unassigned_skill_icon_2, out card.img_unassigned_movie_type_icon, out card.img_unassigned_icon_bg,
                out card.btn_unassigned_assign, out card.btn_unassigned_start, out card.obj_unassigned_start_text,
                out card.obj_unassigned_restingGroup, out card.obj_unassigned_activeGroup, out card.obj_unassigned_movie_icon).Hidden(),
            card.obj_tap_to_assign_group = card.btn_tap_to_assign = ManagerBoard.Vacancy().AsButton(squashes: false),
            card.obj_banner_group = Kit.Tile(
                Kit.Icon("ChestRare", 150),
                Kit.Text("Lobby_More_Managers").Left(),
                card.btn_to_iap = Kit.SmallButton("BTN_OPEN", Tone.Gold, "Shop")).Hidden());
}
