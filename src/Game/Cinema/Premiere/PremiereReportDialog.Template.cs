/*
 * Lays out the premiere report: the movie's title, a poster with score and stamp, the grade bar,
 * two critics and the OK button. Each part that changes is stored in a field of the dialog as it
 * is built, and OnShow later fills those fields, so the layout holds no movie data itself.
 */
namespace ReruLumora.Game.Cinema.Premiere;

public sealed partial class PremiereReportDialog
{
    [Template("Prefabs/Dialog/PremiereReportDialog")]
    static Node Template(PremiereReportDialog dialog) =>
        Kit.Dialog("Premiere_Title",
            Ui.Row(Kit.Icon("Search", 48), dialog.searchText = Kit.Text(null, 32).Left()).Pad(24, 14).Backed("Kit/Plate"),
            Kit.Section(
                Kit.Row(
                    Ui.Group().Sized(210, 280).With(
                        dialog.posterType = Ui.Image().Stretch(),
                        dialog.posterIcon = Ui.Image().Stretch()),
                    Kit.Lines(
                        dialog.movieTitleText = Kit.Heading(null, 38).Left(),
                        Kit.Inline(dialog.movieTypeIcon = Kit.Icon(null, 52), dialog.movieTypeText = Kit.Text()),
                        dialog.starImage = Kit.Picture(null, 220, 46),
                        dialog.scoreText = Kit.Number(80).Tinted(Palette.Gold)),
                    dialog.stampBg = Kit.Picture(null, 230, 230).Turned(10).With([.. dialog.stampText = StampTexts()])),
                Kit.Bar(Palette.Gold, 40).Width(780).Also(bar => dialog.premiereGradeFillBar = bar.Fill)
                    .With(dialog.gradeFaceIcon = Kit.Picture(null, 72, 72))),
            Critic(out dialog.comment1Icon, out dialog.comment1Name, out dialog.comment1Content),
            Critic(out dialog.comment2Icon, out dialog.comment2Name, out dialog.comment2Content),
            dialog.okButton = Kit.Button("BTN_OK"));

    /// <summary>
    /// Makes one label per rank, Premiere_Rank_0 to Premiere_Rank_5, so that the array index is the
    /// rank. They lie on top of each other, and OnShow turns on the one that fits.
    /// </summary>
    static Label[] StampTexts() => [.. Enumerable.Range(0, RankCount).Select(rank => Kit.Outlined($"Premiere_Rank_{rank}", 36).Stretch(34))];

    /// <summary>
    /// Hands its three parts back through out parameters, so both critics share one layout.
    /// </summary>
    static Node Critic(out Image icon, out Label name, out Label words) =>
        Kit.Tile(icon = Kit.Picture(null, 140, 140), Kit.Lines(name = Kit.Heading(null, 34).Left(), words = Kit.Text(null, 30).Left()));
}
