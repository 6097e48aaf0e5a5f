using System.Globalization;

namespace ReruLumora.Game.Progression.Objectives;

/// <summary>The whole numbers of a mission's parameter text, read without allocating.</summary>
public readonly struct MissionFields(string param)
{
    const char Separator = ';';

    public int Count => param.AsSpan().Count(Separator) + 1;

    /// <summary>A field that is missing or is no number reads as 0.</summary>
    public int this[int index]
    {
        get
        {
            foreach (var range in param.AsSpan().Split(Separator))
            {
                if (index-- == 0)
                    return int.TryParse(param.AsSpan(range), CultureInfo.InvariantCulture, out var field) ? field : 0;
            }

            return 0;
        }
    }

    /// <summary>Whether a field is the value, or is 0 for "any".</summary>
    public bool Admits(int index, double value) => this[index] is var field && (field == 0 || field == value);
}
