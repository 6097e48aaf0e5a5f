/*
 * Lays out the snack counter, with the vendor between its back and front pictures and a fixed sign
 * on top; the serving bar is run through CounterView.
 */
namespace ReruLumora.Game.Lobby.Counters;

/// <summary>The snack counter.</summary>
public sealed class TuckShopView : CounterView
{
    [Template]
    static Node Template(TuckShopView shop) =>
        Ui.Group(
            shop.Shadow(420).At(0, 0),
            shop.spr_back = Ui.Image("Lobby/SnackBack").Standing(0, 70),
            shop.spr_staff = Ui.Figure("vendor", Waiting, 190).At(0, 62),
            shop.spr_front = Ui.Image("Lobby/SnackFront").Standing(0, 0),
            Kit.Outlined("Lobby_Snacks", 40).OneLine().Sized(250, 56).At(0, 48).Having(new KeptClear()),
            shop.Bar(170).At(0, 108));
}
