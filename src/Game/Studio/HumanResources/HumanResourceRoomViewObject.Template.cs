/*
 * Builds one list row and gives its parts to the row's fields; SetObject and RefreshCellView fill
 * them later. The level-up, maximum, sell and busy parts all stretch over the same box at the
 * right, so RefreshCellView must leave at most one of them active.
 */
namespace ReruLumora.Game.Studio.HumanResources;

public sealed partial class HumanResourceRoomViewObject
{
    /// <summary>
    /// Six slots fill two lines of the three-column grid, whose width is 3 × 160 + 2 × 4 = 488.
    /// Genres beyond the sixth would not be shown.
    /// </summary>
    const int GenreSlots = 6;
    const float ButtonWidth = 226, ButtonHeight = 128;

    [Template]
    static Node Template(HumanResourceRoomViewObject row)
    {
        // Made before the tree because the grid and ShowGenres use the same slots, in this order.
        row.typeObjList = [.. Enumerable.Range(0, GenreSlots).Select(_ => Ui.Part<PopstarTypeItem>())];
        return Ui.Image("Kit/Tile").With(
            row.portraitGround = Kit.Slab(Palette.Sky).Sized(184, 180).At(Anchor.TopLeft, 16, -16).With(
                row.popstarIcon = Ui.Image().Stretch(new Insets(6, 6, 6, 26)),
                Ui.Box(Palette.Night, 20).Sized(184, 40).At(Anchor.Bottom, y: -8).With(row.popstarStar = Kit.Picture(null, 172, 34))),
            Ui.Row(
                row.popstarName = Kit.Heading(size: 32).OneLine().Left().Height(46),
                row.gender_label = Kit.Icon(null, 52),
                row.age_label = Kit.Icon(null, 52)).Gap(4).Width(486).At(Anchor.TopLeft, 214, -11),
            Ui.Grid(3, 160, 62, [.. row.typeObjList]).Gap(4).Packed(Anchor.TopLeft).Width(488).At(Anchor.TopLeft, 210, -68),
            row.popstarLv = Kit.Heading(size: 36).OneLine().Sized(ButtonWidth, 48).At(Anchor.TopRight, -18, -14),
            Ui.Group(
                row.btn_levelup = Kit.PriceButton(key: "HR_LevelUp").Stretch().OnClick(row.LevelUp).Having(row.LPBtn_LP = new LongPressButton())
                    .Also(button => (row.tmp_lvlupPrice, row.lvlupCover) = (button.Price, Kit.CoverOver(button))),
                row.btn_lv_max = Kit.Button("HR_Max", Tone.Grey).Stretch().OnClick(RefuseLevelUp),
                row.ButtonSell = Kit.Button("HR_Sell", Tone.Danger).Stretch().OnClick(row.OnClickSell),
                row.onDutyBlocker = Ui.Column(Kit.Icon("Clapper"), Kit.Text("HR_Busy", 30)).Gap(0).Stretch().Backed("Kit/Round", Palette.Paper))
            .Sized(ButtonWidth, ButtonHeight).At(Anchor.TopRight, -18, -66));
    }
}
