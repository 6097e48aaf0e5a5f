/*
 * Holds a public, writable flag that starts out false.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class TutorialSystem : StartUpSystem
{
    public bool isDoingTutor;
}
