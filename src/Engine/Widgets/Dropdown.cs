namespace ReruLumora.Engine.Widgets;

/// <summary>Shows one of several options, and when clicked a list of them all over the rest of the screen.</summary>
public sealed class Dropdown : Control
{
    const int ListLayer = 10_000;
    const float Gap = 6;

    Node? popup;

    public required Label Caption { get; init; }

    /// <summary>Builds the list's row for an option's text.</summary>
    public required Func<string, Button> Row { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option; setting it tells no listener.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            Caption.Text = Options.ElementAtOrDefault(field);
        }
    }

    /// <summary>Raised when the player picks another option.</summary>
    public Signal<int> Changed { get; } = new();

    public bool IsOpen => popup is not null;

    public void Close()
    {
        popup?.Hidden().Destroy();
        popup = null;
    }

    protected override void OnActivated()
    {
        Close();
        var frame = Node.ScreenRect;
        var rows = Options.Select((option, index) => Row(option).FillWidth().OnClick(() => Choose(index)).Node);
        var list = Ui.Column([.. rows]).Gap(Gap).Width(frame.Width);
        var opensDown = list.PreferredHeight(frame.Width) + Gap <= frame.Min.Y;
        list.At(Anchor.BottomLeft, frame.Min.X, opensDown ? frame.Min.Y - Gap : frame.Max.Y + Gap)
            .Pivoted(opensDown ? Anchor.TopLeft : Anchor.BottomLeft);

        // At the root, where no scroll view clips it.
        popup = Ui.Sheet("DropdownList", list).OnLayer(ListLayer).AsButton(squashes: false).OnClick(Close);
        popup.SetParent(GameEngine.Current.Root);
    }

    protected override void OnDisable() => Close();

    void Choose(int index)
    {
        Close();
        if (index == Value)
            return;
        Value = index;
        Changed.Invoke(index);
    }
}
