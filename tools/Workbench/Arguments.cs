using System.Globalization;

namespace ReruLumora.Workbench;

/// <summary>The words after a command: "--name value" options and plain values.</summary>
sealed class Arguments(IEnumerable<string> words)
{
    readonly List<string> words = [.. words];

    public string? Option(string name)
    {
        var index = words.IndexOf(name);
        if (index < 0)
            return null;
        var value = words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        words.RemoveRange(index, 2);
        return value;
    }

    public bool Flag(string name) => words.Remove(name);

    public T Number<T>(string name, T fallback) where T : INumber<T> =>
        Option(name) is not { } text ? fallback
        : T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw new UsageException($"{name} needs a number.");

    /// <summary>What is left once every option has been taken.</summary>
    public IReadOnlyList<string> Values(int least, int most) =>
        words.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } option ? throw new UsageException($"Unknown option {option}.")
        : words.Count < least || words.Count > most ? throw new UsageException("Wrong number of arguments.")
        : words;
}

/// <summary>The command line was not understood.</summary>
sealed class UsageException(string message) : Exception(message);
