namespace ReruLumora.Game.Cinema.Premiere;

/// <summary>How an audience reacts to a movie of one grade.</summary>
public sealed class PremiereAudienceFeedbackChanceData
{
    public int scripttype; // 0 is found by its stars, anything else by its classic script id
    public int scriptstar;
    public int scriptid;
    public int rank; // a SimulationEnum.MovieRate
    public float badcomment; // the three chances add up to 1
    public float normalcomment;
    public float goodcomment;
    public float commenttimemin; // seconds between two faces
    public float commenttimemax;
    public string check = "";
}
