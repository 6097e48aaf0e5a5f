/*
 * Shows one rating and whether it is chosen, but leaves the choice to its tab: a click sends the
 * index there, and the tab calls back to mark or unmark the items.
 */
namespace ReruLumora.Game.Scripts.TabbedRoom;

/// <summary>One rating in the tabbed room's star filter.</summary>
public sealed class StarFilterItem : Component
{
    public int index;
    public bool selected;
    public ScreenwritingTab screenwritingTab = null!;
    public Image starImage = null!, selectedImage = null!;
    public Button itemButton = null!;

    public void Init(int starNum)
    {
        // The place in the tab's list: three stars give index 2 and the picture star2_03.
        index = starNum - 1;
        starImage.Show($"Reru Lumora UI/Common/Popstar/star2_{starNum:00}");
        SetDeselected();
    }

    public void SetSelected() => selectedImage.Active = selected = true;

    public void SetDeselected() => selectedImage.Active = selected = false;

    public void OnClickItem() => screenwritingTab.OnStarFilterListSelect(index);

    /// <summary>
    /// The star picture is read as the option's last child before the selection frame is added,
    /// which would otherwise take that place.
    /// </summary>
    [Template]
    static Node Template(StarFilterItem item) =>
        item.itemButton = DropList.Option(null).Also(option => item.starImage = option.Node.Children[^1].Get<Image>()!)
            .With(item.selectedImage = Kit.Selection().Stretch(-4)).OnClick(item.OnClickItem);
}
