/*
 * Accepts a request to hide a finger and does nothing.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class FreedomFingerController
{
    public void HideFinger(FreedomFinger freedomFingerName) { }
}
