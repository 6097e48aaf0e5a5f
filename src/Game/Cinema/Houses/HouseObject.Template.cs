/*
 * Builds the node tree of a house view and fills the fields that its displays and handlers use.
 * Template passes the parts to Floor, with Manager and CoinBubble building the two that have parts
 * of their own. Fields are assigned inside the arguments, so they are set before Floor itself
 * runs.
 */
namespace ReruLumora.Game.Cinema.Houses;

public sealed partial class HouseObject
{
    [Template("prefabs/Cinema/House_Object")]
    static Node Template(HouseObject house)
    {
        var floor = house.Floor(
            house.popularityBar = Kit.Bar(Palette.Pink, 32).Width(140).At(-SideColumnX, -20)
                .Also(bar => house.popularityFillBar = bar.Fill).With(house.popularityFace = Kit.Picture(null, 54, 54)),
            house.posterBulb = Kit.Bulbs().Width(168).At(-SideColumnX, 228).Hidden(),
            house.premiereBannerBG = Kit.Plate(Palette.Velvet, house.premiereText = Kit.Outlined("Premiere_Title", 30)).At(0, 284).Hidden(),
            house.premiereGradeBar = Kit.Bar(Palette.Gold, 32).Width(360).At(0, 10).Hidden(),
            house.statButton = Kit.IconButton("Chart").At(-SideColumnX, -110).With(
                house.statsRedPoint = Kit.RedPoint(),
                house.statsReportIcon = Kit.Icon("Script", 48).At(Anchor.BottomRight)).Hidden(),
            Manager(house).At(SideColumnX + 12, -200),
            house.tempWalkFans = Ui.Sheet("Arrivals"),
            house.upgradeButton = Kit.IconButton("Up", Tone.Green, 116).At(SideColumnX, 118).With(
                house.obj_handhand = Kit.Icon("Hand", 100).At(20, -76).Bobbing(14, 0.8f).Hidden()),
            house.moneyBubble = CoinBubble(house).At(SideColumnX - 130, -64).Hidden());
        // This method does not build unlockSpriteButton, so its price label and cover are taken
        // only after Floor has run.
        house.unlockCostText = house.unlockSpriteButton.Price;
        house.unlockButtonCover = house.unlockSpriteButton.AddCover();
        return floor;
    }

    /// <summary>
    /// The vacancy picture is itself the button; UpdateHouseManagerUI fades it and shows the figure
    /// once there is a manager.
    /// </summary>
    static Node Manager(HouseObject house) =>
        Ui.Group(
            house.managerButton = Ui.Image("Cinema/Vacancy").AsButton(),
            house.managerSpine = Ui.Figure(null, null, 190).At(0, -88),
            house.mo_manager = Ui.Part<ManagerObject>().At(0, 0));

    static Button CoinBubble(HouseObject house)
    {
        var bubble = Ui.Image("Cinema/Bubble", 124, 131).With(
            Kit.Icon("Coin", 58).At(0, 28),
            house.moneyText = Kit.Heading(null, 28).OneLine().At(0, -16)).Bobbing(6);
        // The payout text stands beside the bubble and not inside it, so it stays readable while
        // the bubble shrinks to nothing.
        var button = Ui.Group(bubble, house.moneyJumpText = Kit.Number(40)).Sized(124, 131).AsButton().OnClick(house.OnClickMoneyBubble);
        // A tap swells the bubble to 1.25 within 0.1 seconds and shrinks it to 0 by 0.25.
        // MoneyBubbleTapAnimation triggers this state by its name, so the two strings must match.
        house.moneyBubbleAnim = button.Node.Add<Animator>()
            .State("Appear", new AnimationClip(0.25f).Scale(bubble, (0, 0.4f), (0.25f, 1)).Fade(house.moneyJumpText, (0, 0)))
            .State("On Tap", Payout(house.moneyJumpText).Scale(bubble, (0, 1), (0.1f, 1.25f), (0.25f, 0)));
        return button;
    }
}
