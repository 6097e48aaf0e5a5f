namespace ReruLumora.Game.Cinema.Premiere;

/// <summary>A critic's words for a premiere of one rank.</summary>
public sealed class MovieReviewData
{
    public int reputation;
    public string professionalfilmreviewcontent = ""; // a text key
}
