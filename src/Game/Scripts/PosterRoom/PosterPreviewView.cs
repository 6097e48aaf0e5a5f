/*
 * Runs the preview of one poster and keeps the tier being viewed, which may differ from the tier
 * the player has reached. Open lets PosterRoomController hand over the poster through InitPoster
 * before the panel appears. The arrows go through Switch, which draws the next tier on the second
 * sheet and starts a slide, and ResetPoster then brings the main sheet, description and grade into
 * line. Close ends the poster's time as new.
 */
namespace ReruLumora.Game.Scripts.PosterRoom;

/// <summary>One poster at full size, with arrows that go round its three tiers.</summary>
public sealed partial class PosterPreviewView : BasePanel
{
    const int Tiers = (int)PosterState.Ultimated;
    /// <summary>
    /// TierOf and FindPosterData take any negative number as the poster's own tier. Zero is not
    /// negative and stays PosterState.None.
    /// </summary>
    const int OwnTier = -1;

    public PosterSave currentPosterSave = null!;
    /// <summary>
    /// Set by the controller after the first opening. It keeps the close button from being wired
    /// again, and an upgrade opening refills the view only while this is false.
    /// </summary>
    public bool isInited;

    PosterState currentViewState;

    /// <summary>The genre of the poster's classic script, on the back that a new poster turns away.</summary>
    Picture? currentMainType;

    protected override bool HidesWhenClosed => true;

    public override void Open()
    {
        PosterRoomController.Instance.SetPreviewView(this);
        base.Open();
    }

    public override void Close()
    {
        // The poster is still null if the panel closes before InitPoster has run.
        currentPosterSave?.isNew = false;
        posterBackAnim.Active = false;
        base.Close();
    }

    public void InitPoster(PosterSave data)
    {
        (currentPosterSave, currentViewState) = (data, data.state);
        // Must come before ResetPoster, which leads to SetPoster and copies this picture to the
        // back.
        currentMainType = Art.Get(DATA_IMAGE.movieTypeIconWithFrame[data.Classic.maintype]);
        titleText.Key = data.Classic.scriptname;
        ResetPoster();
    }

    public void SetPoster(PosterSave data, int customerShowState = OwnTier)
    {
        backGenre.Picture = currentMainType;
        posterBackAnim.Active = data.isNew;
        // Show stands first because it also draws the sheet; with isNew in front, a poster that is
        // not new would never be drawn.
        isNewTag.Active = mainSheet.Show(data, TierOf(data, customerShowState)) && data.isNew;
    }

    public void SetPoster2(PosterSave data, int customerShowState) =>
        isNewTag2.Active = secondSheet.Show(data, TierOf(data, customerShowState)) && data.isNew;

    public void SetDescription(PosterSave data, int customState = OwnTier)
    {
        var row = PosterRoomController.Instance.FindPosterData(data.Id, customState);
        effectText.Text = SimulationController.Instance.GetSkillEffectDescByID(IDType.Effect_ID, row.Skill, param: 0, row.SkillFactor, effectTime: 0);
    }

    public void SetRarityText(PosterSave data, int customState = OwnTier) => rarityText.ShowGrade(TierOf(data, customState));

    public void OnClickRightButton() => Switch("SwitchRight", step: 1);

    public void OnClickLeftButton() => Switch("SwitchLeft", step: Tiers - 1);

    /// <summary>Makes the viewed tier the main poster's; the switch animations end with it.</summary>
    public void ResetPoster()
    {
        SetPoster(currentPosterSave, (int)currentViewState);
        SetDescription(currentPosterSave, (int)currentViewState);
        SetRarityText(currentPosterSave, (int)currentViewState);
    }

    public void OnClickMissionInfoButton() => GameController.DialogController.DialogMilestoneMission.OnShow(currentPosterSave.missionReportList);

    static PosterState TierOf(PosterSave poster, int state) => state < 0 ? poster.state : (PosterState)state;

    void Switch(string trigger, int step)
    {
        // A slide still running is finished before the viewed tier changes, so quick clicks do not
        // mix two slides.
        switcher.FinishClip();
        switcher.Trigger(trigger);
        // Tiers run from 1 to 3, so the sum is done from zero. Right from 3 gives (2 + 1) % 3 + 1
        // = 1, and left from 1 gives (0 + 2) % 3 + 1 = 3. Left steps by 2 rather than -1 because %
        // keeps a negative sign in C#.
        currentViewState = (PosterState)(((int)currentViewState - 1 + step) % Tiers + 1);
        SetPoster2(currentPosterSave, (int)currentViewState);
    }
}
