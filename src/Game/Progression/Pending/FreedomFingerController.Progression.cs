/*
 * Accepts a request to show a finger and does nothing.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class FreedomFingerController
{
    public void ShowFinger(FreedomFinger freedomFingerName) { }
}
