namespace ReruLumora.Engine.Widgets;

/// <summary>A scrolling list that keeps cells only for the rows in view, and fills them as they come in.</summary>
public sealed class RecyclingList : Component
{
    readonly OrderedDictionary<int, Component> visible = [];
    readonly Stack<Component> spare = [];

    /// <summary>Where each row starts, and after them where one more would.</summary>
    readonly List<float> starts = [0];

    Func<int> countRows = () => 0;
    Func<int, float> sizeOfRow = _ => 0;
    Func<Component> makeCell = null!;
    Action<Component, int> fillCell = null!;
    Type? cellType;
    bool isStale;

    public ScrollView View { get; set; } = null!;

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    public int Count => starts.Count - 1;

    /// <summary>How far the list is scrolled from its first row, in units.</summary>
    public float Offset
    {
        get => View.Vertical ? View.Content.AnchoredPosition.Y : -View.Content.AnchoredPosition.X;
        set
        {
            if (isStale)
                Measure();
            var offset = Math.Clamp(value, 0, LargestOffset);
            View.StopMovement();
            View.Content.AnchoredPosition = View.Vertical ? new Vector2(0, offset) : new Vector2(-offset, 0);
            ShowRowsInView();
        }
    }

    float LargestOffset => Math.Max(Along(View.Content.Size) - Along(Node.Size), 0);

    /// <summary>Says what the rows are and reloads. Cells come from the template of <typeparamref name="T"/> unless a factory is given.</summary>
    public void Bind<T>(Func<int> count, Func<int, float> size, Action<T, int> fill, Func<T>? make = null) where T : Component
    {
        if (cellType != typeof(T))
        {
            View.Content.DestroyChildren();
            visible.Clear();
            spare.Clear();
        }

        (cellType, countRows, sizeOfRow) = (typeof(T), count, size);
        makeCell = make ?? Templates.Build<T>;
        fillCell = (cell, index) => fill((T)cell, index);
        Reload();
    }

    /// <summary>Asks for the count and sizes again and refills the rows in view. A hidden list waits until it is shown.</summary>
    public void Reload(bool keepPosition = false)
    {
        if (!keepPosition)
        {
            View.StopMovement();
            View.Content.AnchoredPosition = Vector2.Zero;
        }

        isStale = !IsShown;
        if (isStale)
            return;

        var oldSize = View.Content.Size;
        Measure();

        // Cells stay with their rows, so a reload under the player's finger does not swallow the click.
        var kept = visible.ToList();

        // The view is left to its drag or fling unless the rows under it are gone.
        if (Offset > LargestOffset && Along(View.Content.Size) < Along(oldSize))
            Offset = LargestOffset;
        ShowRowsInView();
        foreach (var (row, cell) in kept)
        {
            if (visible.GetValueOrDefault(row) == cell)
                Fill(cell, row);
        }
    }

    /// <summary>Fills the rows in view again, in place.</summary>
    public void RefreshVisible()
    {
        if (!IsShown || isStale || countRows() != Count)
        {
            Reload(keepPosition: true);
            return;
        }

        for (var i = 0; i < visible.Count; i++)
            fillCell(visible.GetAt(i).Value, visible.GetAt(i).Key);
    }

    /// <summary>The cell that shows a row, or null while the row is out of view.</summary>
    public T? CellAt<T>(int row) where T : Component => visible.GetValueOrDefault(row) as T;

    public void JumpTo(int row) => Offset = OffsetOf(row);

    public Tween GlideTo(int row, float seconds) => Tween.Value(this, Offset, OffsetOf(row), seconds, offset => Offset = offset);

    protected override void OnEnable()
    {
        if (isStale)
            Reload(keepPosition: true);
    }

    protected override void OnLateUpdate() => ShowRowsInView();

    float Along(Vector2 size) => View.Vertical ? size.Y : size.X;

    void Measure()
    {
        starts.Clear();
        starts.Add(View.Vertical ? Padding.Top : Padding.Left);
        for (int row = 0, count = countRows(); row < count; row++)
            starts.Add(starts[^1] + sizeOfRow(row) + Spacing);
        var length = starts[^1] - (Count > 0 ? Spacing : 0) + (View.Vertical ? Padding.Bottom : Padding.Right);
        View.Content.SizeDelta = View.Vertical ? new Vector2(0, length) : new Vector2(length, 0);
        Node.RebuildLayout();
    }

    float OffsetOf(int row)
    {
        if (isStale)
            Measure();
        return starts[Math.Clamp(row, 0, Count)] - starts[0];
    }

    bool IsInView(int row) => row < Count && starts[row + 1] > Offset && starts[row] < Offset + Along(Node.Size);

    void ShowRowsInView()
    {
        if (isStale)
            return;

        for (var i = visible.Count - 1; i >= 0; i--)
        {
            var (row, cell) = visible.GetAt(i);
            if (IsInView(row))
                continue;
            visible.RemoveAt(i);
            cell.Active = false;
            spare.Push(cell);
        }

        for (var row = 0; row < Count; row++)
        {
            if (!IsInView(row) || visible.ContainsKey(row))
                continue;
            var cell = visible[row] = spare.TryPop(out var kept) ? kept : makeCell();
            if (cell.Node.Parent != View.Content)
                cell.Node.SetParent(View.Content);
            cell.Active = true;
            Fill(cell, row);
        }
    }

    void Fill(Component cell, int row)
    {
        var (node, start, end) = (cell.Node, starts[row], starts[row + 1] - Spacing);
        node.FitsWidth = node.FitsHeight = false;
        node.AnchorMin = View.Vertical ? Anchor.TopLeft : Anchor.BottomLeft;
        node.AnchorMax = View.Vertical ? Anchor.TopRight : Anchor.TopLeft;
        node.OffsetMin = View.Vertical ? new Vector2(Padding.Left, -end) : new Vector2(start, Padding.Bottom);
        node.OffsetMax = View.Vertical ? new Vector2(-Padding.Right, -start) : new Vector2(end, -Padding.Top);
        fillCell(cell, row);
    }
}
