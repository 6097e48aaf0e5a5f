/*
 * Turns a movie into audience reactions: RowOf finds its row of chances, and the row then draws
 * how long to wait and which of four outcomes follows. HouseView uses the outcome as an index into
 * its faceList.
 */
namespace ReruLumora.Game.Cinema.Auditorium;

/// <summary>Draws how and when an audience reacts to its movie.</summary>
public static class AudienceFeedback
{
    public const int Good = 0, Normal = 1, Bad = 2, NoFace = 3;

    public static PremiereAudienceFeedbackChanceData? RowOf(ScriptModel movie)
    {
        var byGrade = movie.isClassic
            ? DataManager.Instance.classicFeedbackChanceDataList.GetValueOrDefault(movie.classicScriptID)
            : DataManager.Instance.feedbackChanceDataList.GetValueOrDefault(movie.rarityId);
        return byGrade?.GetValueOrDefault((int)movie.movieGrade);
    }

    extension(PremiereAudienceFeedbackChanceData row)
    {
        public float CulAudienceFeedBackTime() => Dice.Range(row.commenttimemin, row.commenttimemax);

        public int CulAudienceFeedBack() => row.FeedbackFor(Dice.Range(0, 100));

        public int FeedbackFor(int draw)
        {
            var (good, normal, bad) = (row.goodcomment * 100, row.normalcomment * 100, row.badcomment * 100);
            // Shares of 1 add up to limits: 0.5, 0.25 and 0.125 give 50, 75 and 87, so 60 is
            // Normal and 88 is NoFace.
            return draw <= (int)good ? Good
                : draw <= (int)(good + normal) ? Normal
                : draw <= (int)(normal + bad + good) ? Bad
                : NoFace;
        }
    }
}
