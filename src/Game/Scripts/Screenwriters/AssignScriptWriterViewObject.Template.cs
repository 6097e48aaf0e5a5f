/*
 * Builds the card's node tree: one button on the background picture that carries four faces, of
 * which only the empty one starts visible. The template stores the nodes in the card's fields, and
 * the rest of the class then switches Active and fills in texts and pictures without building
 * anything. A freshly made card is thus an empty slot until one of the Set methods is called.
 */
namespace ReruLumora.Game.Scripts.Screenwriters;

public sealed partial class AssignScriptWriterViewObject
{
    public const float Width = 290, Height = 340;

    public Image BG = null!, Icon = null!, selectedFrame = null!, selectedTick = null!;
    public Node activeGp = null!, emptyGroup = null!, SleepingGroup = null!, obj_IAPPortal = null!;
    public Label CDText = null!, levelText = null!, valueText = null!;
    public Button btn_react = null!;

    /// <summary>A row of empty slots for a team, which are added to <paramref name="slots"/>.</summary>
    public static Node Team(List<AssignScriptWriterViewObject> slots)
    {
        // AddRange runs the lazy Select once and stores the cards, so the row below holds the same
        // instances as the list. The row takes the whole list, so pass an empty one: cards already
        // in it would go into the new row too.
        slots.AddRange(Enumerable.Range(0, ScreenwriterRules.TeamSize).Select(_ => Ui.Part<AssignScriptWriterViewObject>()));
        return Kit.Row([.. slots]);
    }

    /// <summary>
    /// No click is bound here, because the same card serves as slot, list entry or shop tile; its
    /// user has to bind btn_react.
    /// </summary>
    [Template]
    static Node Template(AssignScriptWriterViewObject card) =>
        card.btn_react = (card.BG = Ui.Image(DATA_IMAGE.assignScreenWriterViewObjectEmptyBG, Width, Height)).With(
            card.emptyGroup = Ui.Sheet("Empty",
                Kit.Picture("Reru Lumora UI/Simulation/Card Inventory/card_empty", 170, 170).At(0, 26).Pulsing(0.03f, 1.6f),
                Kit.Caption("Script_Writer_Empty").At(0, -104)),
            card.activeGp = Ui.Sheet("Writer",
                Kit.Icon("Rays").Stretch(new Insets(14, 14, 14, 62)),
                card.Icon = Ui.Image().Stretch(new Insets(18, 30, 18, 62)),
                Kit.Chip(null).At(Anchor.TopLeft, 10, -10).Also(chip => card.levelText = chip.Label),
                Kit.Inline(Kit.Icon("Pen", 46), card.valueText = Kit.Number(38)).At(Anchor.Bottom, y: 10)).Hidden(),
            card.SleepingGroup = Ui.Box(Palette.Ink.WithAlpha(0.66f), 20).Stretch(new Insets(6, 6, 6, 62)).With(
                Ui.Image("Scripts/Snore").At(50, 56).Bobbing(),
                Kit.Outlined("Script_Writer_Resting", 32).At(0, -40),
                card.CDText = Kit.Number(34).Tinted(Palette.Gold).Sized(260, 50).At(0, -90)).Hidden(),
            card.obj_IAPPortal = Ui.Sheet("Shop",
                Kit.Rays(250).At(0, 36),
                Kit.Icon("ChestRare", 160).At(0, 36).Swaying(4),
                Kit.Heading("Script_Writer_Shop", 30).Sized(240, 84).At(0, -100)).Hidden(),
            card.selectedFrame = Kit.Selection(),
            card.selectedTick = Kit.Icon("CheckGreen", 76).At(Anchor.TopRight, 4, 4).Hidden()).AsButton();
}
