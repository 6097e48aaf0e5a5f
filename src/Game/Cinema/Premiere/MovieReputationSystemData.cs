namespace ReruLumora.Game.Cinema.Premiere;

/// <summary>A rank that a premiere can reach, from the lowest up.</summary>
public sealed class MovieReputationSystemData
{
    public string reputation = "";
    [Key] public int feedbackscore; // the lowest premiere grade of the rank
    public float multiplier;
}
