/*
 * Holds a public, writable tutorial flag that starts out false.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class TutorialSystem
{
    public bool b_tutor_is_on;
}
