/*
 * Answers whether an element is unlocked by searching the savegame's list.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class UnlockStuffsController : StartUpSystem
{
    public bool CheckUnlocked(UnlockableElements stuff) => DataManager.Instance.SavegameData.list_unlockedElements.Contains(stuff);
}
