/*
 * Lays out the writing tab and runs its star filter. Init copies one hidden template item for each
 * rating; a click on a copy comes back through OnStarFilterListSelect, which moves the selection
 * and puts the chosen stars on three pictures. Opening and closing the list both go through
 * ShowDropDown, which keeps the flag, the animation and the click-catching button in step.
 */
namespace ReruLumora.Game.Scripts.TabbedRoom;

/// <summary>The writing tab of the tabbed room, whose star filter changes only the stars on show.</summary>
public sealed class ScreenwritingTab : CustomToggleTab
{
    /// <summary>
    /// Sets how many filter items are made, one for each rating from 1 up to this.
    /// </summary>
    public int maxStarLv = 6;
    public Button useGemButton = null!, useSimCoinButton = null!, autoAssignButton = null!, starDropDown = null!, ButtonHideDropDown = null!;
    public Label useGemPriceText = null!, useSimCoinPriceText = null!;
    public readonly List<StarFilterItem> starFilterItemList = [];
    public Image starDropDownImage = null!, normalStarImage = null!, classicStarImage = null!;
    public StarFilterItem tempStarFilterItem = null!;
    public Animator starDropDownListAnim = null!;
    public bool starDropDownListIsShow;
    public List<Button> assignScreenwriterButtonList = [];

    public override void Init()
    {
        Log.Info("ScreenwritingTab Init !!!!");
        InitStarFilterList();
    }

    public void InitStarFilterList()
    {
        starDropDown.Clicked.Set(OnClickStarDropDown);
        ButtonHideDropDown.Clicked.Set(HideAllDropDown);
        // Items are built on the first call and kept on later ones; only a maxStarLv above their
        // count rebuilds the list, and then from the start.
        if (starFilterItemList.Count < maxStarLv)
        {
            var list = tempStarFilterItem.Node.Parent!;
            starFilterItemList.Clear();
            // The first child is the template that the loop copies, so it has to survive the
            // clearing.
            list.DestroyChildren(keepFirst: 1);
            for (var stars = 1; stars <= maxStarLv; stars++)
            {
                var item = tempStarFilterItem.Copy(list).Also(starFilterItemList.Add);
                // The item reports its clicks through this reference, so it is set before the item
                // can be used.
                item.screenwritingTab = this;
                item.Init(stars);
            }

            starDropDownListIsShow = false;
        }

        // Back to one star. Fresh items are all deselected, so this also fills the three pictures
        // for the first time; on a later call it drops the player's choice.
        OnStarFilterListSelect(0);
    }

    /// <summary>
    /// Counts from 0, so six stars are index 5; an index outside the list throws.
    /// </summary>
    public void OnStarFilterListSelect(int starIndex)
    {
        var chosen = starFilterItemList[starIndex];
        if (chosen.selected)
            return;

        // Everything is deselected before the chosen item is marked, so exactly one stays
        // selected; the other way round would clear the new mark too.
        starFilterItemList.ForEach(item => item.SetDeselected());
        chosen.SetSelected();
        starDropDownImage.Picture = normalStarImage.Picture = classicStarImage.Picture = chosen.starImage.Picture;
    }

    public void OnClickStarDropDown() => ShowDropDown(!starDropDownListIsShow);

    public void HideAllDropDown() => ShowDropDown(false);

    public bool CheckDropDownAlive() => starDropDownListIsShow;

    /// <summary>
    /// The button that catches clicks beside the list is active just while the list is shown, or it
    /// would go on swallowing clicks meant for the tab.
    /// </summary>
    void ShowDropDown(bool show)
    {
        starDropDownListAnim.Trigger(show ? "Show" : "Hide");
        ButtonHideDropDown.Active = starDropDownListIsShow = show;
    }

    /// <summary>
    /// Both prices are written once, while the tab is built: the gem price from entry 1 of
    /// ScriptGemNeeded, the coin price as a fixed 0. The team gets a throwaway list, since only the
    /// buttons of its cards are kept. The hide button reaches a screen height beyond its parent, so
    /// that clicks far outside the tab's column also close the list.
    /// </summary>
    [Template]
    static Node Template(ScreenwritingTab tab) =>
        Kit.Column(
            ScriptsKit.WritersRoom(),
            Kit.Stat("Script_Compose_Title", Ui.Group(
                tab.starDropDown = Kit.SmallButton(null, Tone.Night).Width(360).With(tab.starDropDownImage = Ui.Image(null, 258, 60).At(0, 2)),
                tab.starDropDownListAnim = DropList.Build("Show", "Hide", Ui.Column(tab.tempStarFilterItem = Ui.Part<StarFilterItem>().Hidden()))).Sized(360, 92)),
            Kit.Section(Kit.Row([.. ScriptDraws.WritableGenres.Select(
                genre => Ui.Image(DATA_IMAGE.composeScriptViewObjectTypeIcon[(int)genre], 141, 188).Node)]).Gap(16)).Pad(16),
            Kit.Buttons(
                Kit.Tile(Kit.Icon("Script", 110), Kit.Lines(Kit.Text("Script_Originals"), tab.normalStarImage = Ui.Image(null, 258, 60))),
                Kit.Tile(Kit.Icon("Trophy", 110), Kit.Lines(Kit.Text("Script_Classics"), tab.classicStarImage = Ui.Image(null, 258, 60)))),
            Kit.Stat("Script_Assign_Title", tab.autoAssignButton = Kit.SmallButton("Script_Auto_Assign", Tone.Blue, "People").Width(360)),
            AssignScriptWriterViewObject.Team([]).Also(team => tab.assignScreenwriterButtonList = team.FindAll<Button>()),
            Kit.Buttons(
                tab.useGemButton = Kit.PriceButton("Gem", "Script_Write_Gems", Tone.Gem)
                    .Also(button => tab.useGemPriceText = button.Price.Saying($"{DATA_RESOURCES.DATA.ScriptGemNeeded[1]}")),
                tab.useSimCoinButton = Kit.PriceButton("Coin", "Script_Write_Free").Also(button => tab.useSimCoinPriceText = button.Price.Saying("0"))),
            tab.ButtonHideDropDown = Ui.Sheet("HideDropDown").Stretch(-Screen.Size.Y).InOrder(1).Hidden().AsButton(squashes: false));
}
