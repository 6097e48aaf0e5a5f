/*
 * Shows a genre's icon and the popstar's talent in it as one small figure. Grid makes a full set
 * of figures in advance, and FilmAssignPopstarItem.Init fills them through SetData.
 */
namespace ReruLumora.Game.Production.Picker;

/// <summary>A popstar's talent in one genre; that of its main genre stands on gold.</summary>
public sealed class FilmingAssignPopstarStats : Component
{
    public Node obj_main_group = null!, obj_sub_group = null!;
    public Label txt_stat = null!;
    public Image img_type = null!;

    public static GridLayout Grid(out List<FilmingAssignPopstarStats> figures)
    {
        // The script's genres are read from the requirement rows, so as many figures as there can
        // be rows are enough.
        figures = [.. Enumerable.Range(0, RequirementVewObject.MostRows).Select(_ => Ui.Part<FilmingAssignPopstarStats>())];
        // Three columns of 140 and two gaps of 6 take 432, which fits the width of 434.
        return Ui.Grid(3, 140, 54, [.. figures]).Gap(6).Packed(Anchor.TopLeft).Width(434);
    }

    public void SetData(int value, string typeSprite, bool isMain)
    {
        (obj_main_group.Active, obj_sub_group.Active) = (isMain, !isMain);
        // A talent of 0 is still written, but in grey.
        txt_stat.Tinted(value > 0 ? Palette.Ink : Palette.Grey).Text = $"{value}";
        img_type.Show(typeSprite);
    }

    [Template]
    static Node Template(FilmingAssignPopstarStats figure) =>
        Ui.Group(
            figure.obj_main_group = Ui.Box(Palette.Gold, 27).Stretch(),
            figure.obj_sub_group = Ui.Box(Palette.Paper, 27).Stretch(),
            figure.img_type = Kit.Icon(null, 54).At(Anchor.Left),
            figure.txt_stat = Kit.Heading(size: 28).OneLine().Stretch(new Insets(54, 0, 8, 0)));
}
