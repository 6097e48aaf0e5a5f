/*
 * Presents one finished filming and sends its movie to the cinemas when the release button is
 * clicked. SetData restores the cast, plays the reveal for the grade, fills the controls and binds
 * the button to the slot. Release then closes the panel, has FilmLedger take over the movie and
 * empty the studio, and counts the movie that FilmLedger returns. Closing the dialog without a
 * release goes through ToIdle and leaves the slot's script as it is.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Report;

/// <summary>A short alternative to the report: it presents a finished filming and releases the movie to the cinemas.</summary>
public sealed class FilmingFinishPanelView : StudioPanel
{
    public Label movieTitleText = null!, movieTypeText = null!, skillCoinAmount = null!;
    public Image starImage = null!, movieTypeImage = null!, gradeStamp = null!;
    public List<Node> popstartIconGroup = [];
    public Button releaseMovie = null!;
    public Animator anim = null!;
    public List<MovieType> skillCoinType = [];

    public void OpenPanel()
    {
        Hub.filmProcessPanelView.ClosePanel();
        Show();
    }

    public void ClosePanel() => Hide();

    /// <summary>
    /// Closes the panel by way of the animator: the ToIdle clip has no length and calls ClosePanel
    /// from an event at its start.
    /// </summary>
    public void ToIdle() => anim.Trigger("ToIdle");

    public void SetData(ScriptItemController slot)
    {
        var movie = slot.scriptModel;
        // The grade is worked out from the slot's cast, which the end of filming has emptied.
        slot.popstarList = movie.OwnedCast;
        // Needs the cast restored above. The three reveals differ only in how large the light
        // grows: 1.4 for S_Plus, 1.15 for S and 0.9 for any other grade.
        anim.Play(slot.CalculateFilmingGrade() switch { MovieRate.S_Plus => "step2_reward_03", MovieRate.S => "step2_reward_01", _ => "step2_reward_02" });
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Reward);
        gradeStamp.Picture = movie.GradeIcon;
        movieTitleText.Text = movie.Title;
        starImage.Show(StudioKit.LeftStars(movie.rarityId));
        movieTypeText.Key = $"Title_{movie.Genre}";
        movieTypeImage.Show(StudioKit.ScriptPicture(movie.Genre));
        // Joins both topic lists as they are, so a genre found in both appears twice.
        skillCoinType = [.. movie.topicA, .. movie.subtopicA];
        skillCoinAmount.Text = NumberFormatter.MinifyFormat(movie.Experience);
        popstartIconGroup.Present(slot.popstarList, StudioKit.ShowPortrait);
        // Bound anew for each movie, since the handler holds the slot that it releases.
        releaseMovie.Clicked.Set(() => Release(slot));
        // Raises a saved counter, so SetData should run once for each finished movie; a second
        // call would count the filming again.
        FilmLedger.LogFilmed(slot);
    }

    /// <summary>
    /// Stamps grade C whatever the movie earned; the next SetData puts the movie's own grade back.
    /// </summary>
    public void HardCodeKesh() => gradeStamp.Show(DATA_IMAGE.MovieRate[(int)MovieRate.C]);

    void Release(ScriptItemController slot)
    {
        ClosePanel();
        // Further on, the returned movie is the one to ask about the script, because the slot's
        // own is marked as NoScript by now.
        var movie = FilmLedger.SendToCinemas(slot);
        slot.popstarList.Clear();
        if (movie.isClassic)
        {
            // Comes on top of CountMovie below, which counts classics as well, but by stars and
            // genre instead of by script.
            FilmLedger.CountClassic(slot);
            MilestoneSystemController.Instance.ShowDialogPosterMilestone(slot);
        }

        FilmLedger.CountMovie(movie);
    }

    [Template]
    static Node Template(FilmingFinishPanelView panel)
    {
        const float Seconds = 0.6f;
        var light = Kit.Fanfare(300);
        var frame = Kit.Dialog("Slot_Wrapped",
            Ui.Group(light, panel.gradeStamp = Kit.Icon(null, 230)).Sized(360),
            Kit.Section(
                StudioKit.Billing(out panel.movieTypeImage, out panel.movieTitleText, out panel.starImage, panel.movieTypeText = Kit.Caption().Left()),
                Ui.Row([.. panel.popstartIconGroup = StudioKit.CastIcons()]).Gap(10)),
            Kit.Section(Kit.Stat("Finish_Experience", Kit.PriceTag("Pen").Also(tag => panel.skillCoinAmount = tag.Label))),
            panel.releaseMovie = Kit.Button("Finish_Release", Tone.Gold, "Popcorn").Width(520)).Closing(panel, panel.ToIdle, backdropToo: true);
        return panel.anim = frame.Node.Add<Animator>()
            .State("step2_reward_02", Reveal(brilliance: 0.9f))
            .State("step2_reward_01", Reveal(brilliance: 1.15f))
            .State("step2_reward_03", Reveal(brilliance: 1.4f))
            .State("ToIdle", new AnimationClip(0).Event(0, panel.ClosePanel));

        // In the first 0.3 of 0.6 seconds the stamp shrinks from three times its size to its own;
        // in the second half the light grows from nothing to the given brilliance, so it flares up
        // once the stamp has landed.
        AnimationClip Reveal(float brilliance) =>
            new AnimationClip(Seconds).Eased(Ease.OutBack).Scale(panel.gradeStamp, (0, 3), (Seconds / 2, 1)).Scale(light, (Seconds / 2, 0), (Seconds, brilliance));
    }
}
