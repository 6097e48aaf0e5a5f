namespace ReruLumora.Game.UI.Toolkit;

/// <summary>A row of buttons of which one is chosen, and optionally a page for each.</summary>
public sealed class TabBar : Component
{
    Node[] pages = [];
    int selected;

    public required Button[] Buttons { get; init; }

    /// <summary>Setting another index raises <see cref="Changed"/>.</summary>
    public int Selected
    {
        get => selected;
        set
        {
            if (selected == value)
                return;
            SetSilently(value);
            Changed.Invoke(value);
        }
    }

    public Signal<int> Changed { get; } = new();

    public void SetSilently(int index)
    {
        selected = index;
        foreach (var (i, button) in Buttons.Index())
        {
            button.Tone = i == index ? Tone.Gold : Tone.Night;
            button.Label.Alpha = i == index ? 1 : 0.8f;
        }

        foreach (var (i, page) in pages.Index())
            page.Active = i == index;
    }

    /// <summary>Answers a column of the tabs over their pages, of which only the chosen one is active.</summary>
    public ColumnLayout Over(params Node[] tabPages)
    {
        pages = tabPages;
        SetSilently(selected);
        return Ui.Column([this, .. pages]).FillHeight().Packed(Anchor.Top);
    }
}
