/*
 * Builds the upgrade dialog's nodes and, in the same pass, fills the fields that OnShow and
 * UpdateInfoTap use later; the row part stays hidden because it serves as the pattern that OnShow
 * copies for the list.
 */
namespace ReruLumora.Game.Cinema.Upgrades;

public sealed partial class HouseUpgradeDialog
{
    /// <summary>
    /// Title and close button belong to the finished frame, so they are picked up in Also, after
    /// Kit.Dialog has returned.
    /// </summary>
    [Template("Prefabs/Dialog/HouseUpgradeDialog")]
    static Node Template(HouseUpgradeDialog dialog) =>
        Kit.Dialog(null,
            Kit.Row(
                Figure("House_Income", Kit.Icon("Coin"), dialog.coinPerSecText = Kit.Heading(null, 38)),
                Figure("House_Seats", Kit.Icon("Seat"), dialog.maxFansNumText = Kit.Heading(null, 38)),
                Figure("House_Cleaning_Time", Kit.Icon("Broom"), dialog.cleanTimeText = Kit.Heading(null, 38))).Gap(14),
            dialog.myScroller = Kit.List(),
            dialog.tempHouseUpgradeObject = Ui.Part<HouseUpgradeObject>().Hidden())
        .Also(frame => (dialog.titleText, dialog.closeButton) = (frame.Title, frame.Close));

    static Node Figure(string key, Image icon, Label value) => Kit.Section(Kit.Caption(key), Kit.Inline(icon, value.OneLine())).Gap(4).Pad(8, 16);
}
