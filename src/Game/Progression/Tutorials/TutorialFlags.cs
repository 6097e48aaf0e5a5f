/*
 * Holds one saved flag, which is true in a new instance.
 */
namespace ReruLumora.Game.Progression.Tutorials;

/// <summary>Saved first-time flags.</summary>
public sealed class TutorialFlags
{
    public bool b_first_moive_release = true;
}
