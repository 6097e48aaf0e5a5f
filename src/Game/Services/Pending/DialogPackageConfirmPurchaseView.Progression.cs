/*
 * Opens the dialog through the parameterless OnShow, without reading the row.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class DialogPackageConfirmPurchaseView
{
    public void OnShow(IAPData data) => OnShow();
}
