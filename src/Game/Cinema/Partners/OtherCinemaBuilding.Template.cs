namespace ReruLumora.Game.Cinema.Partners;

public sealed partial class OtherCinemaBuilding
{
    const float TopBarHeight = 170;

    [Template]
    static Node Template(OtherCinemaBuilding screen) =>
        Ui.Box(Palette.Ink).Named("PartnerCinemas").Stretch().BlocksInput().With(
            screen.scrollView = Ui.Scroll(screen.simpleHouseObjectParent = Ui.Column(
                Ui.Group(
                    Ui.Image("Cinema/Roof/1").At(Anchor.Bottom),
                    Kit.Marquee(Kit.Title("Partner_Title")).At(0, -10)).Sized(Screen.Width, 240).Clipped(),
                screen.bottomBar = Ui.Box(Palette.Night).Sized(Screen.Width, 170).With(
                    Kit.Outlined("Partner_Hint", 32).Stretch(new Insets(60, 16)))).Gap(0))
                .Stretch(new Insets(0, TopBarHeight, 0, 0)),
            screen.topBar = Ui.Box(Palette.Night).FillWidth().Height(TopBarHeight).At(Anchor.Top).BlocksInput().With(
                Ui.Row(
                    Kit.Counter("Coin").Also(counter => screen.moneyText = counter.Label),
                    screen.addMoneyBtn = Kit.IconButton("Plus", Tone.Green, 92),
                    Ui.Space(8),
                    Kit.Counter("Gem", 250).Also(counter => screen.gemText = counter.Label),
                    screen.addGemBtn = Kit.IconButton("Plus", Tone.Green, 92),
                    Ui.Spring(),
                    screen.closeButton = Kit.CloseButton()).Stretch(new Insets(36, 10, 24, 30)),
                Kit.Bulbs().At(Anchor.Bottom, y: 4)));
}
