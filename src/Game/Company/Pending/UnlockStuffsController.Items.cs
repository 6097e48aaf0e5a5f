/*
 * Takes an element to unlock and leaves the saved list unchanged.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class UnlockStuffsController
{
    public void Unlock(UnlockableElements element) { }
}
