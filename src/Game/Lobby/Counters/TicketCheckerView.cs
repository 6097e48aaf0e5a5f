/*
 * Lays out the usher's stand from back to front, with the clerk between rope and podium; the
 * serving itself is left to CounterView.
 */
namespace ReruLumora.Game.Lobby.Counters;

/// <summary>The usher's stand at the doors to the houses.</summary>
public sealed class TicketCheckerView : CounterView
{
    [Template]
    static Node Template(TicketCheckerView stand) =>
        Ui.Group(
            stand.Shadow(170).At(0, 0),
            stand.spr_back = Ui.Image("Lobby/Rope").Standing(0, 64),
            stand.spr_staff = Ui.Figure("usherette", Waiting, 180).At(4, 44),
            stand.spr_front = Ui.Image("Lobby/Podium").Standing(0, 0),
            stand.Bar(130).At(0, -18));
}
