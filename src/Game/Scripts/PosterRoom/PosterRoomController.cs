namespace ReruLumora.Game.Scripts.PosterRoom;

/// <summary>Fills the poster room and leads from it to the preview.</summary>
public sealed class PosterRoomController : StartUpSystem
{
    public const string RoomPanel = "Poster_Room_Dialog", PreviewPanel = "Poster_Preview_Dialog";

    public PosterRoomView? viewRef;
    public PosterPreviewView? previewViewRef;

    /// <summary>Each saved poster has a tile in both lists, of which one is shown.</summary>
    public readonly List<OwnedPosterViewObject> notOwnedList = [], ownedList = [];

    bool isUpgrade;
    PosterSave? previewData;

    static List<PosterSave> Posters => DataManager.Instance.SavegameData.posterSave;

    /// <summary>Every saved poster has its two tiles.</summary>
    bool viewInited => ownedList.Count >= Posters.Count;

    public void SetView(PosterRoomView view)
    {
        viewRef ??= view;
        while (!viewInited)
        {
            var tile = view.vo_poster.Copy(view.parentOwned).Also(ownedList.Add);
            tile.btn_callPreview.Clicked.Set(() => tile.OpenPreview(isNew: false));
            notOwnedList.Add(view.vo_poster.Copy(view.parentNotOwned));
        }

        foreach (var (poster, earned, locked) in Posters.Zip(ownedList, notOwnedList))
        {
            earned.Active = poster.state != PosterState.None;
            locked.Active = !earned.Active;
            earned.SetObject(poster);
            locked.SetNotOwnedObject(poster);
        }

        view.bannerOwned.Active = ownedList.Exists(tile => tile.Active);
        view.bannerNotOwned.Active = notOwnedList.Exists(tile => tile.Active);
        view.Active = true;
        view.parentAll.RebuildLayout();
    }

    public void OpenPosterPreviewById(string classicScriptId, bool isNew) =>
        ownedList.Find(tile => tile.currentPosterSave?.classicScriptId == classicScriptId)?.OpenPreview(isNew);

    public void OpenPosterPreview(PosterSave data, bool isNew)
    {
        (data.isNew, previewData) = (isNew, data);
        PopUpUIManager.Instance.OpenUI(PreviewPanel, layer: 1, isOverRide: false);
    }

    /// <summary>Opens the preview in place of the room, on whatever it showed last.</summary>
    public void OpenPosterUpgradePreview(PosterSave data)
    {
        (isUpgrade, previewData) = (true, data);
        PopUpUIManager.Instance.OpenUI(PreviewPanel, layer: 1, isOverRide: true);
    }

    public void SetPreviewView(PosterPreviewView view)
    {
        previewViewRef ??= view;
        if (!view.isInited)
            view.btn_close.Clicked.Set(PopUpUIManager.Instance.CloseCurrentUI);
        if (previewData is not null && (!isUpgrade || !view.isInited))
            view.InitPoster(previewData);
        (isUpgrade, view.isInited) = (false, true);
    }

    /// <summary>The row of a tier; a negative one means the poster's own.</summary>
    public PosterLevel FindPosterData(string posterID, int customState = -1)
    {
        var poster = Posters.First(poster => poster.classicScriptId == posterID);
        return poster.Details.PosterLevelList[(customState < 0 ? (int)poster.state : customState) - 1];
    }
}
