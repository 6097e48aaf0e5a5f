/*
 * Exposes the shop's state as public fields: the entries with their rows, the scroll flag, and the
 * dialogs' buttons.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class IAPSystem
{
    public bool scrolling_flag;
    public List<IAPComponent> iapObjList = [];
}

public partial class IAPComponent : Component
{
    /// <summary>
    /// Starts as null despite its type, so assign it before reading it.
    /// </summary>
    public IAPData IAPData = null!;

    public Node GetObject() => Node;
}

public partial class IAPMiscellaneousViewObject : IAPComponent
{
    public Button clickButton = null!;
}

public partial class IAPView
{
    public Button buttonClose = null!;
}

public partial class DialogItemConfirmPurchaseView
{
    public bool isOpen;
    public Button btnConfirm = null!;
}
