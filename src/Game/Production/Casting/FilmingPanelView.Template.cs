/*
 * Lays out the panel from top to bottom and fills the fields that the other parts of the class
 * use. PosterHint, Stamp and Director build the groups that have animations or two alternative
 * contents. The clips set up here are started elsewhere by their state names, so a renamed state
 * must be changed in both places.
 */
namespace ReruLumora.Game.Production.Casting;

public sealed partial class FilmingPanelView
{
    /// <summary>
    /// ShowRoles divides this width among the roles, less the gaps between them.
    /// </summary>
    const float ContentWidth = 892, RoleGap = 12;

    /// <summary>
    /// Makes as many role views as the largest cast needs; ShowRoles then presents as many as the
    /// script has. The blocker shares the start button's group and takes the input while the gate
    /// is shut. Closing through the backdrop also runs ClosePanel, so the cast is dropped that way
    /// too.
    /// </summary>
    [Template]
    static Node Template(FilmingPanelView panel) =>
        Kit.Dialog("Casting_Title",
            Kit.Section(StudioKit.Billing(out panel.movieIcon, out panel.movieTitle_text, out panel.rarity_image, panel.PosterHint()).With(
                panel.btn_detail = StudioKit.InfoButton("Casting"))).Pad(24, 16),
            Ui.Row([.. panel.vo_PopstarList = [.. Enumerable.Range(0, StudioKit.LargestCast).Select(_ => Ui.Part<AssignPopstarViewObject>())]]).Gap(RoleGap),
            RequirementVewObject.Rows(out panel.reqObjList),
            Kit.Section(
                Kit.Row(panel.gradeBar = Ui.Part<FilmingGradeBar>(), panel.Stamp()),
                Kit.Inline(
                    Kit.Caption("Casting_Estimate"),
                    Kit.Inline(StudioKit.Coin(56), panel.estimatedIncometext = Kit.Number(52).Also(number => number.OutlineWidth = 3)),
                    Ui.Spring(),
                    Kit.Icon("Clock", 48),
                    panel.time_needed_text = Kit.Heading(size: 34)).Gap(18).FillWidth().Height(76)).Gap(0).Pad(24, 14),
            panel.Director(),
            Kit.Row(
                panel.btn_withdraw = Kit.Button("Casting_Withdraw", Tone.Blue).Sized(320, 136).OnClick(panel.WithdrawCurrentScript),
                Ui.Group(
                    panel.btn_startFilm = Kit.PriceButton(key: "Casting_Start").Stretch().OnClick(() => panel.item.StartFilming())
                        .Also(button => (panel.start_cost_text, button.Label.FontSize) = (button.Price, 36)),
                    panel.start_blocker = Ui.Sheet("Blocker").BlocksInput()).FillWidth().Height(136)))
        .Also(frame => frame.Body.Gap(18))
        .Closing(panel, panel.ClosePanel, backdropToo: true);

    Node PosterHint()
    {
        // The name is pivoted on its left edge, so it grows rightwards from the poster when the
        // clip scales it up.
        posterGroup = Ui.Row(
            (posterIcon = Kit.Icon(null, 92)).AsButton().OnClick(PlayPosterNameAnimation),
            Kit.Lines(
                Kit.Heading("Casting_PosterPrize", 26).Left().Tinted(Palette.Velvet),
                posterNameText = Kit.Caption().OneLine().Left().Height(36).Pivoted(Anchor.Left)).Gap(0)).Gap(8);
        // Made after the icon and the name, which its clip refers to. The poster rocks to 14, back
        // to -10 and rests at 0 while the name grows to full size within 0.4 seconds.
        poster_anim = posterGroup.Add<Animator>()
            .State("Idle")
            .State("ShowPoster", new AnimationClip(0.6f).Turn(posterIcon, (0, 0), (0.15f, 14), (0.35f, -10), (0.6f, 0))
                .Eased(Ease.OutBack).Scale(posterNameText, (0, 0), (0.4f, 1)));
        return posterGroup;
    }

    Node Stamp()
    {
        const float Size = 140, Seconds = 0.25f;
        // Must exist before the clips below, which fade and scale it.
        img_stamp_rank = Kit.Icon(null, Size);
        // The question mark stays beneath and shows whenever the stamp is transparent. Open drops
        // the stamp from 2.6 times its size to 0.9, then lets it settle at 1.
        return obj_stamp = Ui.Group(Ui.Box(Palette.Ink.WithAlpha(0.1f), Size).Sized(104).With(Kit.Heading(size: 56).Saying("?").Tinted(Palette.Grey)), img_stamp_rank)
            .Sized(Size, 130).Add<Animator>()
            .State("Reru", new AnimationClip(0).Fade(img_stamp_rank, (0, 0)))
            .State("Open", new AnimationClip(Seconds).Fade(img_stamp_rank, (0, 0), (Seconds, 1)).Scale(img_stamp_rank, (0, 2.6f), (0.18f, 0.9f), (Seconds, 1)))
            .State("Close", new AnimationClip(Seconds).Fade(img_stamp_rank, (0, 1), (Seconds, 0)));
    }

    /// <summary>
    /// Holds both the tip for an empty place and the details of a card; LoadDirectorData shows one
    /// of the two. The card view's rarityText is created here rather than in its own template, so
    /// its SetObject depends on this layout.
    /// </summary>
    Node Director() =>
        obj_director_group = Kit.Row(
            vo_assignDirector = Ui.Part<AssignDirectorViewObject>().Also(card => card.btn_react.OnClick(() => OpenAssignPanel(ManagerArea.Director))),
            tipsGroup = Kit.Lines(Kit.Heading("Casting_Director", 32).Left(), Kit.Caption("Casting_DirectorTip").Left()).Gap(0),
            infoGroup = Kit.Lines(
                Kit.Inline(
                    Kit.Heading("Casting_Director", 32),
                    vo_assignDirector.rarityText = Kit.Heading(size: 28),
                    levelText = Kit.Text(size: 28).Left(),
                    coefficientText = Kit.Heading(size: 30).Tinted(Palette.Gain)).Gap(16).FillWidth(),
                effectText = Kit.Caption().Left()).Gap(0)).Pad(24, 12).Backed("Kit/Round", Palette.Paper);
}
