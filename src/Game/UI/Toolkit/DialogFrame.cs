namespace ReruLumora.Game.UI.Toolkit;

/// <summary>The parts of a dialog's or panel's frame. Its buttons do nothing until they are given listeners.</summary>
public sealed class DialogFrame : Component
{
    public Label Title { get; internal set; } = null!;

    public Button Close { get; internal set; } = null!;

    /// <summary>Everything around the window.</summary>
    public Button Backdrop { get; internal set; } = null!;

    /// <summary>The window, which is the column that holds the content.</summary>
    public ColumnLayout Body { get; internal set; } = null!;

    /// <summary>Gives the window a fixed height, whose spare room a scrolling list takes.</summary>
    public DialogFrame Tall(float height = 1560)
    {
        Body.Height(height).Packed(Anchor.Top);
        return this;
    }

    public DialogFrame WithoutClose()
    {
        Close.Active = false;
        return this;
    }

    /// <summary>Wires the close button for good, and the backdrop too if asked.</summary>
    public DialogFrame OnClose(Action close, bool backdropToo = false)
    {
        Close.OnClick(close);
        if (backdropToo)
            Backdrop.OnClick(close);
        return this;
    }

    /// <summary>Gives the close button an action for as long as it has no other listener.</summary>
    public void CloseByDefault(Action close) => Close.OnClick(() =>
    {
        if (Close.Clicked.Count == 1)
            close();
    });
}
