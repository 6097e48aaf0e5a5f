namespace ReruLumora.Game.Production.Picker;

/// <summary>One of the picker's filters: a button, and a menu whose first entry is "all" and whose others can be combined.</summary>
public sealed class PickerFilter
{
    const string Several = "...";

    readonly SortedSet<int> chosen = [];
    readonly string restingKey;
    readonly int choices;

    /// <summary>Choosing as many entries as there are <paramref name="choices"/> is the same as choosing "all".</summary>
    public PickerFilter(string restingKey, List<FilterItem> entries, int choices, Action changed)
    {
        (this.restingKey, Entries, this.choices) = (restingKey, entries, choices);
        Button = FilterControls.Button(null, "Filter", out var caption, out _);
        Caption = caption;
        Menu = FilterControls.Menu(entries);
        Folding = FilterControls.Folding(Menu);
        foreach (var (index, entry) in entries.Index())
        {
            entry.Reset(index, entry.type);
            entry.SelectCallback = entry.DeSelectCallback = (_, _) =>
            {
                Select(index);
                changed();
            };
        }
    }

    public Button Button { get; }
    public Label Caption { get; }
    public Node Menu { get; }
    public Animator Folding { get; }
    public List<FilterItem> Entries { get; }

    /// <summary>The places of the chosen entries; none while "all" is in force.</summary>
    public IReadOnlySet<int> Chosen => chosen;

    public bool IsOpen
    {
        get;
        set
        {
            if (field != value && Folding.IsShown)
                Folding.Trigger(value ? "Show" : "Hide");
            field = value;
        }
    }

    public void Clear() => Select(0);

    void Select(int index)
    {
        if (!chosen.Remove(index))
            chosen.Add(index);
        if (index == 0 || chosen.Count == choices)
            chosen.Clear();
        foreach (var entry in Entries)
            entry.Mark(entry.index == 0 ? chosen.Count == 0 : chosen.Contains(entry.index));
        FilterControls.ShowActive(Button, Caption, chosen.Count > 0);
        Caption.Text = chosen.Count switch { 0 => Texts.Get(restingKey), 1 => Entries[chosen.Min].label.Text, _ => Several };
    }
}
