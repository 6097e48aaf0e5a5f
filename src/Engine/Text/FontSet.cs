/*
 * Finds the glyph for a character in a given weight and language: the typeface that draws it, its
 * id there and its advance. GlyphOf answers from a concurrent cache without locking. On a miss it
 * takes the lock, measures the character in the game's own font and, when that lacks it, lets
 * FallBack search the system's fonts. The fallback lists are plain collections, so they may be
 * touched only under that lock.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace ReruLumora.Engine.Text;

/// <summary>A character's shape in a typeface; its advance is in ems.</summary>
readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>The game's two Latin weights, with the system's fonts for every character they lack.</summary>
public sealed class FontSet(string folder)
{
    const float MeasuringSize = 100;

    readonly Lazy<SKTypeface> bold = new(() => Open(folder, "OpenSans-Bold.ttf"));
    readonly Lazy<SKTypeface> extraBold = new(() => Open(folder, "OpenSans-ExtraBold.ttf"));
    readonly ConcurrentDictionary<(int Character, bool Heavy, Language Language), Glyph> glyphs = new();
    readonly Dictionary<Language, List<SKTypeface>> fallbacks = [];
    readonly Lock lookUp = new();

    /// <summary>Where the build puts the font files.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    public bool HasChinese => CanDraw('影');

    public bool CanDraw(int character, Language language = Language.English) => GlyphOf(character, false, language).Id != 0;

    /// <summary>
    /// Linear, unhinted metrics grow in step with the size, so an advance measured at one size
    /// holds at others.
    /// </summary>
    internal static SKFont CreateFont(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    internal Glyph GlyphOf(int character, bool heavy, Language language)
    {
        if (glyphs.TryGetValue((character, heavy, language), out var glyph))
            return glyph;

        lock (lookUp)
        {
            glyph = Measure((heavy ? extraBold : bold).Value, character);
            // Id 0 means that the typeface lacks the character. Even then the result is cached, so
            // the system is not asked again for the same key.
            return glyphs[(character, heavy, language)] = glyph.Id != 0 ? glyph : FallBack(character, language) ?? glyph;
        }
    }

    Glyph? FallBack(int character, Language language)
    {
        // Asking the system takes milliseconds, so the typefaces it has already offered are tried first.
        if (!fallbacks.TryGetValue(language, out var known))
            fallbacks[language] = known = [];
        foreach (var typeface in known)
        {
            if (Measure(typeface, character) is { Id: not 0 } glyph)
                return glyph;
        }

        // English names no Chinese script, so Chinese characters in English text are asked for in
        // their traditional forms.
        var script = language == Language.English ? Language.TraditionalChinese : language;
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [script.Code()], character) is not { } offered)
            return null;
        known.Add(offered);
        return Measure(offered, character);
    }

    static Glyph Measure(SKTypeface typeface, int character)
    {
        using var font = CreateFont(typeface, MeasuringSize);
        var id = font.GetGlyph(character);
        // A width of 56 at the measuring size of 100 gives 0.56 em.
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    static SKTypeface Open(string folder, string name) =>
        SKTypeface.FromFile(Path.Combine(folder, name)) ?? throw new ContentException($"The font {name} is not in {folder}");
}
