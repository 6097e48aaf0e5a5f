/*
 * Builds the row as layers on one ground image: the content with reward, words, bar and claim
 * button, then the veil, chip, tick and lock sheet. None of them starts hidden here; ShowState
 * turns them on and off by the objective's state, so a row needs UpdateState before it is fit to
 * be seen.
 */
namespace ReruLumora.Game.Progression.Board;

public sealed partial class MissionObject
{
    /// <summary>
    /// The button and its sparkles share a group of fixed size, which stays in the row when
    /// ShowState hides the button, so the words and the bar keep their width.
    /// </summary>
    [Template]
    static Node Template(MissionObject row) =>
        row.objectBG = Ui.Image(objectBGs[1]).With(
            row.contentGroup = Kit.Row(
                row.Reward(),
                Kit.Lines(
                    row.missionDescText = Kit.Heading(size: 31).Left().Height(92),
                    Kit.Bar(Palette.Orange, 44).Also(bar => (row.progressBar, row.progressBarText) = (bar.Fill, bar.Label))),
                Ui.Group(
                    row.getRewardButton = Kit.SmallButton("Mission_Claim").Sized(176, 100),
                    row.tapParticleEff = Ui.Sheet("Sparkles",
                        Kit.Icon("Sparkles", 54).At(-72, 50).Pulsing(0.3f),
                        Kit.Icon("Hand", 62).At(62, -52).Bobbing(8, 0.8f))).Sized(176, 100))
                .Gap(18).Stretch(new Insets(20, 0, 22, 6)),
            row.clearGroup = Ui.Box(Palette.Paper.WithAlpha(0.5f), 24).Stretch(6),
            row.clearText = Kit.Chip("Mission_Claimed", Palette.Teal).At(Anchor.Right, x: -22).Turned(8),
            row.tick = Kit.Icon("CheckGreen", 62).At(Anchor.TopLeft, 2, -2),
            row.lockGroup = Ui.Sheet("Locked",
                Ui.Box(Palette.Grey.WithAlpha(0.3f), 24).Stretch(6),
                Kit.Icon("Lock", 96).At(Anchor.Left, x: 52),
                Kit.Lines(row.lockText = Kit.Heading(size: 36).Tinted(Palette.Muted), Kit.Caption("Mission_Locked_Hint"))
                    .Packed(Anchor.Left).Stretch(new Insets(198, 0, 20, 0))));

    /// <summary>
    /// Fills the reward fields as it builds, so it must run before ShowReward writes to them.
    /// </summary>
    Node Reward() =>
        Kit.Item(size: 160).Also(item => (rewardItemIcon, rewardAmountText) = (item.Icon, item.Label)).With(
            scriptGroup = Ui.Group(scriptTypeIcon = Kit.Picture(null, 52, 68)).At(44, 2),
            movieGroup = Ui.Group(Kit.Icon("Reel", 70).At(26, -6), movieTypeIcon = Kit.Picture(null, 76, 100).At(-14, 0)).At(0, 20));
}
