namespace ReruLumora.Game.UI.Toolkit;

/// <summary>A picture with an amount: a price tag, a counter or an item.</summary>
public sealed class IconLabel : Component
{
    /// <summary>The height of an item's foot that holds its amount on two lines.</summary>
    const float TwoLines = 76;

    public Image Icon { get; internal set; } = null!;

    public Label Label { get; internal set; } = null!;

    /// <summary>An item's pill along its foot, which takes a second line for an amount too long for one.</summary>
    // On one line, "x2 Booster x1" ran out of a goal's reward tile even at the smallest size.
    internal Node? Foot { get; set; }

    float oneLine;
    string? fitted;

    protected override void OnLateUpdate()
    {
        if (Foot is null || Label.Text == fitted)
            return;
        fitted = Label.Text;
        if (oneLine == 0)
            oneLine = Foot.SizeDelta.Y;
        Label.Wrap = false;
        Foot.SizeDelta = Foot.SizeDelta with { Y = oneLine };
        if (Label.Overflows)
            (Label.Wrap, Foot.SizeDelta) = (true, Foot.SizeDelta with { Y = TwoLines });
    }
}
