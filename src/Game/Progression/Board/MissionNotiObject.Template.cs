/*
 * Builds the notice's card and the animator that swaps one objective for the next. The Hide clip
 * slides the card out to the left and ends by calling ShowAndUpdateObjective, which triggers Show;
 * Show slides the card back and falls to Idle. Unlock is a pop in place that also ends in Idle.
 */
namespace ReruLumora.Game.Progression.Board;

public sealed partial class MissionNotiObject
{
    public const string TrophyName = "Trophy";
    /// <summary>
    /// The words stop at 12 + 34 + 2 = 48 from the bottom, 2 above the bar's top at 46. The trophy
    /// is 40 high and hangs from 46, so it ends at 6.
    /// </summary>
    const float SlideSeconds = 0.35f, SlideDistance = 220, UnlockSeconds = 0.45f, BarHeight = 34, BarBottom = 12, TrophySize = 40;

    [Template]
    static Node Template(MissionNotiObject notice)
    {
        var bar = Kit.Bar(Palette.Orange, 34);
        (notice.progressBar, notice.orangeText) = (bar.Fill, bar.Label);
        // The words end above the bar, and the trophy hangs from the bar's top into the margin below it rather than
        // standing up into a second line of words.
        var card = Ui.Sheet("Card",
            notice.missionDescText = Kit.Heading(size: 27).Aligned(TextAlign.Left).Stretch(new Insets(20, 6, 14, BarBottom + BarHeight + 2)),
            bar.Stretch(new Insets(16, 0)).Height(BarHeight).At(Anchor.Bottom, y: BarBottom).With(
                notice.greenText = Kit.Number(26).Tinted(Palette.Gold).Stretch(new Insets(12, -8)).Hidden(),
                Kit.Icon("Trophy", TrophySize).Named(TrophyName).At(Anchor.TopLeft, x: -6)))
            .Backed("Kit/Plate", Palette.Cream);

        // Idle and Unlock set place and fade outright, so a pop that cuts into Show does not leave
        // the card half faded and off to the left.
        notice.ani = new Animator()
            .State(IdleState, Pose(0).Scale(card, (0, 1f)).MoveX(card, (0, 0)).Fade(card, (0, 1)))
            .State(HideTrigger, Pose(SlideSeconds).MoveX(card, (0, 0), (SlideSeconds, -SlideDistance)).Fade(card, (0, 1), (SlideSeconds, 0))
                .Event(SlideSeconds, notice.ShowAndUpdateObjective))
            .State(ShowTrigger, Pose(SlideSeconds).MoveX(card, (0, -SlideDistance), (SlideSeconds, 0)).Fade(card, (0, 0), (SlideSeconds, 1)), then: IdleState)
            .State(UnlockTrigger, Pose(UnlockSeconds).MoveX(card, (0, 0)).Fade(card, (0, 1)).Scale(card, (0, 0.4f), (0.28f, 1.08f), (UnlockSeconds, 1f)), then: IdleState)
            .On(UnlockTrigger, to: UnlockTrigger, from: IdleState)
            .On(UnlockTrigger, to: UnlockTrigger, from: ShowTrigger);

        // The clips move only the card inside this sheet. The sheet stays hidden until UpdateUI
        // brings an assigned objective.
        return notice.missionDialogButton = Ui.Sheet("", card).Having(notice.ani).Hidden().AsButton()
            .OnClick(() => GameController.DialogController.MissionDialogController.OnShow());

        static AnimationClip Pose(float seconds) => new(seconds);
    }
}
