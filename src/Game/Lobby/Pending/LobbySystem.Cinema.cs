/*
 * Reports a constant boost of 1, which the lobby view shows as no booster.
 */
namespace ReruLumora.Game.Lobby.Pending;

public partial class LobbySystem
{
    public int LobbyTotalAudience;

    public void UpdateBoxOfficeStateUI() { }

    public double GetCurrentBoostMultipiler() => 1;

    public void RefreshManagerObject(ManagerObject obj, int id) { }
}
