/*
 * Builds the picker cell and stores its parts in the fields that the rest of the class works with.
 * The group holds three full-size layers: the popstar's details, a translucent blocker that stops
 * input, and a scouting banner that is itself a button. The progress bar starts hidden, and
 * SetActiveEffect shows it once an effect or cooldown runs.
 */
namespace ReruLumora.Game.Production.Picker;

public sealed partial class FilmAssignPopstarItem
{
    /// <summary>
    /// popstarIcon is read as the portrait's first child before the star strip and progress bar are
    /// added. The cast button looks up OnClickAssign at each click, so the handler can be set or
    /// replaced after the cell is built, and a null one does nothing. obj_gacha_portal_group and
    /// btn_gacha_portal receive the same object.
    /// </summary>
    [Template]
    static Node Template(FilmAssignPopstarItem cell) =>
        Ui.Group(
            cell.details = Ui.Image("Kit/Tile").Stretch().With(
                cell.portrait = StudioKit.CastIcon(172).At(Anchor.TopLeft, 16, -16).Also(icon => cell.popstarIcon = icon.Children[0].Get<Image>()!).With(
                    Ui.Box(Palette.Night, 20).Sized(172, 38).At(Anchor.Bottom, y: -10).With(cell.popstarStar = Kit.Picture(null, 162, 32)),
                    cell.ProgressBar = Kit.Bar(height: 22).At(Anchor.Top).Hidden()),
                Ui.Row(
                    cell.popstarName = Kit.Heading(size: 30).OneLine().Left().Height(46),
                    cell.gender_label = Kit.Icon(null, 52),
                    cell.age_label = Kit.Icon(null, 52)).Gap(4).Width(498).At(Anchor.TopLeft, 202, -14),
                cell.popstarLv = Kit.Heading(size: 30).OneLine().Sized(130, 46).At(Anchor.TopRight, -20, -16),
                FilmingAssignPopstarStats.Grid(out cell.typeObjList).At(Anchor.TopLeft, 200, -74),
                Kit.Inline(StudioKit.Coin(36), cell.txt_hire_fee = Kit.Text(size: 28)).Gap(4).Sized(200, 36).At(Anchor.TopRight, -18, -64),
                cell.ButtonAssign = Kit.SmallButton("Picker_Cast").Width(200).At(Anchor.BottomRight, -18, 18).OnClick(() => cell.OnClickAssign?.Invoke())),
            cell.obj_blocker = Ui.Image("Kit/Round").Tinted(Palette.Muted.WithAlpha(0.5f)).Stretch().BlocksInput(),
            cell.obj_gacha_portal_group = cell.btn_gacha_portal = (cell.gacha_banner = Ui.Image()).Stretch().With(
                Ui.Group(Kit.Rays(330), Ui.Figure("diva", "Wave", 200).At(0, -104)).Sized(260, Height - 26).At(Anchor.Left, 8, 4).Clipped(),
                Kit.Outlined("Picker_Scout", 40).Stretch(new Insets(260, 20, 170, 26)),
                Kit.Icon("Ticket", 120).At(Anchor.Right, -36, 4).Swaying()).AsButton());
}
