/*
 * Fills and opens the report for one house's premiere. OnShow turns the premiere grade into a
 * rank, and the rank picks the stamp, its label, the critics' words and the face on the grade bar.
 * It then starts a routine that flickers random scores before the final one settles. The floor and
 * the final score are kept in fields, where the bar and the routine read them.
 */
using System.Globalization;

namespace ReruLumora.Game.Cinema.Premiere;

/// <summary>Reports how a house's premiere was received: a score, a stamp and two critics.</summary>
public sealed partial class PremiereReportDialog : BaseDialog
{
    /// <summary>
    /// Six ranks share three stamps, two ranks each. The 22 spins of 0.05 seconds make the score
    /// flicker for about 1.1 seconds.
    /// </summary>
    const int RankCount = 6, RanksPerStamp = 2, TopScore = 10, ScoreSpins = 22;
    const float SpinSeconds = 0.05f;

    public Label searchText = null!, movieTitleText = null!, movieTypeText = null!, scoreText = null!;
    public Label[] stampText = [];
    public Image posterIcon = null!, posterType = null!, movieTypeIcon = null!, starImage = null!, stampBg = null!, gradeFaceIcon = null!;
    public Box premiereGradeFillBar = null!;
    public Button okButton = null!;
    public Label comment1Name = null!, comment1Content = null!, comment2Name = null!, comment2Content = null!;
    public Image comment1Icon = null!, comment2Icon = null!;
    public int floor;
    public float finalScore;

    public void OnShow(HouseModel houseModel)
    {
        OnShow();
        var movie = houseModel.scriptModel;
        var rank = HouseController.Instance.GetPremiereGradeRank(houseModel.premiereGrade);
        // Needed before UpdatePremiereGradeUI, which looks up the house by this floor.
        floor = houseModel.floor;
        finalScore = houseModel.premiereGrade / TopScore;
        searchText.Text = movieTitleText.Text = movie.Title;
        movieTypeText.Text = Texts.Get($"Title_{movie.Genre}");
        (posterIcon.Active, posterType.Active) = (movie.isClassic, !movie.isClassic);
        if (movie.isClassic)
            posterIcon.Picture = movie.Poster;
        else
            posterType.Picture = movie.FramedGenreIcon;
        movieTypeIcon.Picture = movie.GenreIcon;
        starImage.ShowStarsOf(movie);

        // Ranks 0 and 1 give stamp 01, 2 and 3 give 02, 4 and 5 give 03. A higher rank keeps the
        // picture already there.
        if (rank < RankCount)
            stampBg.Show($"Reru Lumora UI/Cinema/Premiere/premiere_stamp_{rank / RanksPerStamp + 1:00}");
        for (var i = 0; i < stampText.Length; i++)
            stampText[i].Active = i == rank;
        SetComment1(rank);
        SetComment2(rank);
        UpdatePremiereGradeUI(houseModel.premiereGrade);
        StartJumpScoreEffect();
    }

    public void OnClickOKButton() => OnHide();

    public void SetComment1(int rank) => Review(rank, comment1Name, comment1Content, comment1Icon);

    public void SetComment2(int rank) => Review(rank, comment2Name, comment2Content, comment2Icon);

    public void UpdatePremiereGradeUI(int grade)
    {
        var houses = HouseController.Instance;
        premiereGradeFillBar.FillAmount = 1 - grade / 100f;
        gradeFaceIcon.RideOn(premiereGradeFillBar);
        // The face comes from the house's own view, so a house object must exist for the floor.
        gradeFaceIcon.Show(houses.cinemaBuilding.GetHouseObject(floor)!.feedBackBarFaces[houses.GetPremiereGradeRank(grade)]);
    }

    public void StartJumpScoreEffect()
    {
        // Ends a flicker still running from an earlier showing, which would write over the same
        // label.
        StopAllRoutines();
        StartRoutine(JumpScoreEffect());
    }

    protected override void OnCreate() => okButton.Clicked.Set(OnClickOKButton);

    /// <summary>
    /// The rank is an index into the review rows, while the critic is drawn separately, so any
    /// critic can get any of the rank's lines.
    /// </summary>
    static void Review(int rank, Label name, Label content, Image icon)
    {
        var critic = Dice.Pick(DataManager.Instance.movieReviewNameDatas);
        name.Text = Texts.Get(critic.reviewername);
        content.Text = Texts.Get(Dice.Pick(DataManager.Instance.movieReviewDatas[rank]).professionalfilmreviewcontent);
        icon.Show(string.Format(CultureInfo.InvariantCulture, DATA_IMAGE.Premiere_Reviewer_Icon, critic.moviereviewicon));
    }

    IEnumerator<Wait> JumpScoreEffect()
    {
        for (var spin = 0; spin < ScoreSpins; spin++)
        {
            scoreText.Text = Dice.Range(0f, TopScore).ToString("0.0", CultureInfo.InvariantCulture);
            yield return Wait.Seconds(SpinSeconds);
        }
        // A full 10 loses its decimal, so that it reads 10 and not 10.0.
        scoreText.Text = finalScore.ToString(finalScore == TopScore ? "0" : "0.0", CultureInfo.InvariantCulture);
    }
}
