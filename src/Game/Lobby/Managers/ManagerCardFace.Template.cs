/*
 * Lays out one face of a manager card as a part that keeps its labels, pictures and buttons in its
 * own fields. Build sets the order of the row, portrait, texts and buttons, and calls Portrait and
 * SkillButton to make the two nested pieces.
 */
namespace ReruLumora.Game.Lobby.Managers;

public sealed partial class ManagerCardFace
{
    public const float Height = 290;

    /// <summary>
    /// The flag changes just two things: whether the skill button is visible, and whether the post
    /// button offers to unassign or to assign.
    /// </summary>
    public static ManagerCardFace Build(bool isAssigned) => Ui.Part<ManagerCardFace>(face =>
        Kit.Tile(
            face.Portrait(),
            Kit.Lines(
                Ui.Row(
                    face.tmp_title = Kit.Heading(size: 32).OneLine().Left().Height(46),
                    Kit.Chip(null, Palette.Ink).Pad(12, 0).Height(44).Also(chip => (face.tmp_rarity = chip.Label).FontSize = 26)).Gap(6),
                Ui.Row(
                    face.img_skill_icon_1 = Kit.Icon(null, 64),
                    face.tmp_skilldesc = Kit.Text(size: 28).Left().Height(124)).Gap(10),
                Kit.Bar(height: 42).Also(bar => (face.img_fillbar, face.tmp_parts) = (bar.Fill, bar.Label))),
            Ui.Column(
                face.btn_start = face.SkillButton().Also(button => button.Active = isAssigned),
                face.btn_post = Kit.SmallButton(isAssigned ? "Lobby_Unassign" : "Lobby_Assign", isAssigned ? Tone.Danger : Tone.Green).FillWidth())
            .Width(200)).Gap(16).Height(Height));

    /// <summary>
    /// Icon and group of the genre sign are one node, so hiding the group hides the picture.
    /// </summary>
    Node Portrait() =>
        (img_icon_bg = Ui.Image("Kit/Plate", 186, 236)).With(
            Kit.Icon("Rays", 176),
            img_icon = Ui.Image().Stretch(8),
            Kit.Chip(null).At(Anchor.TopLeft, -6, 10).Also(chip => tmp_level = chip.Label),
            obj_movie_icon = img_movie_type_icon = Kit.Icon(null, 60).At(Anchor.TopRight, 12, 12),
            obj_activeGroup = Kit.Plate(Palette.Orange, Kit.Icon("Flame", 38).Pulsing(0.16f, 0.45f), tmp_active_timer = Kit.Number(28))
                .Gap(2).Pad(12, 8).At(Anchor.Bottom, y: -10));

    /// <summary>
    /// The button's own icon and label serve as second skill icon and start text, so the text can
    /// be hidden while the icon stays beside the hourglass.
    /// </summary>
    Button SkillButton() =>
        Kit.MenuButton(null, "Lobby_Skill_Start", Tone.Gold, 132).FillWidth()
            .Also(button => (img_skill_icon_2, obj_start_text) = (button.Icon.Sized(60), button.Label))
            .With(obj_restingGroup = Kit.Inline(Kit.Icon("Hourglass", 34), tmp_resting_timer = Kit.Number(28)).Gap(2));
}
