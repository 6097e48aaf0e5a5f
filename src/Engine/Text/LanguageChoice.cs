/*
 * Holds the chosen language and, when it changes, has the labels under the root, inactive ones
 * included, follow it.
 */
namespace ReruLumora.Engine.Text;

/// <summary>The language of one running game.</summary>
sealed class LanguageChoice
{
    public Language Language { get; private set; }

    public void Choose(Language language)
    {
        if (language == Language)
            return;
        Language = language;
        foreach (var label in GameEngine.Current.Root.FindAll<Label>(includeInactive: true))
            label.FollowLanguage();
    }
}
