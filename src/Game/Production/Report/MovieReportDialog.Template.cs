/*
 * Builds the report's node tree and stores its parts in the dialog's fields, which SetData fills
 * anew for each movie. The poster and the genre card are both laid into the billing's picture, and
 * SetData activates one of them. The cast rows are made once, as many as the largest cast, and are
 * then reused from report to report.
 */
namespace ReruLumora.Game.Production.Report;

public sealed partial class MovieReportDialog
{
    const float RowGap = 10;

    /// <summary>
    /// Assignments inside the arguments hand the nodes to the report, so SetData can rely on them
    /// once this has run. The list ends in emptyItem, a space of 700 after the last row.
    /// </summary>
    [Template]
    static Node Template(MovieReportDialog report) =>
        Kit.Dialog("Report_Title",
            Kit.Section(
                StudioKit.Billing(out var picture, out report.titleText, out report.starImage)
                    .Also(_ => picture.With(report.poster = Ui.Image().Stretch(), report.normalMovieBG = GenreGround(out report.normalMovieTypeIcon)))
                    .With(Kit.Fanfare(200, report.gradeIcon = Kit.Icon(null, 160))),
                report.gradeBar = Ui.Part<FilmingGradeBar>()).Gap(4).Pad(24, 14),
            RequirementVewObject.Rows(out report.movieTypeItems, DATA_IMAGE.MovieTypeIcon),
            report.scrollView = Kit.ScrollList(
            [
                .. report.popstarItems = [.. Enumerable.Range(0, StudioKit.LargestCast).Select(_ => Ui.Part<MovieReportItem>())],
                report.emptyItem = Ui.Space(700),
            ]).Also(list => list.Content.Gap(RowGap)).Also(list => report.scrollbar = list.Scrollbar!),
            Kit.Row(
                report.skipButton = Kit.Button("Report_Skip", Tone.Blue, "Fast").OnClick(report.SkipAnimation),
                report.okButton = Kit.Button("BTN_OK").OnClick(report.OnClickOKButton)))
        .Tall(1620)
        .Also(frame => report.closeButton = frame.Close)
        .Also(frame => frame.Body.Gap(18))
        .OnClose(report.Close);

    /// <summary>What a normal script shows in place of a poster: its main genre on a dark card.</summary>
    static Box GenreGround(out Image genre) => Kit.Slab(Palette.Night, 12).Stretch().With(genre = Ui.Image().Stretch(8));

    [Template(FlyingIcon)]
    static Node FlyingIconTemplate() => Kit.Icon(null, 320);
}
