/*
 * Fills the front of a card from a script, for normal and classic scripts alike, and can be called
 * again on the same face for another script.
 */
namespace ReruLumora.Game.Scripts.Tiles;

/// <summary>The front of a pick card: cover, stars, title and the genres that the script asks for.</summary>
public sealed class CandidateFace : Component
{
    public Image cover = null!, emblem = null!, stars = null!;
    public Label title = null!;
    public Node genres = null!;

    /// <summary>
    /// The script needs at least one main genre, as the leading one picks the emblem and the normal
    /// cover.
    /// </summary>
    public void Show(ScriptModel script, bool isClassic)
    {
        var genre = (int)script.topicA[0];
        // A classic has a poster of its own, found by script id; normal scripts of one genre share
        // a cover.
        cover.Show(isClassic ? DATA_IMAGE.scriptViewObjectPosterIcon[script.scriptId] : $"Scripts/Cover_{genre}");
        emblem.Active = !isClassic;
        emblem.Show(DATA_IMAGE.scriptViewObjectTypeIcon[genre]);
        stars.Picture = DATA_IMAGE.StarnumPicOf(script.rarityId);
        title.Key = script.scriptName;
        // Without this, the icons of the script shown before would stay in the column.
        genres.DestroyChildren();
        foreach (var asked in script.topicA.Concat(script.subtopicA))
            genres.With(Kit.Picture(DATA_IMAGE.scriptViewObjectTypeCircleIcon[(int)asked], 50, 50));
    }

    /// <summary>
    /// Scaled by 1.3, the 300 by 400 cover becomes 390 by 520, the size of the pick card that holds
    /// it.
    /// </summary>
    [Template]
    static Node Template(CandidateFace face) =>
        (face.cover = Ui.Image(null, 300, 400)).Scaled(1.3f).With(
            face.emblem = Ui.Image(null, 150, 150).At(10, 82),
            face.stars = Ui.Image(null, 232, 54).At(0, -44),
            ScriptsKit.TitlePlate(face.title = Kit.Heading(null, 28)),
            face.genres = Ui.Column().Gap(2).Width(50).At(Anchor.TopRight, -12, -12));
}
