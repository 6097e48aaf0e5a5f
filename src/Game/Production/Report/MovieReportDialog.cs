/*
 * Shows the result of the filming in one slot and passes the movie on when the player confirms.
 * SetData takes the slot, fills the view from its script record, opens the dialog and starts the
 * grade bar and the sequence. OnClickOKButton then works on the slot kept by SetData: it reports
 * the objectives, sends the movie to the cinemas through FilmLedger, counts it and closes. SetData
 * must therefore come before the OK button is used.
 */
namespace ReruLumora.Game.Production.Report;

/// <summary>The report on a finished filming, and the only way from a studio into the cinemas.</summary>
public sealed partial class MovieReportDialog : BasePanel
{
    public Button closeButton = null!, okButton = null!, skipButton = null!;
    public Label titleText = null!;
    public Image starImage = null!, gradeIcon = null!, poster = null!, normalMovieTypeIcon = null!;

    /// <summary>The card behind the genre of a normal script; a classic shows its poster instead.</summary>
    public Node normalMovieBG = null!;
    public FilmingGradeBar gradeBar = null!;
    public List<RequirementVewObject> movieTypeItems = [];
    public List<MovieReportItem> popstarItems = [];

    public ScriptItemController currentScriptItemController = null!;
    public ScriptModel currentScriptModel = new();

    protected override bool HidesWhenClosed => true;

    /// <summary>
    /// Reads the copies on the record, since the slot's own popstarList is emptied when the
    /// countdown of a filming ends.
    /// </summary>
    List<MiniPopstarData> Cast => currentScriptModel.filmByPopstarMiniDataList;

    public void SetData(ScriptItemController slot)
    {
        Close();
        var movie = currentScriptModel = (currentScriptItemController = slot).scriptModel;
        titleText.Text = movie.Title;
        starImage.Show(StudioKit.LeftStars(movie.rarityId));
        gradeIcon.Picture = movie.GradeIcon;
        (poster.Active, normalMovieBG.Active) = (movie.isClassic, !movie.isClassic);
        if (movie.isClassic)
            poster.Picture = movie.Poster;
        else
            normalMovieTypeIcon.Picture = movie.FramedGenreIcon;
        // The empty cast leaves the members' talent out of the requirement rows at this point.
        RequirementVewObject.ShowAll(movieTypeItems, movie, cast: []);
        popstarItems.Present(Cast, (row, member) => row.SetPopstarData(member));
        gradeBar.ResetBar();
        Open();
        SetGradeBar(movie.gradeBarValue, speed: 1);
        StartSequence();
    }

    /// <summary>
    /// The bar's mark is cut to a whole number and capped at the movie's own grade before it sets
    /// the pins. With a mark of 4.6 and a grade of 3, 4 is capped to 3, so the pins never show a
    /// better grade than the movie has.
    /// </summary>
    public void SetGradeBar(float mark, float speed) =>
        StartRoutine(gradeBar.RunTo(mark, speed, () => gradeBar.UpdatePins((SimulationEnum.MovieRate)Math.Min((int)gradeBar.Mark, (int)currentScriptModel.movieGrade))));

    /// <summary>Finishes the movie. It earns nothing until a cinema shows it.</summary>
    public void OnClickOKButton()
    {
        var slot = currentScriptItemController;
        // Both objectives read the grade and the stars from the slot's record before the slot is
        // handed to the cinemas.
        ObjectiveController.Instance.CheckObjectiveStateByType(ObjectiveName.Reach_Rank, (int)slot.scriptModel.movieGrade, slot.scriptModel.rarityId, -1);
        ObjectiveController.Instance.CheckObjectiveStateByType(ObjectiveName.Movie_Make, slot.scriptModel.rarityId, -1, -1);
        var movie = FilmLedger.SendToCinemas(slot);
        CheckIfNormalScript(slot);
        if (movie.isClassic)
            CheckIfClassicScript(slot);
        // A classic passes a follow-up that opens its poster milestone; a normal script passes
        // null. The follow-up holds the local slot, so it keeps to this movie even if the dialog
        // has been given another by then.
        ReceiveItemController.Instance.ShowAddMovieEffect(movie, movie.isClassic ? () => MilestoneSystemController.Instance.ShowDialogPosterMilestone(slot) : null);
        Close();
    }

    /// <summary>Counts any movie, classics included.</summary>
    public void CheckIfNormalScript(ScriptItemController slot) => FilmLedger.CountMovie(slot.scriptModel);

    public void CheckIfClassicScript(ScriptItemController slot) => FilmLedger.CountClassic(slot);

    public void LogAllMoveFinished(ScriptItemController slot) => FilmLedger.LogFilmed(slot);
}
