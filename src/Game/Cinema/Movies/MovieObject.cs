namespace ReruLumora.Game.Cinema.Movies;

/// <summary>A finished movie that can be picked for a house.</summary>
public class MovieObject : Component
{
    public Button button = null!;
    public Image poster = null!, rankIcon = null!, starImage = null!, typeIcon = null!;
    public Label titleText = null!, coinPerSecText = null!;
    public Node upArrow = null!;
    public MovieCategoryDialog dialog = null!;
    public ScriptModel currentScriptModel = null!;
    public Worlds currentWorld;
    /// <summary>For a partner house, its cinema id.</summary>
    public int currentFloor;

    public void SetData(ScriptModel model, Worlds world, int floor)
    {
        (currentScriptModel, currentWorld, currentFloor) = (model, world, floor);
        rankIcon.Picture = model.GradeIcon;
        titleText.Text = model.Title;
        coinPerSecText.Text = Texts.Format("PickMovie_Per_Ticket", NumberFormatter.MinifyFormat(dialog.PayOf(model)));
        upArrow.Active = dialog.PaysBetter(model);
        ShowArtwork(model);
    }

    public void OnClickAssignMovieButton() => dialog.UpdateHouseMovie(currentScriptModel, currentWorld, currentFloor);

    protected virtual void ShowArtwork(ScriptModel movie)
    {
        typeIcon.Picture = movie.FramedGenreIcon;
        starImage.ShowStarsOf(movie);
    }

    protected Node Card() =>
        button = Ui.Image("Kit/Tile").With(
            Ui.Group().Sized(188, 230).At(Anchor.Top, y: -18).With(
                poster = Ui.Image().Stretch(),
                typeIcon = Ui.Image().Stretch(),
                rankIcon = Kit.Picture(null, 76, 76).At(-84, 84),
                upArrow = Kit.Icon("UpGreen", 72).At(90, 82).Bobbing(6, 1),
                starImage = Kit.Picture(null, 200, 44).At(0, -110)),
            titleText = Kit.Text(null, 28).Sized(248, 78).At(Anchor.Bottom, y: 72),
            Ui.Box(Palette.Night, 26).Sized(250, 52).At(Anchor.Bottom, y: 20).With(
                Kit.Icon("Coin", 44).At(Anchor.Left, 4),
                coinPerSecText = Kit.Number(28).Stretch(new Insets(50, 0, 8, 0)))).AsButton().OnClick(OnClickAssignMovieButton);

    [Template]
    static Node Template(MovieObject entry) => entry.Card();
}
