/*
 * Lays out the reward popup and fills the fields that the Show methods write to. Several parts
 * share a place and are alternatives: ImageIcon or TextCashIcon in the middle, Value or
 * multiplierRow below. Show switches between them, so a new part in one of these places needs its
 * own switch there.
 */
namespace ReruLumora.Game.Items.Rewards;

public sealed partial class ReceiveEffect
{
    public Button bkgImage = null!;
    public Node labelGroup = null!;
    public Node groupAll = null!;
    public Image Light = null!;
    public Image ImageIcon = null!;
    public Label TextTitle = null!;
    public Label TextCashIcon = null!;
    public CoinController Value = null!;
    public Image leftImage = null!;
    public Image rightImage = null!;
    public Label leftText = null!;
    public Label rightText = null!;

    /// <summary>
    /// Starts hidden, so the Show that takes a plain text can leave it untouched.
    /// </summary>
    Node multiplierRow = null!;

    /// <summary>
    /// Everything but the backdrop sits under groupAll, which is what shrinks when the popup hides,
    /// while the backdrop stays in place to catch taps.
    /// </summary>
    [Template("Prefabs/Effects/ReceiveEffect")]
    static Node Template(ReceiveEffect popup) =>
        Ui.Sheet(nameof(ReceiveEffect),
            popup.bkgImage = Kit.Backdrop(),
            popup.groupAll = Ui.Sheet("Content",
                popup.Light = Kit.Icon("Rays", 900).Tinted(Palette.Gold).At(0, 60).Spinning(secondsPerTurn: 5),
                popup.ImageIcon = Kit.Icon(null, 300).At(0, 60),
                popup.TextCashIcon = Kit.Number(240).At(0, 60),
                popup.labelGroup = Kit.Marquee(popup.TextTitle = Kit.Title()).At(0, 520),
                popup.Value = Kit.Number(76).Sized(940, 120).At(0, -320).Node.Add<CoinController>(),
                popup.multiplierRow = Kit.Row(
                    Kit.Plate(Palette.Night,
                        popup.leftImage = Kit.Picture("Reru Lumora UI/Common/Skill Icon/icon_money_booster", 80, 80),
                        popup.leftText = Kit.Number(56)),
                    Kit.Plate(Palette.Night,
                        popup.rightImage = Kit.Picture("Reru Lumora UI/Common/reward/icon_time", 80, 80),
                        popup.rightText = Kit.Number(56))).At(0, -340).Hidden())).OnLayer(Layers.Popups);
}
