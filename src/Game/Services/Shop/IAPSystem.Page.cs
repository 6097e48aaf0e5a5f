/*
 * Builds the shop page from IAPDictionary, with one group view for each handled kind and one entry
 * for each row on offer, then keeps those entries in step with what is bought, expired or
 * activated. InitializeIAPView fills the entry and view lists that UpdateViewData and the glide
 * read. Before it has run, UpdateViewData finds empty lists and changes nothing, while a glide
 * waits for isInited.
 */
namespace ReruLumora.Game.Services.Shop;

// Building the page, keeping its entries true, and gliding to a group.
public sealed partial class IAPSystem
{
    const float GlideShare = 0.1f, GlideTolerance = 0.1f;

    public readonly List<IAPComponent> iapObjList = [];

    /// <summary>Set while the page glides to a group.</summary>
    public bool scrolling_flag;

    // The page's group views, by kind.
    public readonly List<IAPPackageView> pViewList = [];
    public readonly List<IAPBannerView> bViewList = [];
    public readonly List<IAPMiscellaneousView> mViewList = [];
    IAPView? viewRef;

    IEnumerable<IAPGroupView> Groups => pViewList.Concat<IAPGroupView>(bViewList).Concat(mViewList);
    Routine? glide;

    public void UpdateViewData()
    {
        foreach (var entry in iapObjList)
        {
            var row = entry.IAPData;
            entry.UpdateData(row);
            // The order matters: a row not yet activated or already bought is closed before its
            // countdown is looked at. Rows without a time limit that pass this test only get their
            // data refreshed.
            if (!CheckActivated(row) || CheckIsBoughtLimitedPackage(row))
                entry.IsBoughtLimited();
            else if (row is { islimited: >= 1, limittime: > 0 } && CheckItemExpired(row))
                entry.HideContent();
            else if (row is { islimited: >= 1, limittime: > 0 })
                entry.ActivateHiddenContent();
        }

        foreach (var group in Groups)
            group.CloseGaps();
        viewRef?.Node.RebuildLayout();
    }

    public void ScrollToGroup(IAPType type)
    {
        // A stopped glide never reaches the line that clears scrolling_flag; the new one clears it
        // instead.
        glide?.Stop();
        scrolling_flag = true;
        glide = StartRoutine(IScrollToGroup(type));
    }

    void InitializeIAPView()
    {
        Dialogs.Discard<IAPView>();
        // The lists still hold entries of the discarded view, which UpdateViewData would go on
        // updating.
        iapObjList.Clear();
        pViewList.Clear();
        bViewList.Clear();
        mViewList.Clear();
        var view = viewRef = Dialogs.DialogIAP;
        view.buttonClose.Clicked.Set(view.OnHide);
        // The field is read at the tap, so a callback assigned after the page was built is the one
        // that runs.
        view.buttonClose.Clicked.Add(() => act_closeCallBack?.Invoke());
        view.blackBoard.Clicked.Set(view.OnHide);
        view.buttonToBottom.Clicked.Set(() => view.IAPScrollRect.NormalizedPosition = Vector2.Zero);
        foreach (var (type, rows) in IAPDictionary)
        {
            if (NewGroup((IAPType)type, view.startPoint) is { } group)
                Fill(group, rows);
        }

        view.isInited = true;
    }

    /// <summary>
    /// Null tells the caller to leave the kind out: silently for InstantSimCoin, with a logged
    /// error for an unknown one.
    /// </summary>
    IAPGroupView? NewGroup(IAPType type, Node page)
    {
        switch (type)
        {
            case IAPType.Package:
                return Templates.Instantiate<IAPPackageView>(page).Also(pViewList.Add);
            case IAPType.DailyReward:
                return Templates.Instantiate<IAPBannerView>(page).Also(bViewList.Add);
            case IAPType.SuperCash or IAPType.Booster or IAPType.InstantPopularity or IAPType.Chest or IAPType.FreeDailyReward:
                return Templates.Instantiate<IAPMiscellaneousView>(page).Also(mViewList.Add);
            case IAPType.InstantSimCoin:
                return null;
            default:
                OrrinSay.E($"No Such IAP type is handled!! : {(int)type} .  This part of IAP will not be initialize");
                return null;
        }
    }

    void Fill(IAPGroupView group, List<IAPData> rows)
    {
        // Takes the kind from the first row, so rows must not be empty.
        group.IAPType = rows[0].Group;
        group.title.Text = GetTypeTitle(group.IAPType);
        foreach (var row in rows.Where(row => row.isactive > 0 && !CheckIsBoughtLimitedPackage(row)))
        {
            var entry = group.AddEntry(rows.Count);
            entry.Init(row);
            iapObjList.Add(entry);
        }

        // A group whose rows are all inactive or bought out is hidden along with its title.
        group.Active = group.Entries.Count > 0;
    }

    IEnumerator<Wait> IScrollToGroup(IAPType type)
    {
        yield return Wait.Until(() => viewRef is { isInited: true });
        viewRef!.Node.RebuildLayout();
        // A banner group first, then a package group, then a grid group.
        var group = (IAPGroupView?)bViewList.Find(IsOfType) ?? (IAPGroupView?)pViewList.Find(IsOfType) ?? mViewList.Find(IsOfType);
        if (group is null)
            OrrinSay.E($"IAP Type <{type}> doesn't belong to any of the views (IAPBannerView, IAPPackageView, IAPMiscellaneousView)!");
        else if (group.IsShown)
            yield return Wait.For(AnimateScrollToRect(viewRef.IAPScrollRect, group));
        scrolling_flag = false;

        bool IsOfType(IAPGroupView view) => view.IAPType == type;
    }

    static IEnumerator<Wait> AnimateScrollToRect(ScrollView view, Node group)
    {
        var page = view.Content;
        // Measures how far the group's top lies below the page's top. The clamp stops at the
        // page's end: a page 2000 high in a view of 800 scrolls 1200 at most, and one shorter than
        // the view stays at 0.
        var depth = page.Rect.Max.Y - page.FromScreen(group.ScreenRect.Max).Y;
        var target = Math.Clamp(depth, 0, Math.Max(page.Size.Y - view.Node.Size.Y, 0));
        view.StopMovement();
        while (Math.Abs(page.AnchoredPosition.Y - target) > GlideTolerance)
        {
            // Covers a tenth of the remaining way each frame, so 100 units left become 90, then
            // 81, until 0.1 or less remains.
            page.AnchoredPosition = new Vector2(0, float.Lerp(page.AnchoredPosition.Y, target, GlideShare));
            yield return Wait.Frame;
            // The player's press or wheel takes over from the glide, except during the script
            // writing lesson, which needs the page to arrive.
            if ((Mouse.IsHeld || Mouse.Wheel != 0) && !IsTeachingScriptWriting)
                yield break;
        }
    }
}
