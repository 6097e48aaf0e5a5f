/*
 * Draws a studio according to the state of its script slot: idle, filming or showing in the
 * theatre. SetStudioView compares the slot's state with the last one drawn and calls the matching
 * method. Those methods start from Dress, which clears the previous scene, sets the background and
 * moves the slot, and then switch on what they need. The nodes come from the template, so the
 * drawing methods suit only rooms built as studios.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Rooms;

// What a studio shows of its slot. Other rooms leave these fields unbound.
public sealed partial class CompanyRoomView
{
    /// <summary>
    /// Must not exceed the number of ActorMarks, which AddActor indexes by cast position.
    /// </summary>
    const int MostActors = 3;

    public ScriptItemController SIController = null!;
    public Image studioBG = null!;
    public Figure directorObj = null!, screenWriterObj = null!;
    public Node actorObjStartPoint = null!, buttonUp = null!, buttonMiddle = null!, theater = null!;
    public Animator t_anim = null!;
    /// <summary>
    /// Starts as NoScript, which matches the idle set that the template shows, so an empty slot
    /// needs no first drawing.
    /// </summary>
    public ScriptState previosState = ScriptState.NoScript;
    public readonly List<Figure> filmingStar = [];

    Canvas slotFace = null!;
    Node filmSet = null!, betweenTakes = null!;
    Image backcloth = null!;
    MoviePicture movie = null!;
    /// <summary>
    /// Remembered so that OnEnable can replay the show after the map has been hidden; null until
    /// the first show.
    /// </summary>
    string? theaterState;

    /// <summary>
    /// A room without a slot reads as NoScript instead of failing.
    /// </summary>
    public ScriptState SlotState => SIController?.scriptModel.state ?? ScriptState.NoScript;

    ScriptModel Script => SIController.scriptModel;

    public void ShowSlotButton() => SIController?.myVIew.ShowUnlocked();

    public void SetStudioView()
    {
        if (companyMode != CompanyMode.Studio || SlotState == previosState)
            return;
        // The new state is stored before the drawing starts, so an unhandled state is logged once
        // per change and not at every call.
        Action? show = (previosState = SlotState) switch
        {
            ScriptState.NoScript or ScriptState.HaveScript => StudioIdle,
            ScriptState.Filming => StudioFilming,
            ScriptState.FilmingFinish => StudioFinishFilming,
            ScriptState.OnTheater => StudioPlaying,
            ScriptState.ReleaseFinish => StudioFinishPlaying,
            _ => null,
        };
        if (show is null)
            OrrinSay.E($"Unhandled scriptmodel State at CompanyRoomView.SetStudioView() at object : {Node}");
        show?.Invoke();
    }

    public void StudioIdle()
    {
        Dress(DATA_IMAGE.StudioIdle[WorldManager.Instance.worldIndex], buttonMiddle);
        betweenTakes.Active = true;
    }

    public void StudioFilming()
    {
        // Dress switches the crew and sets off, so it has to come before the lines that switch
        // them on.
        Dress(DATA_IMAGE.StudioFilming, buttonUp);
        backcloth.Show(SceneryOf(Script.Genre));
        filmSet.Active = directorObj.Active = true;
        // The director is shown even without a card, but the writer only appears when the script
        // has one.
        screenWriterObj.Active = Script.scriptScreenWriter > 0;
        if (Script.scriptDirector > 0)
            ShowCard(directorObj, Script.scriptDirector);
        if (Script.scriptScreenWriter > 0)
            ShowCard(screenWriterObj, Script.scriptScreenWriter);
        foreach (var popstar in SIController.popstarList.Take(MostActors))
            AddActor(popstar.buyOrder);
    }

    public void StudioFinishFilming() => StudioIdle();

    public void StudioPlaying()
    {
        Dress(DATA_IMAGE.StudioPlaying, buttonUp);
        theater.Active = true;
        // A genre without its own show gives -1, which is logged and raised to 0. A War film
        // therefore plays Movies_Action, the first entry.
        var show = Array.FindIndex(TheaterShows, show => show.Genre == Script.Genre);
        if (show < 0)
            OrrinSay.E($"No such film topic : {string.Join(", ", Script.topicA)}");
        t_anim.Play(theaterState = TheaterShows[Math.Max(show, 0)].State);
    }

    public void StudioFinishPlaying()
    {
        // The stamp is switched on after StudioIdle, because the clearing inside it switches the
        // stamp off.
        StudioIdle();
        SIController.myVIew.theaterFinishStamp.Active = true;
        BaseController.GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Done);
    }

    public void ClearStudioModeView()
    {
        // The actors and the list must go together: AddActor takes the list's count as the next
        // mark, so leftovers would push it past the last one.
        actorObjStartPoint.DestroyChildren();
        filmingStar.Clear();
        SIController.myVIew.theaterFinishStamp.Active = false;
        directorObj.Active = screenWriterObj.Active = filmSet.Active = betweenTakes.Active = theater.Active = false;
    }

    /// <summary>Dresses the crew as the player's active cards.</summary>
    public void SetSpineSkin()
    {
        var save = DataManager.Instance.SavegameData;
        // A negative number means no active card, and the figure keeps its present look.
        if (save.CurrentActiveDirectorCard >= 0)
            ShowCard(directorObj, save.CurrentActiveDirectorCard);
        if (save.CurrentActiveScreenWriterCard >= 0)
            ShowCard(screenWriterObj, save.CurrentActiveScreenWriterCard);
    }

    static void ShowCard(Figure person, int card) => person.Show(DataManager.Instance.GetCollectibleCardSpinePath(card));

    void Dress(string background, Node slotPlace)
    {
        ClearStudioModeView();
        studioBG.Show(background);
        SIController.Node.AnchoredPosition = slotPlace.AnchoredPosition;
    }

    void AddActor(int buyOrder)
    {
        var actor = Templates.Instantiate(DATA_OBJECT.PopstarFilmingObject, actorObjStartPoint)!.Get<Figure>()!;
        actor.Show(BaseController.GameController.PopstarController.GetPopstarSkeletonDataPath(buyOrder, isBuyOrder: true));
        // The count is read before the actor is added, so the first stands at (0, 0), the second
        // at (72, 10) and the third at (-68, 12).
        actor.Node.AnchoredPosition = ActorMarks[filmingStar.Count];
        // The first of the cast is drawn on top.
        actor.Node.MoveToBack();
        filmingStar.Add(actor);
    }
}
