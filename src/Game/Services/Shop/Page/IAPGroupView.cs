namespace ReruLumora.Game.Services.Shop.Page;

/// <summary>A titled group of the shop page.</summary>
public abstract class IAPGroupView : Component
{
    public Label title = null!;

    Node soldOut = null!;

    public IAPType IAPType { get; set; }

    public List<IAPEntryView> Entries { get; } = [];

    /// <summary>Adds a blank entry; the number of rows in the group decides its shape.</summary>
    public IAPEntryView AddEntry(int rowCount) => MakeEntry(rowCount).Also(Entries.Add);

    /// <summary>Takes away the lines whose entries have all left, and says so when none is left at all.</summary>
    public void CloseGaps()
    {
        foreach (var line in Entries.Select(entry => entry.Node.Parent!).Where(line => line != Node))
            line.Active = line.Children.Any(entry => entry.Active);
        soldOut.Active = !Entries.Exists(entry => entry.Active);
    }

    protected abstract IAPEntryView MakeEntry(int rowCount);

    protected Node Frame() =>
        Ui.Column(
            Ui.Image("Services/Shop/Heading", 860, 96).With(title = Kit.Outlined(null, 42).OneLine().Stretch(new Insets(190, 14, 190, 22))),
            soldOut = Kit.Tile(Kit.Icon("CheckGreen"), Kit.Text("IAP_SoldOut")).Hidden()).Pad(new Insets(0, 14, 0, 10));
}

/// <summary>The group of packages, one to a line.</summary>
public sealed class IAPPackageView : IAPGroupView
{
    protected override IAPEntryView MakeEntry(int rowCount) => Templates.Instantiate<IAPPackageViewObject>(Node);

    [Template]
    static Node Template(IAPPackageView group) => group.Frame();
}

/// <summary>The group of banners, one to a line.</summary>
public sealed class IAPBannerView : IAPGroupView
{
    protected override IAPEntryView MakeEntry(int rowCount) => Templates.Instantiate<IAPBannerViewObject>(Node);

    [Template]
    static Node Template(IAPBannerView group) => group.Frame();
}
