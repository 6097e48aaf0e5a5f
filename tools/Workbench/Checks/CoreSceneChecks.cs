/*
 * Builds the text keys and picture paths of the loading and opening scenes as strings and looks
 * them up, with pictures 1 to OpeningPictures tried in each language because the localised text
 * supplies the end of the path.
 */
namespace ReruLumora.Workbench.Checks;

/// <summary>The texts and pictures that the first scenes name by formula.</summary>
static class CoreSceneChecks
{
    const int OpeningPictures = 3;

    [Check]
    static IEnumerable<string> LoadingTip(TestGame game) =>
        Texts.Has(LoadController.TipKey) ? [] : [$"No text {LoadController.TipKey}"];

    [Check]
    static IEnumerable<string> OpeningPicturesInEveryLanguage(TestGame game) =>
        from language in Enum.GetValues<Language>()
        from number in Enumerable.Range(1, OpeningPictures)
        let path = OpeningFinish.PictureFolder + game.Engine.Content.Texts.Find($"Opening_I2_Image_{number}", language)
        where Art.Find(path) is null
        select $"No picture {path} for the opening in {language}";
}
