/*
 * Keeps the typed text in the label itself and edits only its end. While focused, each update
 * appends typed or pasted characters, then applies backspace, then checks whether to stop, so
 * input from the closing frame still counts. Every edit goes through the Text setter, which
 * redraws the state before raising Changed.
 */
using System.Text;

namespace ReruLumora.Engine.Widgets;

/// <summary>A one-line field: a click starts typing at its end, and Enter, the back key or a click elsewhere stops it.</summary>
public sealed class TextInput : Control
{
    const int BlinkFrames = 30;

    long lastEditFrame;

    public required Label Label { get; init; }

    public required Node Caret { get; init; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>The most characters a player can enter.</summary>
    public int CharacterLimit { get; set; } = 40;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value == Text)
                return;
            Label.Text = value;
            ShowState();
            Changed.Invoke(value);
        }
    }

    public bool IsFocused { get; private set; }

    public Signal<string> Changed { get; } = new();

    public Signal<string> EditEnded { get; } = new();

    public void Focus() => (IsFocused, lastEditFrame) = (true, Clock.Frame);

    public void EndEdit()
    {
        if (!IsFocused)
            return;
        // Cleared before the signal, so a handler that ends the edit again returns at once.
        IsFocused = false;
        ShowState();
        EditEnded.Invoke(Text);
    }

    protected override void OnActivated() => Focus();

    protected override void OnDisable() => EndEdit();

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;

        Append(Keyboard.Typed);
        if (Keyboard.WentDown(Key.Paste))
            Append(App.Platform.Clipboard);
        if (Keyboard.WentDown(Key.Backspace))
            Edit(Text.EnumerateRunes().SkipLast(1));

        // A press on nothing also counts as elsewhere, since null differs from true.
        var pressedElsewhere = Mouse.WentDown && Mouse.Target?.Node.IsWithin(Node) != true;
        if (pressedElsewhere || !IsUsable || Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.Back))
            EndEdit();
        ShowState();
    }

    void Append(string typed)
    {
        // The limit counts runes, so a surrogate pair is one character; text set from code is not
        // cut until the next append.
        if (typed.Length > 0)
            Edit((Text + typed).EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(CharacterLimit));
    }

    void Edit(IEnumerable<Rune> characters)
    {
        lastEditFrame = Clock.Frame;
        Text = string.Concat(characters);
    }

    void ShowState()
    {
        Placeholder?.Active = !IsFocused && Text.Length == 0;
        // Shown for frames 0 to 29 after an edit, hidden for 30 to 59, and so on; typing restarts
        // the cycle.
        Caret.Active = IsFocused && (Clock.Frame - lastEditFrame) / BlinkFrames % 2 == 0;
        if (Caret.Active)
            Caret.AnchoredPosition = new Vector2(Label.TextSize.X, 0);
    }
}
