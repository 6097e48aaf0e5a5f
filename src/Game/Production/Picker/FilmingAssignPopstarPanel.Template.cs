/*
 * Builds the picker's dialog and stores its controls in the panel's fields on the way. The two
 * filters are made before the tree, because the button row and the folding menus are taken from
 * them. Each filter gets LoadPopstars as its callback, so a choice in a menu rebuilds the list at
 * once.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Picker;

public sealed partial class FilmingAssignPopstarPanel
{
    /// <summary>
    /// Shared by the button row and by Above, so that the menus move along with the row.
    /// </summary>
    const float FilterBarBottom = 60;

    [Template("Prefabs/Dialog/FilmingAssignPopstarDialog")]
    static Node Template(FilmingAssignPopstarPanel picker)
    {
        // Scripts use only the first six genres, so the others have no entry.
        picker.typeFilter = new("Filter_Type", Entries<TypeFilterItem>((int)MovieType.Musical), choices: (int)MovieType.Tragedy, picker.LoadPopstars);
        // Entry 0 stands for "all", so the last trait's number is both the last place in the menu
        // and the count of real choices.
        picker.othersFilter = new("Filter_Others", Entries<OthersFilterItem>((int)OthersFilter.Elderly), choices: (int)OthersFilter.Elderly, picker.LoadPopstars);
        return Kit.Dialog("Picker_Title",
            Kit.Inline([.. picker.list_img_label = StudioKit.Badges(60), picker.roleText = Kit.Heading(size: 34)]).Height(60),
            RequirementVewObject.Rows(out picker.list_req_obj),
            picker.myScroller = Kit.List().Also(list => list.Spacing = 10),
            Ui.Space(FilterControls.Height),
            picker.ButtonHideDropDown = Ui.Group().Stretch(-Screen.Height).AsButton(squashes: false).OnClick(picker.HideAllDropDown).Hidden(),
            Kit.Buttons(
                picker.typeFilter.Button.OnClick(picker.OnClickTypeDropDown),
                picker.othersFilter.Button.OnClick(picker.OnClickOthersDropDown),
                picker.raritySortButton = FilterControls.Button("HR_SortStars", null, out picker.txt_rarity_sort, out picker.raritySortArrow).OnClick(picker.OnClickRaritySort),
                picker.costSortButton = FilterControls.Button("Picker_Fee", null, out picker.txt_lv_sort, out picker.costSortArrow).OnClick(picker.OnClickCostSort))
            .Gap(10).Width(892).At(Anchor.Bottom, y: FilterBarBottom),
            Above(picker.typeFilter, x: 44),
            Above(picker.othersFilter, x: 242))
        .Tall(1660)
        .Also(frame => (picker.CloseButton, picker.blackBoard) = (frame.Close, frame.Backdrop))
        .Also(frame => frame.Body.Gap(14))
        .OnClose(picker.OnHide, backdropToo: true);
    }

    /// <summary>
    /// Makes last + 1 entries, since place 0 is taken by "all": a last of 3 gives the places 0, 1,
    /// 2 and 3.
    /// </summary>
    static List<FilterItem> Entries<T>(int last) where T : FilterItem => [.. Enumerable.Range(0, last + 1).Select(_ => Ui.Part<T>())];

    /// <summary>
    /// Positions the menu 8 above the button row, but returns the folding node around it, which is
    /// what belongs in the dialog.
    /// </summary>
    static Node Above(PickerFilter filter, float x)
    {
        filter.Menu.At(Anchor.BottomLeft, x, FilterBarBottom + FilterControls.Height + 8);
        return filter.Folding;
    }
}
