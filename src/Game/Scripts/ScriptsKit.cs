namespace ReruLumora.Game.Scripts;

/// <summary>The scenery and small pieces that the screens about scripts and posters share.</summary>
static class ScriptsKit
{
    /// <summary>Three screenwriters at their typewriters.</summary>
    public static Node WritersRoom() =>
        Ui.Image("Scripts/Room").With(Writer("1001", -310, "Work"), Writer("2001", 0, "Talk"), Writer("3001", 310, "Work"));

    public static Node Library() =>
        Ui.Image("Scripts/Library").With(
            Ui.Figure("card_screenwriter_1002", "Idle_Back_2", 180).At(-230, -118),
            Ui.Figure("card_screenwriter_4001", "Talk", 190).At(90, -120),
            Kit.Icon("Bulb", 60).At(180, 80).Bobbing());

    /// <summary>The label across the foot of a script's cover.</summary>
    public static Node TitlePlate(Label title) =>
        Ui.Group(title.Stretch(new Insets(12, 8))).Sized(268, 112).Backed("Kit/Plate", Palette.Cream).At(Anchor.Bottom, y: 16);

    /// <summary>A heading between two rules.</summary>
    public static Node Banner(string key) => Kit.Row(Kit.Divider(), Kit.Heading(key, 38), Kit.Divider());

    public static GridLayout Shelf(float cellHeight) => Ui.Grid(3, 300, cellHeight).Gap(20).Packed(Anchor.TopLeft).Pad(6, 0);

    public static void ShowFirst(this IEnumerable<INodePart> stars, int count)
    {
        foreach (var (i, star) in stars.Index())
            star.Node.Active = i < count;
    }

    /// <summary>Changes nothing if there are too few stars.</summary>
    public static void ShowRating(this List<Image> stars, int rating)
    {
        if (stars.Count >= rating)
            stars.ShowFirst(rating);
    }

    static Node Writer(string look, float x, string animation) =>
        Ui.Group(Ui.Figure($"card_screenwriter_{look}", animation, 220).At(-40, -30), Ui.Image("Scripts/Desk").At(0, 10)).At(x, -86);
}
