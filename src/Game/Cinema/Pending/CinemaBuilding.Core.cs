/*
 * Gives callers a scroll view and two methods that do nothing.
 */
namespace ReruLumora.Game.Cinema.Pending;

public partial class CinemaBuilding : Component
{
    public ScrollView scrollview = null!;

    public void OnChangeWorld() { }

    public void RefreshHouseUnlockButton() { }
}
