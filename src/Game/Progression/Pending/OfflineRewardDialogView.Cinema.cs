/*
 * Opens the dialog through the parameterless OnShow; the four arguments go unused.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class OfflineRewardDialogView
{
    public void OnShow(double awaySeconds, double seconds, double cash, bool doJumpTextEffectNow) => OnShow();
}
