namespace ReruLumora.Game.Cinema.Premiere;

/// <summary>A film critic.</summary>
public sealed class MovieReviewNameData
{
    public string reviewername = ""; // a text key
    public string moviereviewicon = ""; // a picture in the premiere folder
}
