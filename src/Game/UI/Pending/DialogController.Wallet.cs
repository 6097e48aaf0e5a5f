/*
 * Builds these dialogs along with the controller, so each property keeps returning one instance.
 */
namespace ReruLumora.Game.UI.Pending;

public partial class DialogController
{
    public HouseUpgradeDialog HouseUpgradeDialog { get; } = new();

    public DialogGacha DialogGacha { get; } = new();

    public UnlockWorldRegionDialog WorldRegionDialog { get; } = new();
}
