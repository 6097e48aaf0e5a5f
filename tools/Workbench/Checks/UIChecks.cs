/*
 * Looks up the pictures, sounds, figures and texts named by the game's catalogue classes and
 * reports those that can't be found. TextsOf gathers the strings of a catalogue by reflection, so
 * a new public static field is covered without a change here. The checks then filter out patterns
 * and partial paths, which name no single asset.
 */
using System.Reflection;

namespace ReruLumora.Workbench.Checks;

/// <summary>Checks that everything the catalogues name exists.</summary>
static class UIChecks
{
    static readonly string[] HelpTopics = ["Casting", "Stat", "Museum", "BoxOfficeReport"];

    /// <summary>The pictures that the catalogues name in full, without their folders and formats.</summary>
    public static IEnumerable<string> CataloguePictures =>
        TextsOf(typeof(DATA_IMAGE)).Concat(TextsOf(typeof(DATA_RESOURCES.IMAGE)))
            .Where(path => path.Contains('/') && !path.Contains('{') && path[^1] is not ('/' or '_') && path != DATA_IMAGE.PosterPath);

    [Check]
    static IEnumerable<string> CataloguePicturesExist(TestGame game) =>
        from path in CataloguePictures
        where Art.Find(path) is null
        select $"no picture {path}";

    /// <summary>
    /// Splitting at the quotes gives five parts for a tag with two quoted values: the sheet is
    /// second, the name fourth. Tags of another shape, or with "{0}" as name, are skipped.
    /// </summary>
    [Check]
    static IEnumerable<string> InlineSpritesExist(TestGame game) =>
        from tag in TextsOf(typeof(DATA_RESOURCES.TEXT_SPRITE))
        let quoted = tag.Split('"')
        where quoted is [_, var sheet, _, not "{0}" and var name, _] && Art.Find($"Sprites/{sheet}/{name}") is null
        select $"no picture for {tag}";

    [Check]
    static IEnumerable<string> CatalogueSoundsExist(TestGame game) =>
        from path in TextsOf(typeof(DATA_RESOURCES.AUDIO))
        where Sounds.Find(path) is null
        select $"no sound {path}";

    [Check]
    static IEnumerable<string> CatalogueFiguresExist(TestGame game) =>
        from path in DATA_SKELETON.lobbyDude.Append(DATA_OBJECT.PopstarSkeletonData)
        where Skeletons.Find(path) is null
        select $"no figure {path}";

    /// <summary>
    /// Each existing subtitle asks for its content: Info_Stat_Subtitle_02 needs
    /// Info_Stat_Content_02. Keys without that part map to themselves.
    /// </summary>
    [Check]
    static IEnumerable<string> CatalogueTextsExist(TestGame game) =>
        DATA_TEXT.COLLECTIBLES.CHEST_NAME_LIST.Concat(DATA_TEXT.COLLECTIBLES.CARD_RARITY_LIST).Concat(DATA_I2.PosterGrade)
            .Concat(HelpTopics.SelectMany(topic => new[] { $"Info_{topic}_Title", $"Info_{topic}_Subtitle_01" }))
            .Concat(game.Engine.Content.Texts.Keys.Where(key => key.StartsWith("Info_")).Select(key => key.Replace("_Subtitle_", "_Content_")))
            .Where(key => !Texts.Has(key))
            .Select(key => $"no text {key}");

    /// <summary>
    /// Nested classes are not searched, so each must be passed by itself. Fields of other types add
    /// nothing.
    /// </summary>
    static IEnumerable<string> TextsOf(Type catalogue) =>
        catalogue.GetFields(BindingFlags.Public | BindingFlags.Static).SelectMany(field => field.GetValue(null) switch
        {
            string text => [text],
            IEnumerable<string> texts => texts,
            IReadOnlyDictionary<int, string> texts => texts.Values,
            _ => [],
        }).Distinct();
}
