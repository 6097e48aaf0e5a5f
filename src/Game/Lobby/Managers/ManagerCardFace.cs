/*
 * Makes the node tree of a card face and hands each changeable part back through an out parameter,
 * so the caller can fill it later. Chips, bar and skill button are made first, because their inner
 * labels and icons are handed out too; the tile is put together last.
 */
namespace ReruLumora.Game.Lobby.Managers;

/// <summary>
/// Builds one face of a manager's card: what the card shows of its manager, at a post (the assigned face) or not (the
/// unassigned face). Both faces are laid out alike; the card keeps each face's parts under that face's own names.
/// </summary>
public static class ManagerCardFace
{
    /// <summary>
    /// The vacancy tile takes the same height, so a post keeps its size whether held or empty.
    /// </summary>
    public const float Height = 290;

    public static Node Build(bool isAssigned,
        out Image icon, out Label rarity, out Label title, out Label level, out Label parts, out Label skilldesc,
        out Label restingTimer, out Label activeTimer, out FilledGraphic fillbar, out Image skillIcon1, out Image skillIcon2,
        out Image movieTypeIcon, out Image iconBg, out Button post, out Button start, out Node startText,
        out Node restingGroup, out Node activeGroup, out Node movieIcon)
    {
        var levelChip = Kit.Chip(null).At(Anchor.TopLeft, -6, 10);
        level = levelChip.Label;
        // The assignments inside the arguments fill the out parameters while the tree is built.
        // The genre icon is returned twice, as image and as node to toggle.
        var portrait = (iconBg = Ui.Image("Kit/Plate", 186, 236)).With(
            Kit.Icon("Rays", 176),
            icon = Ui.Image().Stretch(8),
            levelChip,
            movieIcon = movieTypeIcon = Kit.Icon(null, 60).At(Anchor.TopRight, 12, 12),
            activeGroup = Kit.Plate(Palette.Orange, Kit.Icon("Flame", 38).Pulsing(0.16f, 0.45f), activeTimer = Kit.Number(28))
                .Gap(2).Pad(12, 8).At(Anchor.Bottom, y: -10));

        var rarityChip = Kit.Chip(null, Palette.Ink).Pad(12, 0).Height(44);
        (rarity = rarityChip.Label).FontSize = 26;
        var bar = Kit.Bar(height: 42);
        (fillbar, parts) = (bar.Fill, bar.Label);

        start = Kit.MenuButton(null, "Lobby_Skill_Start", Tone.Gold, 132).FillWidth();
        (skillIcon2, startText) = (start.Icon.Sized(60), start.Label);
        start.With(restingGroup = Kit.Inline(Kit.Icon("Hourglass", 34), restingTimer = Kit.Number(28)).Gap(2));
        // Hidden on the unassigned face but built all the same, so that its out parameters have
        // something to return.
        start.Active = isAssigned;

        return Kit.Tile(
            portrait,
            Kit.Lines(
                Ui.Row(title = Kit.Heading(size: 32).OneLine().Left().Height(46), rarityChip).Gap(6),
                Ui.Row(skillIcon1 = Kit.Icon(null, 64), skilldesc = Kit.Text(size: 28).Left().Height(124)).Gap(10),
                bar),
            Ui.Column(
                start,
                post = Kit.SmallButton(isAssigned ? "Lobby_Unassign" : "Lobby_Assign", isAssigned ? Tone.Danger : Tone.Green).FillWidth())
            .Width(200)).Gap(16).Height(Height);
    }
}
