namespace ReruLumora.Engine;

/// <summary>The game's one source of random numbers.</summary>
public static class Dice
{
    const int FloatSteps = 1 << 24;

    static Random Source => GameEngine.Current.Random;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => Source.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>Includes both ends.</summary>
    public static float Range(float min, float max) => (float)double.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }
}
