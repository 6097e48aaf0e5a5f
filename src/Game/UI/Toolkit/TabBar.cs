/*
 * Keeps the index of the chosen tab and paints the buttons to match. The Selected setter goes
 * through SetSilently before it raises Changed, so listeners find the new index and colours in
 * place.
 */
namespace ReruLumora.Game.UI.Toolkit;

/// <summary>A row of buttons of which one is chosen.</summary>
public sealed class TabBar : Component
{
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

    /// <summary>
    /// Repaints even when the index is unchanged, which a new bar needs: its index is already 0, so
    /// setting Selected to 0 returns early.
    /// </summary>
    public void SetSilently(int index)
    {
        selected = index;
        foreach (var (i, button) in Buttons.Index())
        {
            button.Tone = i == index ? Tone.Gold : Tone.Night;
            button.Label.Alpha = i == index ? 1 : 0.8f;
        }
    }
}
