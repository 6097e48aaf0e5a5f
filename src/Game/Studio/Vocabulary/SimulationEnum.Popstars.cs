namespace ReruLumora.Game.Studio.Vocabulary;

public static partial class SimulationEnum
{
    /// <summary>A popstar's gender.</summary>
    public enum Gender
    {
        all = 0,
        male = 1,
        female = 2,
    }

    /// <summary>A popstar's age group.</summary>
    public enum Age
    {
        All = 0,
        Teenager = 1,
        Adult = 2,
        Elderly = 3,
    }

    /// <summary>The gender and age filter; an age stands at its Age value plus 2.</summary>
    public enum FilterOther
    {
        All = 0,
        Male = 1,
        Female = 2,
        Teenager = 3,
        Adult = 4,
        Elderly = 5,
    }

    /// <summary>The list that a filter entry belongs to.</summary>
    public enum FilterType
    {
        MovieType = 0,
        Others = 1,
    }

    /// <summary>The steps of a sort button, in the order it takes them.</summary>
    public enum SortMode
    {
        none = 0,
        descending = 1,
        ascending = 2,
    }

    /// <summary>What popstars are sorted by.</summary>
    public enum SortType
    {
        level = 0,
        rarity = 1,
    }
}
