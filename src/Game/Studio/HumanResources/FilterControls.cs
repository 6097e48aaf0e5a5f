namespace ReruLumora.Game.Studio.HumanResources;

/// <summary>The sort buttons and filter menus that go with a list of popstars.</summary>
public static class FilterControls
{
    public const float Height = 92;

    public static Button Button(string? key, string? icon, out Label label, out Image picture) =>
        Ui.Row(label = Kit.Outlined(key, 32).OneLine().FillWidth().Height(44), picture = Kit.Icon(icon, 44))
            .Gap(0).Pad(new Insets(14, 0, 18, 6)).Height(Height).Backed("Kit/ButtonPlain").AsButton();

    /// <summary>Shows whether a button's sort or filter is in force.</summary>
    public static void ShowActive(Button button, Label label, bool isActive)
    {
        button.Node.Get<Image>()!.Show(DATA_IMAGE.FilterButtonState[isActive ? 1 : 0]);
        label.Tinted(isActive ? Color.White : label.OutlineColor).Outlined(label.OutlineColor, isActive ? null : 0);
    }

    public static Node Menu(IEnumerable<FilterItem> entries) =>
        Ui.Grid(2, 320, Height, [.. entries]).Gap(10).Pad(22).Width(694).Backed("Kit/Plate", Palette.Cream).BlocksInput();

    /// <summary>Unfolds a menu on "Show" and folds it away on "Hide".</summary>
    public static Animator Folding(Node menu)
    {
        const float Seconds = 0.14f;
        var folded = new Vector2(1, 0);
        return Ui.Sheet("Drop-down", menu).Add(new Animator()
            .State("Closed", new AnimationClip(0).Show(menu, (0, false)))
            .State("Show", new AnimationClip(Seconds).Show(menu, (0, true)).Scale(menu, (0, folded), (Seconds, Vector2.One)))
            .State("Hide", new AnimationClip(Seconds).Scale(menu, (0, Vector2.One), (Seconds, folded)), then: "Closed"));
    }
}
