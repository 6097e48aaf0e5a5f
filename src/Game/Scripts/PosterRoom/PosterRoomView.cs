/*
 * Lays out the poster room and switches the music while it is open. The template builds two
 * shelves and one hidden sample tile. On each opening PosterRoomController.SetView copies that
 * tile into both shelves for posters that still lack their pair, refills all the pairs and shows
 * one tile of each. A tier earned since the last visit therefore moves its poster to the upper
 * shelf.
 */
namespace ReruLumora.Game.Scripts.PosterRoom;

/// <summary>The gallery of the classics' posters, the earned ones first.</summary>
public sealed class PosterRoomView : BasePanel
{
    /// <summary>
    /// The sample that SetView copies; it stays hidden and is not filled with a poster itself.
    /// </summary>
    public OwnedPosterViewObject vo_poster = null!;
    /// <summary>
    /// A banner is shown only while its shelf has a visible tile. parentAll is the content of the
    /// scroll list, whose layout SetView rebuilds after tiles have been switched on or off.
    /// </summary>
    public Node parentNotOwned = null!, parentOwned = null!, parentAll = null!, bannerOwned = null!, bannerNotOwned = null!;
    public Button buttonClose = null!, buttonInfo = null!;

    protected override bool HidesWhenClosed => true;

    public override void Open()
    {
        PosterRoomController.Instance.SetView(this);
        GameController.AudioController.PlayLoopBGM(DATA_RESOURCES.AUDIO.Museum_BGM);
        base.Open();
    }

    // The music ends here and not on the close button, because the back key closes the room too.
    public override void Close()
    {
        GameController.AudioController.PlayLoopBGM(DATA_RESOURCES.AUDIO.Main_BGM);
        base.Close();
    }

    [Template]
    static Node Template(PosterRoomView room) =>
        Kit.Panel("Poster_Room_Title",
            Ui.Image("Posters/Hall").With(
                Ui.Figure("guard", "Idle_Front_2", 170).At(-420, -118),
                Ui.Figure("customer1002", "Idle_Back_2", 150).At(-150, -116),
                Ui.Figure("photographer", "Idle_Back_1", 160).At(370, -118)),
            Kit.ScrollList(
                room.bannerOwned = ScriptsKit.Banner("Poster_Earned"),
                room.parentOwned = ScriptsKit.Shelf(OwnedPosterViewObject.Height),
                room.bannerNotOwned = ScriptsKit.Banner("Poster_Locked"),
                room.parentNotOwned = ScriptsKit.Shelf(OwnedPosterViewObject.Height)).Also(list => room.parentAll = list.Content))
        .Also(frame => room.buttonClose = frame.Close)
        .With(
            room.buttonInfo = Kit.IconButton("Info").At(Anchor.TopLeft, 20, -33).OnClick(() => GameController.DialogController.DialogInfo.OnShow("Museum")),
            room.vo_poster = Ui.Part<OwnedPosterViewObject>().Hidden());
}
