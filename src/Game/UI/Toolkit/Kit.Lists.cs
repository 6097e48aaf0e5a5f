namespace ReruLumora.Game.UI.Toolkit;

// Lists. Each takes the spare room of its parent.
public static partial class Kit
{
    const float ListPadding = 16;

    /// <summary>A scrolling column; code adds further rows to its <c>Content</c>.</summary>
    public static ScrollView ScrollList(params Node[] rows) => Inset(Ui.Scroll(Ui.Column(rows).Pad(ListPadding)));

    public static ScrollView ScrollGrid(int columns, float cellWidth, float cellHeight, params Node[] cells) =>
        Inset(Ui.Scroll(Ui.Grid(columns, cellWidth, cellHeight, cells).Pad(ListPadding)));

    /// <summary>A list of any length that keeps only the rows in view.</summary>
    public static RecyclingList List() => Inset(Ui.List(padding: ListPadding).View).Node.Get<RecyclingList>()!;

    /// <summary>A name at the left and its values at the right.</summary>
    public static RowLayout Stat(string? key, params Node[] values) => Ui.Row(Text(key).Left()).With(values);

    static ScrollView Inset(ScrollView view)
    {
        var handle = Ui.Box(Palette.Ink.WithAlpha(0.3f), Pill).Stretch();
        view.Scrollbar = Ui.Group(handle).Stretch(new Insets(0, 22)).Width(7).At(Anchor.Right, x: -4)
            .Add(new Scrollbar { Handle = handle, IsVertical = true });
        return view.Backed("Kit/Round", Palette.Paper).With(view.Scrollbar.Having(new IdleScrollbarHider()));
    }
}
