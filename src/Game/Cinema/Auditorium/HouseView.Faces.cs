/*
 * Lets emoji rise from the audience. StartFansBubble starts a routine that waits, draws a reaction
 * and passes it to OnFanBubbleTrigger, which has DoFaceBubbleAnim send up a short-lived copy of
 * the matching face. The faces in faceList serve as patterns, and Floor must have built them
 * first.
 */
namespace ReruLumora.Game.Cinema.Auditorium;

// The faces that rise from the audience during a showing.
public abstract partial class HouseView
{
    const float FaceSeconds = 0.9f;
    const int RowsPerFacePosition = 2;

    static readonly string[] goodEmoji = ["Love", "Laugh", "Smile"], normalEmoji = ["Plain", "Puzzled"], badEmoji = ["Sad", "Bored", "Angry"];

    public Image[] faceList = [];
    public Node[] facePosList = [];

    Routine? faceFeedbackCoroutine;

    public static Picture? RandomPickEmoji(string feedBack) =>
        feedBack switch { "Good" => goodEmoji, "Normal" => normalEmoji, "Bad" => badEmoji, _ => null } is { } names
            ? Art.Get($"Cinema/Emoji/{Dice.Pick(names)}")
            : null;

    public PremiereAudienceFeedbackChanceData? GetChanceData() => AudienceFeedback.RowOf(Movie);

    public void InitFaceList()
    {
        foreach (var face in faceList)
            face.Active = false;
    }

    public void OnFanBubbleTrigger(int feedBack, bool doAnim)
    {
        // NoFace is 3, one past the last of the three faces, so that draw shows nothing.
        if (doAnim && feedBack < faceList.Length)
            DoFaceBubbleAnim(faceList[feedBack]);
    }

    public void DoFaceBubbleAnim(Image face)
    {
        // One place opens per two rows, rounded up: 3 rows give 2 places, and 8 rows give 4, cut
        // to the 3 that exist.
        var positions = Math.Min(facePosList.Length, (int)MathF.Ceiling(activeRow / RowsPerFacePosition));
        var holder = face.Node.Parent!;
        holder.LocalPosition = facePosList[Dice.Range(0, positions)].LocalPosition;
        face.Picture = RandomPickEmoji(FeedbackWordOf(face));

        // The copy rises and is destroyed, so the pattern face can stay hidden and be used again.
        var bubble = Ui.Image().Also(copy => copy.Picture = face.Picture).Sized(face.Node.Size.X, face.Node.Size.Y).Named("Bubble").PopsIn();
        holder.With(bubble);
        bubble.MoveYTo(40, FaceSeconds).Ease(Ease.OutQuad);
        bubble.Node.Destroy(FaceSeconds);
    }

    protected virtual string FeedbackWordOf(Image face) => face.Node.Name;

    protected void StartFansBubble()
    {
        StopFansBubble();
        faceFeedbackCoroutine = StartRoutine(FansBubble());
    }

    protected void StopFansBubble() => faceFeedbackCoroutine?.Stop();

    IEnumerator<Wait> FansBubble()
    {
        // The row is read anew each round, so a new movie counts from the next wait on; a missing
        // row ends the routine.
        while (GetChanceData() is { } chances)
        {
            yield return Wait.Seconds(chances.CulAudienceFeedBackTime());
            OnFanBubbleTrigger(chances.CulAudienceFeedBack(), doAnim: true);
        }
    }
}
