/*
 * Builds the panel's tree and hands its parts to the fields that the rest of the class fills. The
 * lists of icons, rows and cards are made first, since the tree is put together from them. Movie
 * adds the section on the film, and the flying medal is hung hidden on the finished frame.
 */
namespace ReruLumora.Game.Progression.Milestones;

public sealed partial class DialogPosterMilestone
{
    const int CastPlaces = 6;

    [Template]
    static Node Template(DialogPosterMilestone panel)
    {
        // Movie spreads this list into its row, so it has to be filled before Movie is called.
        panel.popstarIcons = [.. Enumerable.Range(0, CastPlaces).Select(_ => Kit.Picture(null, 88, 88))];
        panel.misstionItemList = MissionItem.Rows();
        panel.posterRewardItemList = [.. Enumerable.Range(0, PosterRewardItem.Tiers).Select(_ => Ui.Part<PosterRewardItem>())];
        // The OK button sits in a group of fixed height, which keeps its place while the ceremony
        // has the button hidden.
        return Kit.Panel("Milestone_Title",
            panel.Movie(),
            Ui.Column([.. panel.misstionItemList]).Gap(12),
            Ui.Image("Progression/Gallery", 984, 540).With(Kit.Row([.. panel.posterRewardItemList]).At(Anchor.Bottom, y: 22)),
            Kit.Paragraph("Milestone_Hint", 32).Tinted(Palette.Muted),
            Ui.Spring(),
            Ui.Group(panel.okButton = Kit.Button("BTN_OK", Tone.Gold).Width(460).PopsIn().OnClick(panel.OnClickOkButton)).Height(116))
        .Also(frame => panel.closeButton = frame.Close)
        .With(panel.flyingMedal = Ui.Group(Kit.Rays(150), MissionItem.MedalPicture(80)).Hidden());
    }

    Node Movie() =>
        Kit.Section(Kit.Row(
            scriptTypeIcon = Kit.Picture(null, 190, 254),
            Kit.Lines(
                movieTitle = Kit.Heading().Left().OneLine().Height(60),
                Ui.Row(Kit.Chip(null, Palette.Velvet).Also(chip => scriptTypeText = chip.Label), scriptStar = Kit.Picture(null, 215, 50)).Packed(Anchor.Left),
                Ui.Row([.. popstarIcons]).Gap(4).Packed(Anchor.Left),
                Kit.Inline(
                    Kit.Caption("Milestone_Box_Office").OneLine(),
                    Kit.PriceTag().Also(tag => totalBoxOfficeText = tag.Label.Bold()),
                    x2Icon = Kit.Chip(null, Palette.Teal).Also(chip => chip.Show("x2")))).Gap(6),
            scriptStamp = Kit.Picture(null, 130, 130).Turned(-8)));
}
