/*
 * Draws one poster tile of the room with either an earned or a locked look. The two setters that
 * take a save pass through ShowPoster, which stores the save and sets the title, and then
 * ShowFace, which switches the two groups and the stars; each setter then adds its own pictures.
 * The template fills the node fields, so it must run before any setter. PosterRoomController
 * copies the tile, fills the copies and wires the click of the owned ones to OpenPreview.
 */
namespace ReruLumora.Game.Scripts.PosterRoom;

/// <summary>A framed poster on the gallery's wall, earned or locked.</summary>
public sealed class OwnedPosterViewObject : BaseController
{
    public const float Height = 520;

    public Image poster = null!, posterTypeIcon = null!, lockedPoster = null!, frameImage = null!;
    /// <summary>
    /// Both lists exist before the template runs, because it hands them to Stars, which adds the
    /// icons of the row it builds.
    /// </summary>
    public readonly List<Image> starsList = [], lockedStarsList = [];
    public Label RarityText = null!, titleText = null!;
    public Node detailGp = null!, longShadow = null!, lockedGp = null!;
    public Button btn_callPreview = null!;
    public PosterDetails? currentPosterDetails;
    public PosterSave? currentPosterSave;

    public void SetObject(PosterSave data)
    {
        ShowPoster(data, earned: true);
        poster.Picture = MilestoneSystemController.Instance.GetPosterIcon(data.Id, data.state);
        posterTypeIcon.Show($"{DATA_IMAGE.PopstarActTypeIcon}{data.Classic.maintype:00}");
        RarityText.ShowGrade(data.state);
        // Frames are indexed from tier 1, so Basic (1) reads index 0 and Ultimated (3) reads index
        // 2. None would give -1 and clears the override instead; it does occur, because the room
        // fills both tiles of a poster whatever its state.
        frameImage.OverridePicture = data.state == PosterState.None ? null : LoadSprite(DATA_IMAGE.PosterFrame[(int)data.state - 1]);
    }

    public void SetNotOwnedObject(PosterSave data)
    {
        ShowPoster(data, earned: false);
        poster.Picture = null;
        lockedPoster.Picture = MilestoneSystemController.Instance.GetPosterIcon(data.Id, PosterState.Basic);
        frameImage.OverridePicture = LoadSprite(DATA_IMAGE.PosterFrame[^1]);
    }

    /// <summary>
    /// Sets only the stars and the earned look; the title, pictures and save stay as they were, so
    /// OpenPreview still depends on one of the other setters.
    /// </summary>
    public void SetObject(PosterDetails data)
    {
        currentPosterDetails = data;
        ShowFace(data, earned: true);
    }

    /// <summary>
    /// Both rows get the same count, because ShowFace leaves just one of their groups visible.
    /// </summary>
    public void SetStarNum(int num)
    {
        starsList.ShowFirst(num);
        lockedStarsList.ShowFirst(num);
    }

    public void OpenPreview(bool isNew) => PosterRoomController.Instance.OpenPosterPreview(currentPosterSave!, isNew);

    void ShowPoster(PosterSave data, bool earned)
    {
        currentPosterSave = data;
        titleText.Key = data.Classic.scriptname;
        ShowFace(data.Details, earned);
    }

    void ShowFace(PosterDetails details, bool earned)
    {
        detailGp.Active = longShadow.Active = btn_callPreview.Interactable = earned;
        lockedGp.Active = !earned;
        SetStarNum(details.RarityID);
    }

    [Template]
    static Node Template(OwnedPosterViewObject tile) =>
        tile.btn_callPreview = Ui.Group(
            tile.longShadow = Ui.Box(Palette.Ink.WithAlpha(0.18f), 24).Sized(296, 404).At(Anchor.Top, 8, -12),
            (tile.frameImage = Ui.Image(DATA_IMAGE.POSTER_BG_BASIC, 300, 404)).At(Anchor.Top).With(
                tile.detailGp = Ui.Sheet("Earned",
                    tile.poster = Ui.Image().Stretch(24),
                    tile.posterTypeIcon = Ui.Image(null, 64, 64).At(Anchor.TopLeft),
                    Stars(tile.starsList),
                    Kit.Plate(Palette.Cream, tile.RarityText = Kit.Heading(null, 28)).Pad(22, 8).At(Anchor.Bottom, y: -22)),
                tile.lockedGp = Ui.Sheet("Locked",
                    tile.lockedPoster = Ui.Image().Stretch(24).Tinted(Palette.Muted),
                    Kit.Icon("Lock", 110),
                    Stars(tile.lockedStarsList))),
            tile.titleText = Kit.Text(null, 28).Sized(296, 84).At(Anchor.Bottom, y: 6)).Sized(300, Height).AsButton();

    static Node Stars(List<Image> icons) => Kit.Stars(size: 46).At(Anchor.Bottom, y: 38).Also(row => icons.AddRange(row.Icons));
}
