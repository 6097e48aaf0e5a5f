namespace ReruLumora.Game.Services.Shop.Page;

/// <summary>A group laid out as a grid: wide entries two to a line where that comes out even, or else three to a line.</summary>
public sealed class IAPMiscellaneousView : IAPGroupView
{
    protected override IAPEntryView MakeEntry(int rowCount)
    {
        var isWide = rowCount is < 3 or 4;
        if (Entries.Count % (isWide ? 2 : 3) == 0)
            Node.With(Ui.Row());
        return Ui.Part<IAPMiscellaneousViewObject>(entry => isWide ? entry.Wide() : entry.Normal()).Also(entry => Node.Children[^1].With(entry));
    }

    [Template]
    static Node Template(IAPMiscellaneousView group) => group.Frame();
}
