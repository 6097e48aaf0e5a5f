/*
 * Copies one month's genre weights out of a TrendData row and turns them into tickets, so that an
 * even pick from the list favours genres by weight. Tickets pairs Candidates with the weights by
 * position, so both must keep the same order. At 100 tickets per weight, 0.25 gives 25 tickets;
 * fractions are cut off and a negative weight gives none.
 */
using System.Collections.Immutable;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Trends;

/// <summary>The genre weights of one month's trend draw.</summary>
public sealed class TrendModel(TrendData row)
{
    /// <summary>The genres that can become the trend.</summary>
    public static readonly ImmutableArray<MovieType> Candidates =
        [MovieType.Action, MovieType.Romance, MovieType.Comedy, MovieType.Science, MovieType.Horror, MovieType.Musical];

    public int Month { get; } = row.month;
    public float Action { get; } = row.action;
    public float Romance { get; } = row.romance;
    public float Comedy { get; } = row.comedy;
    public float Science { get; } = row.science;
    public float Horror { get; } = row.horror;
    public float Musical { get; } = row.musical;
    /// <summary>
    /// From here on the genres are not among the candidates, so Tickets does not read their
    /// weights.
    /// </summary>
    public float Suspense { get; } = row.suspense;
    public float War { get; } = row.war;
    public float Western { get; } = row.western;
    public float Epic { get; } = row.epic;
    public float Youth { get; } = row.youth;
    public float Tragedy { get; } = row.tragedy;

    /// <summary>Each candidate as often as its weight is worth whole tickets.</summary>
    public List<MovieType> Tickets(int perWeight) =>
    [
        .. Candidates.Zip([Action, Romance, Comedy, Science, Horror, Musical])
            .SelectMany(genre => Enumerable.Repeat(genre.First, Math.Max((int)(genre.Second * perWeight), 0))),
    ];
}
