namespace ReruLumora.Game.Production.Grading;

/// <summary>What a movie must reach for one grade, and what the grade is worth in the cinema.</summary>
public sealed class MovieRankData
{
    [Key] public int rank; // A MovieRate.
    public double criteria; // The lowest overload that earns the grade; rises strictly with the rank.
    public double multiplier; // On a house's income.
    public double audiencemultiplier;
}
