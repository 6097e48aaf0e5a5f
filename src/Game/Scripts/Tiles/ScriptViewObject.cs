/*
 * Shows one script as a tile and, when it is used, moves that script from the saved list into a
 * studio's slot. SetObject must run first, because UseScript works on the currentScriptModel it
 * stores. Template builds a classic and a normal face under one button, and SetObject turns on the
 * face that fits the script. UseScript closes the current UI whether or not a studio was found.
 */
namespace ReruLumora.Game.Scripts.Tiles;

/// <summary>The tile of an owned script, or of a movie given as a reward.</summary>
public sealed class ScriptViewObject : BaseController
{
    public Node classicGroup = null!, normalGroup = null!;
    public Image classicPoster = null!, classicType = null!, normalCover = null!, normalType = null!;
    public Label classicTitle = null!, normalTitle = null!;
    public readonly List<Image> stars = [];
    public Button btn_react = null!;
    public ScriptModel currentScriptModel = null!;

    public void SetObject(ScriptModel data, bool isMovie)
    {
        // Only the first main genre chooses the pictures, so topicA must hold at least one entry.
        var genre = (int)data.topicA[0];
        currentScriptModel = data;
        (classicGroup.Active, normalGroup.Active) = (data.isClassic, !data.isClassic);
        stars.ShowRating(data.rarityId);
        (data.isClassic ? classicTitle : normalTitle).Key = data.scriptName;
        if (data.isClassic)
        {
            // A movie brings its own poster, while a script's is looked up by classicScriptID,
            // which must have an entry in the table.
            classicPoster.Picture = isMovie ? data.Poster : LoadSprite(DATA_IMAGE.scriptViewObjectPosterIcon[data.classicScriptID]);
            classicType.Show(DATA_IMAGE.TrendIcon[genre]);
        }
        else
        {
            normalCover.Show(isMovie ? DATA_IMAGE.movieTypeIconWithFrame[genre] : $"Scripts/Cover_{genre}");
            normalType.Show(DATA_IMAGE.scriptViewObjectTypeIcon[genre]);
            normalType.Active = !isMovie;
        }
    }

    /// <summary>Hands the script to the studio that called, or else to the first free one, and opens the casting.</summary>
    public void UseScript(bool isCallFromStudio)
    {
        var studios = ScriptStorageController.instance;
        var slot = isCallFromStudio
            ? CompanyManager.Instance.GetViewRefByCompanyName(ScriptCategoryController.Instance.currentRecording_studio)?.SIController
            : ScriptCategoryController.FirstFreeStudio()?.Slot;

        // The slot is null when the calling studio's name finds no view, or when no studio is
        // free. The script then stays in the owned list.
        if (slot is null)
        {
            studios.SaveAllScript();
            GameController.ToastController.StartToast(Texts.Get("Script_No_Studio"));
        }
        else
        {
            // Removed before anything saves, so that no save holds the script twice.
            DataManager.Instance.SavegameData.currentSavedScript.Remove(currentScriptModel);
            // The script has already left the saved list, so the slot must receive its new copy
            // before SaveAllScript; a save made earlier would find it in neither place.
            slot.SetScript(new ScriptModel(currentScriptModel), isLoad: false);
            studios.SaveAllScript();
            studios.OpenCasting(slot);
        }

        PopUpUIManager.Instance.CloseCurrentUI();
    }

    /// <summary>
    /// Each face is a cover image that carries its type icon and title plate, so switching the
    /// group switches all three. The stars hang beside the faces and serve both.
    /// </summary>
    [Template]
    static Node Template(ScriptViewObject tile) =>
        tile.btn_react = Ui.Group(
            tile.normalGroup = (tile.normalCover = Ui.Image().Stretch()).With(
                tile.normalType = Ui.Image(null, 150, 150).At(10, 82),
                ScriptsKit.TitlePlate(tile.normalTitle = Kit.Heading(null, 30))),
            tile.classicGroup = (tile.classicPoster = Ui.Image().Stretch()).With(
                tile.classicType = Ui.Image(null, 64, 64).At(Anchor.TopRight, -8, -8),
                ScriptsKit.TitlePlate(tile.classicTitle = Kit.Heading(null, 30))).Hidden(),
            Kit.Stars().At(0, -46).Also(row => tile.stars.AddRange(row.Icons))).Sized(300, 400).AsButton();
}
