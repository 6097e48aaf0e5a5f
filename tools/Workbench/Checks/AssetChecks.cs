/*
 * Goes through the game's texts, pictures, figures and sounds and reports what is missing or
 * broken. Each method marked as a check takes a running game and returns one line per fault, so an
 * empty result means that it passed. The text checks share AllTexts, which pairs each key with
 * each language; pictures and sounds go through Problems, which turns a failed load into such a
 * line. Several checks return lazy queries, whose work is done only as the lines are read.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace ReruLumora.Workbench.Checks;

/// <summary>Checks that hold for every text, picture and sound, whoever uses it.</summary>
static partial class AssetChecks
{
    /// <summary>
    /// Matches the brace and the number only, so "{0}" and "{0:0.00}" both count as "{0" and may
    /// differ in format between languages.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// A missing translation is reported first, and only otherwise are placeholders compared with
    /// the text in the game's current language. They are compared as sets, so order and repetition
    /// may differ.
    /// </summary>
    [Check]
    static IEnumerable<string> TextsAreTranslated(TestGame game) =>
        from text in AllTexts(game)
        let fault = !game.Engine.Content.Texts.IsTranslated(text.Key, text.Language) ? "is missing"
            : !PlaceholdersOf(text.Value).SetEquals(PlaceholdersOf(game.Text(text.Key))) ? "has other placeholders"
            : null
        where fault is not null
        select $"{text.Key} {fault} in {text.Language.Code()}";

    [Check]
    static IEnumerable<string> EveryCharacterHasAGlyph(TestGame game)
    {
        var fonts = game.Engine.Content.Fonts;
        if (!fonts.HasChinese)
            Console.WriteLine("No Chinese font is installed, so only English glyphs are checked.");
        // Runes keep characters outside the basic plane whole. Control characters such as line
        // breaks are passed over, and a character repeated in one text is reported once.
        return from text in AllTexts(game)
               where fonts.HasChinese || text.Language == Language.English
               from character in text.Value.EnumerateRunes().Distinct()
               where character.Value >= ' ' && !fonts.CanDraw(character.Value, text.Language)
               select $"{text.Key} in {text.Language.Code()} has no glyph for U+{character.Value:X4}";
    }

    /// <summary>
    /// Loads the pictures in parallel but reports in the order of the paths. The scale brings the
    /// longer side to 32: a picture of 256 by 128 is drawn at 0.125, as 32 by 16.
    /// </summary>
    [Check]
    static IEnumerable<string> PicturesDraw(TestGame game)
    {
        const float Thumbnail = 32;
        var art = game.Engine.Content.Art;
        return art.Paths.AsParallel().AsOrdered().SelectMany(path =>
            Problems(path, () => art.Find(path) is { } picture ? picture.ImageAt(Thumbnail / Math.Max(picture.Size.X, picture.Size.Y)) : null));
    }

    /// <summary>The animations that the game plays by name, beside those of the catalogue; every figure shares them.</summary>
    static readonly string[] PlayedAnimations =
    [
        "Idle_Front", "Idle_Front_1", "Idle_Front_2", "Idle_Back_1", "Idle_Back_2", "Run_Front_1", "Run_Front_2", "Run_Back_1", "Run_Back_2",
        "Attack_Front_1", "Act", "Talk", "Work", "Wave", "Cheer", "Sleep", "Sit", "Sit_Cheer",
    ];

    [Check]
    static IEnumerable<string> FiguresHaveTheirAnimations(TestGame game)
    {
        // Reads the names from the class's public constants, so a newly added one is checked
        // without a change here. Constants with SKIN in their name are left out; the rest must be
        // strings for the cast to hold.
        var catalogue = typeof(ANIMATION).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && !field.Name.Contains("SKIN")).Select(field => (string)field.GetRawConstantValue()!);
        var names = PlayedAnimations.Concat(catalogue).Distinct().ToList();
        // One line per figure: a missing default skin is named only when no animation is missing.
        return from person in game.Engine.Content.Figures.People
               let missing = names.Where(name => person.FindAnimation(name) is null).ToList()
               let fault = missing.Count > 0 ? $"has no animation {string.Join(", ", missing)}"
                   : !person.SkinNames.Contains(SkeletonData.DefaultSkin) ? "has no default skin"
                   : null
               where fault is not null
               select $"The figure {person.Name} {fault}";
    }

    [Check]
    static IEnumerable<string> ScoresRead(TestGame game) =>
        game.Engine.Content.Sounds.Paths.SelectMany(path => Problems(path, () => game.Engine.Content.Sounds.Find(path)));

    /// <summary>
    /// A text that is not found becomes an empty string, so it yields no characters or
    /// placeholders, and its absence is left to the translation check.
    /// </summary>
    static IEnumerable<(string Key, Language Language, string Value)> AllTexts(TestGame game) =>
        from key in game.Engine.Content.Texts.Keys
        from language in Enum.GetValues<Language>()
        select (key, language, game.Engine.Content.Texts.Find(key, language) ?? "");

    static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Catches any exception, so that one broken asset becomes a line of the report and the rest
    /// are still checked.
    /// </summary>
    static string[] Problems(string path, Func<object?> load)
    {
        try
        {
            return load() is null ? [$"{path} does not resolve"] : [];
        }
        catch (Exception problem)
        {
            return [$"{path}: {problem.Message}"];
        }
    }
}
