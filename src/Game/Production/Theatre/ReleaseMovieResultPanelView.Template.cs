/*
 * Builds the result panel: the billing and cast, a row for each part of the income, the income bar
 * over the cost bar, the gain or loss board, and the advert and confirm buttons. The nodes land in
 * fields that SetData and the bar's animation write later. Rows and bar parts are matched only by
 * their index in the colour list.
 */
namespace ReruLumora.Game.Production.Theatre;

public sealed partial class ReleaseMovieResultPanelView
{
    /// <summary>
    /// The order is that of IncomeOfPart: base, director, company, poster, trend. The length also
    /// sets how many bar parts are made and animated, so colours, Share indices and IncomeOfPart
    /// must change together.
    /// </summary>
    static readonly Color[] PartColors = [Palette.Green, Palette.Blue, Palette.Gem, Palette.Orange, Palette.Gold];

    /// <summary>
    /// The two grade labels share a row because SetData shows one of them at a time. The "Used"
    /// sheet comes after the advert button in its group, so it covers the button and takes its
    /// input.
    /// </summary>
    [Template]
    static Node Template(ReleaseMovieResultPanelView panel) =>
        Kit.Dialog("Result_Title",
            Kit.Section(
                StudioKit.Billing(out panel.movieTypeImage, out panel.movieTitle, out panel.starImage, panel.movieType = Kit.Caption().Left()).With(
                    panel.infoButton = StudioKit.InfoButton("BoxOfficeReport")),
                Ui.Row([.. panel.characterIconList = StudioKit.CastIcons()]).Gap(10)),
            Kit.Section(
                Share(0, "Result_Grade", panel.greenRankText = Figure().Tinted(Palette.Gain), panel.redRankText = Figure().Tinted(Palette.Velvet)),
                Share(1, "Casting_Director", panel.directorText = Figure()),
                Share(2, "Result_Company", panel.companyText = Figure()),
                Share(3, "Result_Posters", panel.posterText = Figure()),
                Share(4, "Result_Trend", StudioKit.Coin(44), panel.trendText = Figure())).Gap(6),
            Kit.Section(
                Ui.Row(panel.totalIcomeText = Kit.Text("Run_Takings").Left(), panel.incomeText = Figure()),
                panel.IncomeBar(),
                Track(Ui.Group(panel.costBar = Ui.Box(Palette.Red, 20).Stretch(), panel.costPin = Pin())),
                Kit.Stat("Result_Cost", panel.costText = Figure())).Gap(8),
            Ui.Group(panel.Board()).FillWidth().Height(130),
            Kit.Buttons(
                Ui.Group(
                    panel.adsButton = Kit.PriceButton("Advert", "Result_Double", Tone.Teal).Stretch().OnClick(panel.WatchAdvert).Also(button => panel.adsIncomeText = button.Price),
                    panel.adsButtonBlock = Ui.Sheet("Used").BlocksInput()).Height(136),
                panel.confirmButton = Kit.Button("BTN_CONFIRM").Height(136).OnClick(panel.Confirm)))
        .Also(frame => frame.Body.Gap(18))
        .Closing(panel, panel.Hide);

    static Label Figure() => Kit.Heading(size: 34);

    static Node Share(int part, string key, params Node[] values) => Ui.Row(Kit.Slab(PartColors[part]).Sized(34), Kit.Stat(key, values));

    static Node Track(Node bar) => Kit.Slab(Palette.Night).FillWidth().Height(48).With(bar.Stretch(5));

    /// <summary>
    /// Anchored at the left but pivoted at its centre, so the x that SetPinPos sets is where the
    /// middle of the pin stands.
    /// </summary>
    static Node Pin() => Ui.Box(Palette.Cream, 4).Sized(8, 56).At(Anchor.Left).Pivoted(Anchor.Center);

    Node IncomeBar()
    {
        fillBars = [.. PartColors.Select(color => Ui.Box(color, 20).Stretch())];
        // Later children are drawn on top, so the list is reversed to put the base part above the
        // rest. Each part fills from the left up to the running total: with shares of 0.6 and 0.1,
        // the second fills to 0.7 and shows only between 0.6 and 0.7. The pin comes last, to stay
        // visible over them all.
        return Track(fillBarsParent = Ui.Group([.. Enumerable.Reverse(fillBars), incomePin = Pin()]));
    }

    Node Board()
    {
        const float Seconds = 0.3f;
        var (gain, loss) = (Sign(Palette.Green, "Result_Gain", out gainIncomeText), Sign(Palette.Red, "Result_Loss", out loseIncomeText));
        x2Icon = Kit.Chip(null, Palette.Teal).Also(chip => chip.Show("x2")).At(Anchor.TopRight, 10, 16).Turned(-10);
        // ShowBoard triggers "Gain" or "Lose"; JumpTotalIncomeText triggers "LoseToGain", and only
        // while the state is "Lose", so these names must match there. The x2 chip is outside the
        // clips, and ShowDoubled alone switches it.
        return finalIncomeBoardAnim = Ui.Sheet("Board", gain, loss, x2Icon).Add<Animator>()
            .State("Blank", new AnimationClip(0).Show(gain, (0, false)).Show(loss, (0, false)))
            .State("Gain", Turn(gain, loss))
            .State("Lose", Turn(loss, gain))
            .State("LoseToGain", Turn(gain, loss));

        static Node Sign(Color color, string key, out Label amount) => Kit.Plate(Palette.Night, Kit.Outlined(key, 46).Tinted(color), amount = Kit.Number(56)).Gap(30).Stretch();

        // Swaps the signs at once, then unfolds the shown one from no height to full height.
        static AnimationClip Turn(Node shown, Node hidden) =>
            new AnimationClip(Seconds).Show(shown, (0, true)).Show(hidden, (0, false)).Eased(Ease.OutBack).Scale(shown, (0, new Vector2(1, 0)), (Seconds, Vector2.One));
    }
}
