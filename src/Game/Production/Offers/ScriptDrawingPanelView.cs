/*
 * Lists script offers as cells under a header for the active screenwriter. Each refresh first
 * empties the grid, which also reloads the header, then copies the hidden template cell once for
 * each offer and binds the copy to the target slot. The cells act back on the panel through the
 * hub: a click sets cllcked and calls ClosePanel.
 */
namespace ReruLumora.Game.Production.Offers;

/// <summary>A grid of script offers to develop straight into a studio, under the active screenwriter.</summary>
public sealed class ScriptDrawingPanelView : StudioPanel
{
    public readonly List<ScriptDrawItem> scriptDrawItemList = [];
    public PopupDialogView UI = null!;
    public Node screenwriterDataObj = null!, scriptDevelopGrid = null!;
    public Button assignScreenwriterButton = null!, assignScreenwriterButton2 = null!, RefreshButton = null!;
    public Label screenwriterSkill1Text = null!, screenwriterLevelText = null!, rarityText = null!, timerText = null!;
    public Image screenwriterIcon = null!;
    /// <summary>
    /// The hidden first child of the grid, from which AddEntry copies each cell.
    /// </summary>
    public ScriptDrawItem scriptDevelopItemTemp = null!;

    /// <summary>An offer has been developed.</summary>
    public bool cllcked;

    /// <summary>
    /// Fills the grid but doesn't show the panel; RefreshGridGroupTutor does both.
    /// </summary>
    public void RefreshGridGroup(List<ScriptDrawModel> modelList, ScriptItemController itemC)
    {
        EmptyGrid();
        modelList.ForEach(offer => AddEntry().SetData(offer, itemC));
    }

    /// <summary>
    /// Offers a single free Romance script with rate 1, built here and not added to the hub's list.
    /// </summary>
    public void RefreshGridGroupTutor(ScriptItemController itemC)
    {
        EmptyGrid();
        AddEntry().SetDataTutor(new(id: 1, SimulationEnum.MovieType.Romance, rate: 1, CoinType.Cash, cost: 0), itemC, howManRomance: 1);
        Show();
    }

    public void ClosePanel() => Hide();

    /// <summary>
    /// LoadScreenWriterData goes along as the visit's callback, to bring the header in line with
    /// the chosen card.
    /// </summary>
    public void OpenAssignPanel(ManagerArea area) => StartRoutine(VisitCardRoom(area, LoadScreenWriterData));

    public void LoadScreenWriterData()
    {
        // The header shows either the card's details or the assign button, never both. With no
        // card the method stops there, leaving the old texts in the hidden row.
        var card = CrewCard.Of(SavedGame.CurrentActiveScreenWriterCard);
        (screenwriterDataObj.Active, assignScreenwriterButton.Active) = (card is not null, card is null);
        if (card is null)
            return;
        (screenwriterSkill1Text.Text, screenwriterLevelText.Text) = (card.Effect, card.Level);
        screenwriterIcon.Show(card.Picture);
        card.ShowRarityOn(rarityText);
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 125.9 gives 2m5s, 45 gives 0m45s and 0 gives 0s, as the
    /// minutes are left out only when the time is not above zero.
    /// </summary>
    public void SecondsToFormatString(double time) => timerText.Text = $"{(time > 0 ? $"{(int)(time / 60)}m" : "")}{(int)(time % 60)}s";

    void EmptyGrid()
    {
        LoadScreenWriterData();
        scriptDrawItemList.Clear();
        // The first child is scriptDevelopItemTemp; destroying it would leave AddEntry nothing to
        // copy.
        scriptDevelopGrid.DestroyChildren(keepFirst: 1);
    }

    ScriptDrawItem AddEntry() => scriptDevelopItemTemp.Copy(scriptDevelopGrid).Also(scriptDrawItemList.Add);

    void ChooseScreenwriter() => OpenAssignPanel(ManagerArea.ScreenWriter);

    /// <summary>
    /// Both assign buttons run ChooseScreenwriter, one for an empty post and one for replacing the
    /// current card. RefreshButton and timerText are only built here: the button gets no click
    /// action, and the time is written through SecondsToFormatString.
    /// </summary>
    [Template]
    static Node Template(ScriptDrawingPanelView panel) =>
        Kit.Dialog("Offers_Title",
            Kit.Section(
                panel.assignScreenwriterButton = Kit.Button("Offers_Screenwriter", Tone.Blue, "Pen").Width(620).OnClick(panel.ChooseScreenwriter),
                panel.screenwriterDataObj = Kit.Row(
                    panel.screenwriterIcon = Kit.Icon(null, 130),
                    Kit.Lines(
                        Kit.Inline(panel.rarityText = Kit.Heading(size: 32), panel.screenwriterLevelText = Kit.Text(size: 30)).Gap(16),
                        panel.screenwriterSkill1Text = Kit.Caption().Left()),
                    panel.assignScreenwriterButton2 = Kit.IconButton("Refresh").OnClick(panel.ChooseScreenwriter))),
            Kit.ScrollGrid(3, 272, 470, panel.scriptDevelopItemTemp = Ui.Part<ScriptDrawItem>().Hidden()).Also(grid => panel.scriptDevelopGrid = grid.Content),
            Kit.Row(panel.timerText = Kit.Heading(size: 36), panel.RefreshButton = Kit.AdvertButton("Offers_Refresh")))
        .Closing(panel, panel.ClosePanel)
        .With(panel.UI = Ui.Part<PopupDialogView>().Hidden());
}
