namespace ReruLumora.Game.Studio.Vocabulary;

/// <summary>The studio's shared enumerations, whose names and numbers are in saves and text keys and must not change.</summary>
public static partial class SimulationEnum
{
    /// <summary>A genre; All means any genre and is never a real one.</summary>
    public enum MovieType
    {
        All = 0,
        Action = 1,
        Romance = 2,
        Comedy = 3,
        Science = 4,
        Horror = 5,
        Musical = 6,
        Suspense = 7,
        War = 8,
        Western = 9,
        Epic = 10,
        Youth = 11,
        Tragedy = 12,
    }

    /// <summary>The genres whose names follow "Title_" in a text key.</summary>
    public enum MovieTypeText
    {
        Action = 1,
        Romance = 2,
        Comedy = 3,
        Science = 4,
        Horror = 5,
        Musical = 6,
        Suspense = 7,
        War = 8,
        Western = 9,
        Epic = 10,
        Youth = 11,
        Tragedy = 12,
    }

    /// <summary>The grade of a finished movie.</summary>
    public enum MovieRate
    {
        S_Plus = 6,
        S = 5,
        A = 4,
        B = 3,
        C = 2,
        D = 1,
        E = 0,
    }

    /// <summary>How far the script in a studio slot has come.</summary>
    public enum ScriptState
    {
        NoScript = 0,
        HaveScript = 1,
        Filming = 2,
        FilmingFinish = 3,
        OnTheater = 4,
        ReleaseFinish = 5,
    }
}
