/*
 * Builds the node tree and the animator of the theatre run's panel, and hands the parts to the
 * fields that the panel's routines drive. Control comes back through clip events: the end of
 * "Open" lifts the blocker, the start of "Show_OffScreen" enables the result button, and the end
 * of the closing fade hides the panel.
 */
namespace ReruLumora.Game.Production.Theatre;

public sealed partial class MovieOnTheaterPanelView
{
    /// <summary>
    /// The distance from one bar's left edge to the next; a bar is 6 narrower, which leaves the
    /// gap.
    /// </summary>
    const float BarStep = 28;

    [Template]
    static Node Template(MovieOnTheaterPanelView panel)
    {
        const float Seconds = 0.25f;
        // Bars start at height 0 and are pinned at the bottom, so RaiseBars only has to change
        // their height. Tick 0 stands at x 29, tick 1 at 57.
        panel.bars = [.. Enumerable.Range(0, TheatreRun.Ticks).Select(tick =>
            Ui.Box(tick % 2 == 0 ? Palette.Gold : Palette.Orange, 8).Sized(BarStep - 6, 0).At(Anchor.BottomLeft, 29 + tick * BarStep, 20).Node)];
        var frame = Kit.Dialog("Run_Title",
            Kit.Slab(Palette.Ink).FillWidth().Height(330).With(Ui.Group(panel.screen = Ui.Part<MoviePicture>().Scaled(1.4f)).Stretch(16).Clipped()),
            Kit.Column(panel.movieTitleText = Kit.Heading().FillWidth(), panel.starImage = Kit.Picture(null, 258, 60)).Gap(0),
            Kit.Slab(Palette.Night).FillWidth().Height(250).With([.. panel.bars]),
            Kit.Bar().Also(bar => panel.progressFillBar = bar.Fill),
            Kit.Section(Kit.Stat("Run_Takings", panel.coinImage = StudioKit.Coin(60), panel.obtainedRewardText = Kit.Heading())),
            panel.offScreenButton = Kit.Button("Run_Result", Tone.Gold, "Chart").Width(520).OnClick(panel.OnClickOffScreen))
            .Closing(panel, panel.ClosePanel, backdropToo: true)
            .With(panel.blocker = Ui.Sheet("Blocker").BlocksInput());
        // One clip serves both ways out. The panel is hidden only at its end, so that the fade can
        // be seen.
        var leaving = new AnimationClip(Seconds).Fade(frame, (0, 1), (Seconds, 0)).Event(Seconds, panel.ClosePanelCallBacks);
        return panel.anim = frame.Node.Add<Animator>()
            .State("Open", new AnimationClip(Seconds).Fade(frame, (0, 0), (Seconds, 1)).Event(Seconds, panel.OpenPanelCallback))
            .State("Show_OffScreen", new AnimationClip(Seconds).Scale(panel.offScreenButton, (0, 1.2f), (Seconds, 1)).Event(0, panel.ShowOffScreenBtnGroup))
            .State("Close", leaving)
            .State("OffScreen", leaving);
    }
}
