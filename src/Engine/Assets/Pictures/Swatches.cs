using System.Collections.Immutable;

namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>The named colours in force while a picture is drawn.</summary>
sealed class Swatches
{
    public static readonly Swatches None = new(ImmutableDictionary.Create<string, Color>(StringComparer.OrdinalIgnoreCase));

    // Shade leans to plum rather than to black.
    static readonly Color Shade = new(0.76f, 0.68f, 0.80f);
    const float Lightening = 0.35f;

    readonly ImmutableDictionary<string, Color> colors;

    Swatches(ImmutableDictionary<string, Color> colors) => this.colors = colors;

    public bool Has(string name) => colors.ContainsKey(name);

    public Swatches With(string name, Color color) => new(colors.SetItem(name, color));

    /// <summary>Reads "#RRGGBB", "name" or "$name", each with any number of ".dark" and ".light" after it.</summary>
    public Color Resolve(string text, Swatches palette)
    {
        var words = text.TrimStart('$').Split('.');
        if (!Color.TryParse(words[0], out var color) && !colors.TryGetValue(words[0], out color) && !palette.colors.TryGetValue(words[0], out color))
            throw new FormatException($"There is no colour '{words[0]}'.");

        foreach (var word in words.AsSpan(1))
        {
            color = word switch
            {
                "dark" => color * Shade,
                "light" => Color.Lerp(color, Color.White.WithAlpha(color.A), Lightening),
                _ => throw new FormatException($"'{text}' may only end in .dark or .light."),
            };
        }

        return color;
    }
}
