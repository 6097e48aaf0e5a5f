/*
 * Draws one tier's poster, locked or open, with the medals that the tier needs below it. Init must
 * run first, since it sets the tier, the pictures and the number of medals; SetUnlocked and
 * SetMedal then show how far the poster has come. During the ceremony SetUnlockPosterAnim opens
 * the card and lays the genre's cover over the poster as it fades away.
 */
namespace ReruLumora.Game.Progression.Milestones;

/// <summary>One tier of a poster in its frame, over the medals that it takes.</summary>
public sealed class PosterRewardItem : Component
{
    /// <summary>
    /// The highest tier's number serves as the count of tiers, and so also sets how many cards,
    /// milestone rows and medals are made.
    /// </summary>
    public const int Tiers = (int)PosterState.Ultimated;

    public Node lockedGroup = null!, posterUnlockAnim = null!;
    public Image poster = null!, typeIcon = null!;
    public List<CanvasGroup> medals = [];
    public PosterState state;
    public string currentClassicScriptId = "";

    Image frame = null!, cover = null!;
    Label tierName = null!;

    public void Init(Picture? picture, PosterState tier, string classicScriptId)
    {
        (poster.Picture, state, currentClassicScriptId) = (picture, tier, classicScriptId);
        // Cards are reused, so the effect of an earlier unlock is put away before it can be shown
        // again.
        posterUnlockAnim.Active = false;
        frame.Picture = MilestoneSystemController.Instance.GetPosterBG(tier);
        tierName.Key = $"Milestone_Tier_{(int)tier}";
        // Without a row for the classic the icon stays as it was.
        if (DataManager.Instance.ClassicScriptBuilderData.dataList.Find(row => row.posterid == classicScriptId) is { } classic)
            typeIcon.Show(DATA_IMAGE.movieTypeIconWithFrame[classic.maintype]);
        // A tier shows as many medals as its number, so the card of tier 2 shows two of the three.
        foreach (var (index, medal) in medals.Index())
            medal.Active = index < (int)tier;
    }

    public void SetUnlocked(bool isUnlocked) => (poster.Active, lockedGroup.Active) = (isUnlocked, !isUnlocked);

    /// <summary>
    /// Takes the poster's whole count of medals, which may exceed what this card shows; the medals
    /// past the tier stay hidden whatever their alpha.
    /// </summary>
    public void SetMedal(int numOfMedal)
    {
        foreach (var (index, medal) in medals.Index())
            medal.Alpha = index < numOfMedal ? 1 : MissionItem.FadedMedal;
    }

    /// <summary>The genre's cover swells and fades from the poster, in a burst of light.</summary>
    public void SetUnlockPosterAnim()
    {
        SetUnlocked(true);
        // The cover takes over from the genre icon, which has just been hidden along with the
        // lock.
        cover.Picture = typeIcon.Picture;
        posterUnlockAnim.Active = true;
    }

    [Template]
    static Node Template(PosterRewardItem card)
    {
        const float Seconds = 0.9f;
        card.medals = [.. Enumerable.Range(0, Tiers).Select(_ => MissionItem.MedalPicture(70).AsGroup())];
        var light = Kit.Fanfare(340);
        card.cover = Kit.Picture(null, 200, 280);
        // The cover grows to one and a half times its size and is gone by 0.45 seconds, while the
        // light peaks at 0.225 and fades until 0.9. This fits in the one second that the ceremony
        // waits for each card, so a longer clip needs a longer wait there.
        var unlock = new AnimationClip(Seconds)
            .Scale(card.cover, (0, 1f), (Seconds / 2, 1.5f)).Fade(card.cover, (0, 1), (Seconds / 2, 0))
            .Fade(light, (0, 0), (Seconds / 4, 1), (Seconds, 0));

        return Ui.Column(
            card.frame = Ui.Image(null, 270, 354).With(
                card.poster = Kit.Picture(null, 216, 300),
                card.lockedGroup = Ui.Group(card.typeIcon = Kit.Picture(null, 200, 280).Tinted(Palette.Grey), Kit.Icon("Lock", 84).At(0, -96)),
                card.posterUnlockAnim = Ui.Group(light, card.cover).Having(new Animator().State("Unlock", unlock))),
            card.tierName = Kit.Outlined(size: 30).OneLine(),
            Kit.Inline([.. card.medals]).Gap(0)).Gap(4).Width(290);
    }
}
