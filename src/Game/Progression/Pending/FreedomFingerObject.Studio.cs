/*
 * Pairs a finger's place with a template that is a childless group.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class FreedomFingerObject : Component
{
    public FreedomFinger freedomFingerName;

    [Template]
    static Node Template(FreedomFingerObject finger) => Ui.Group();
}
