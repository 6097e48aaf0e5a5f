/*
 * Shows one shop row with its pictures, price and contents, and passes that row to IAPSystem when
 * the purchase button is tapped. The template creates the nodes and fills the fields, so it must
 * have run before OnShow. Each OnShow rebuilds the lines and OnHide removes them; objList and the
 * children of objStartPt have to change together, as ClearLines and AddLine do.
 */
namespace ReruLumora.Game.Services.Shop.Confirmations;

/// <summary>Lists what a package holds, and buys it.</summary>
public sealed class DialogPackageConfirmPurchaseView : BaseDialog
{
    public readonly List<DialogPackageConfirmPurchaseViewObject> objList = [];
    public Image mainBG = null!, bgMask = null!, scrollingImage_1 = null!, scrollingImage_2 = null!, banner = null!;
    public Node valueTag = null!, objStartPt = null!;
    public Label titleText = null!, priceText = null!, valueText = null!;
    public Button buttonClose = null!, buttonPurchase = null!;

    public void OnShow(IAPData row)
    {
        OnShow();
        ClearLines();
        // Set replaces the handler of the row shown before, which would otherwise be bought as
        // well. ProcessBuyProduct reports no result, so the dialog hides even after a refusal.
        buttonPurchase.Clicked.Set(() => IAPSystem.Instance.ProcessBuyProduct(row));
        buttonPurchase.Clicked.Add(OnHide);
        var background = DATA_IMAGE.IAPPackageImage + row.detail_bg;
        banner.Show(DATA_IMAGE.IAPPackageImage + row.detail_pic);
        bgMask.Show(background + "_01");
        mainBG.Show(background + "_02");
        scrollingImage_1.Picture = scrollingImage_2.Picture = LoadSprite(background + "_03");
        row.ShowValue(valueTag, valueText);
        (titleText.Key, priceText.Text) = (row.name, row.PriceText);

        // Gems go first and so take the wide line. Their amount is inside the item made here,
        // hence the count of 1.
        if (row.gemgain > 0)
            AddLine(SimulationController.Instance.SuperCashToItem(row.gemgain), 1);
        foreach (var (id, count) in row.Items)
        {
            // An id missing from the item table is logged and skipped, and the remaining lines
            // still appear.
            if (DataManager.Instance.ItemDictionary.TryGetValue(id, out var item))
                AddLine(item, count);
            else
                OrrinSay.E($"item dictionary didn't contain ID: {id} at initialzing package detail view object!!");
        }
    }

    public override void OnHide()
    {
        ClearLines();
        base.OnHide();
    }

    void ClearLines()
    {
        objStartPt.DestroyChildren();
        objList.Clear();
    }

    void AddLine(ItemsEntity.Param item, int count)
    {
        // Read before the line joins objList, so only the first line after a clear is wide.
        var isWide = objList.Count == 0;
        var line = Ui.Part<DialogPackageConfirmPurchaseViewObject>(view => view.Line(isWide));
        line.Show(item, count);
        objStartPt.With(line);
        objList.Add(line);
    }

    [Template("Prefabs/Dialog/DialogPackageConfirmPurchase")]
    static Node Template(DialogPackageConfirmPurchaseView dialog) =>
        Kit.Dialog(null,
            (dialog.banner = ShopKit.Banner()).With(
                Ui.Figure("vendor", "Cheer", 230).At(-230, -116),
                dialog.valueTag = ShopKit.ValueTag(out dialog.valueText)),
            Ui.Column(
                dialog.mainBG = Ui.Image().Stretch(),
                Strip(out dialog.scrollingImage_1, direction: 1),
                dialog.objStartPt = Ui.Column().Pad(24, 0),
                Strip(out dialog.scrollingImage_2, direction: -1),
                dialog.bgMask = Ui.Image().Stretch()).Pad(4, 22).Width(860),
            dialog.buttonPurchase = Kit.Button(null).Width(480))
        .Also(frame => (dialog.titleText, dialog.buttonClose, dialog.priceText) = (frame.Title, frame.Close, dialog.buttonPurchase.Label));

    static Node Strip(out Image film, int direction)
    {
        const float Period = 120, Seconds = 3, Height = 40;
        film = Kit.Picture(null, 860 + Period, Height).Fitted(ImageFit.Tile).At(0, 0);
        // With direction 1 the film runs from x = -60 to 60 in 3 seconds, with -1 the other way.
        // Its extra 120 of width keeps both edges outside an 860 wide strip. The jump at each loop
        // stays hidden only if the picture repeats every 120 units.
        var run = new AnimationClip(Seconds, loops: true).Eased(Ease.Linear).MoveX(film, (0, -direction * Period / 2), (Seconds, direction * Period / 2));
        return Ui.Group(film).FillWidth().Height(Height).Clipped().Having(new Animator().State("Running", run));
    }
}
