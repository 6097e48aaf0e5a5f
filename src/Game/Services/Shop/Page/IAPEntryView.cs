/*
 * Keeps the row and the button that the entries of the shop page share. An override of Init has to
 * call the base first, since IAPType, ProductID and the click handlers read the row stored there.
 */
namespace ReruLumora.Game.Services.Shop.Page;

/// <summary>What every entry of the shop page has: its row, its button, and leaving the page by hiding.</summary>
public abstract class IAPEntryView : BaseController, IAPComponent
{
    public IAPData currentIAPData = null!;
    public Button clickButton = null!;
    public Node extraDescGroup = null!;
    public Label extraDescText = null!, priceText = null!;

    public IAPData IAPData => currentIAPData;
    public IAPType IAPType => currentIAPData.Group;
    public string ProductID => currentIAPData.productid;

    public virtual void Init(IAPData row)
    {
        currentIAPData = row;
        clickButton.Clicked.Set(OnClick);
        extraDescGroup.Active = row.showmoreinfo != ShopRows.None;
    }

    /// <summary>
    /// An entry that does not override this goes on showing the row from its last Init.
    /// </summary>
    public virtual void UpdateData(IAPData row) { }

    public abstract void OnClick();

    /// <summary>
    /// Nothing records the reason for hiding, so ActivateHiddenContent brings a bought-out entry
    /// back too.
    /// </summary>
    public void IsBoughtLimited() => Active = false;

    public void ActivateHiddenContent() => Active = true;

    public void HideContent() => Active = false;

    public Node GetObject() => Node;
}
