/*
 * Lays out the draw dialog: the red carpet, the counters of coins, gems and tickets, three offers,
 * and the reveal stage over them. The helpers hand their buttons, labels and icons to the dialog's
 * fields, by out parameters or by assignment, so that its other methods can reach them. The
 * offers' handlers are attached last, once those fields are filled.
 */
namespace ReruLumora.Game.Studio.Gacha;

public sealed partial class DialogGacha
{
    /// <summary>
    /// The reveal stage is the last child and starts hidden; ShowGachaAnimator turns it on over the
    /// offers, and HideGachaAnimator puts it away again.
    /// </summary>
    [Template("Prefabs/Dialog/DialogGacha")]
    static Node Template(DialogGacha dialog) =>
        Ui.Box(Palette.Night).Stretch().BlocksInput().With(
            RedCarpet().At(Anchor.Top, y: -220),
            dialog.topBar = dialog.Counters(),
            Kit.Column(
                Kit.Outlined("Gacha_Invitation", 36).FillWidth(),
                Kit.Row(
                    Offer(0, "Gacha_Ticket", "cameraman", out dialog.TicketGacha, out dialog.ticketIcon, out dialog.ticketText, out dialog.ticketCover),
                    Offer(2, "Gacha_Gem100", "reporter", out dialog.GemGacha, out dialog.gem100Icon, out dialog.gem100Text, out dialog.gem100Cover),
                    Offer(3, "Gacha_Gem500", "tycoon", out dialog.SuperGemGacha, out dialog.gem500Icon, out dialog.gem500Text, out dialog.gem500Cover)))
            .At(Anchor.Bottom, y: 50),
            dialog.GachaAnimator = dialog.RevealStage().Hidden())
        .Also(_ =>
        {
            // Wired after the tree is built, because the three button fields get their values only
            // from the out parameters of Offer.
            dialog.TicketGacha.OnClick(dialog.OnClickTicketGacha);
            dialog.GemGacha.OnClick(dialog.OnClick100GemGacha);
            dialog.SuperGemGacha.OnClick(dialog.OnClick500GemGacha);
        });

    /// <summary>
    /// An instance method, unlike the static helpers below, because it assigns the dialog's own
    /// labels and buttons while it builds the two rows. Both plus buttons lead to GoToShop.
    /// </summary>
    Node Counters() =>
        Ui.Box(Palette.Night).FillWidth().Height(256).At(Anchor.Top).With(
            Kit.Row(
                Counter(DATA_IMAGE.SimulationCash, 330, out totalCoinText).Also(counter => coinIcon = counter.Icon),
                AddCoin = Kit.IconButton("Plus", Tone.Green, 92).OnClick(GoToShop),
                Counter(DATA_IMAGE.SuperCashIcon, 290, out totalGemsText),
                AddGem = Kit.IconButton("Plus", Tone.Green, 92).OnClick(GoToShop),
                Ui.Spring(),
                CloseButton = Kit.CloseButton().OnClick(OnHide)).Gap(14).Pad(24, 0).Height(104).At(Anchor.Top, y: -16),
            Kit.Row(
                Counter(DATA_IMAGE.GachaTicket, 260, out totalGachaTicketText),
                Counter(DATA_IMAGE.Gem100GachaTicket, 260, out totalGem100GachaTicketText),
                Counter(DATA_IMAGE.Gem500GachaTicket, 260, out totalGem500GachaTicketText)).Gap(70).At(Anchor.Top, y: -136),
            Kit.Bulbs().At(Anchor.Bottom, y: 4));

    /// <summary>
    /// Hands the label out separately, so that the dialog can change the number later without
    /// searching the tree for it.
    /// </summary>
    static IconLabel Counter(string picture, float width, out Label amount)
    {
        var counter = Kit.Counter(null, width);
        counter.Icon.Show(picture);
        amount = counter.Label;
        return counter;
    }

    /// <summary>
    /// The beams are 1500 tall and stand 300 up on a picture 1000 high, so Clipped is needed to cut
    /// them off at its edge. Their periods of 5 and 6.2 seconds differ so that they don't swing as
    /// a pair.
    /// </summary>
    static Node RedCarpet() =>
        Ui.Image("Studio/RedCarpet", 1080, 1000).Clipped().With(
            Searchlight(-470, 300, seconds: 5), Searchlight(470, 300, seconds: 6.2f),
            Kit.Marquee(Kit.Title("Gacha_Title")).At(0, 290),
            Ui.Figure("popstar_rex", "Wave", 270).At(-125, -330),
            Ui.Figure("popstar_valka", "Idle_Front_1", 270).At(130, -330),
            Ui.Figure("popstar_aurelia", "Wave", 340).At(0, -460),
            Ui.Figure("photographer", "Idle_Front_2", 240).At(-440, -340),
            Ui.Figure("customer3001", "Idle_Front_1", 240).At(440, -340),
            Kit.Icon("Sparkle", 70).At(-370, -190).Pulsing(1, 0.7f),
            Kit.Icon("Sparkle", 70).At(370, -190).Pulsing(1, 0.9f),
            Ui.Box(Palette.Ink).FillWidth().Height(6).At(Anchor.Bottom));

    /// <summary>
    /// The reveal stage uses these beams too, with shorter periods of 1.1 and 1.4 seconds, so a
    /// change of size or swing shows in both places.
    /// </summary>
    static Node Searchlight(float x, float y, float seconds) =>
        Ui.Image("Studio/Beam", 420, 1500).At(Anchor.Bottom, x, y).Swaying(22, seconds);

    /// <summary>
    /// Builds a scout's card with its buy button below. The rarity is only passed on to Kit.Card,
    /// and the key becomes the card's name.
    /// </summary>
    static Node Offer(int rarity, string key, string scout, out Button buy, out Image currency, out Label price, out Node cover)
    {
        // The button comes first because the cover, the currency icon and the price label are all
        // taken from it. The offers share one caption, so icon and price must tell them apart;
        // neither is filled in here.
        buy = Kit.PriceButton(key: "Gacha_Draw").Width(320);
        cover = Kit.CoverOver(buy);
        (currency, price) = (buy.Icon, buy.Price);
        // Headed, so that the lesson's arrow over a Send button at the foot of the screen keeps off the scout's name.
        var card = Kit.Card(rarity, $"People/{scout}/half", isHeaded: true).Sized(320, 390).Also(card => card.Name.Key = key);
        // The card was sized to the button's width of 320, so the two line up in the column.
        return Ui.Column(card, buy).FitWidth();
    }
}
