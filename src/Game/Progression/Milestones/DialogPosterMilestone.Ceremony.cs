/*
 * Plays the award of new medals as one routine. Each medal flies from its milestone's row to its
 * tier's card, and on landing its tier joins unlockPosterAnimCount. Once all have landed,
 * DoUnlockPosterEffect empties that queue card by card into receivePosterCount, which the OK
 * button later reads, and only then shows the button.
 */
namespace ReruLumora.Game.Progression.Milestones;

// The medals fly to the tier cards one by one, and then the cards unlock.
public sealed partial class DialogPosterMilestone
{
    const float FlightSeconds = 1, UnlockSeconds = 1;

    /// <summary>The tiers whose medal has landed and whose unlock is still to be shown.</summary>
    public readonly List<PosterState> unlockPosterAnimCount = [];

    Node flyingMedal = null!;

    public void DoFlyMedalEffect(List<Medal> medals) => StartRoutine(Ceremony(medals));

    public IEnumerator<Wait> DoUnlockPosterEffect()
    {
        while (unlockPosterAnimCount is [var tier, ..])
        {
            // Tiers count from 1 and cards from 0, so tier 2 unlocks card 1.
            posterRewardItemList[(int)tier - 1].SetUnlockPosterAnim();
            GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Unlock);
            yield return Wait.Seconds(UnlockSeconds);
            unlockPosterAnimCount.Remove(tier);
            receivePosterCount.Add(tier);
        }

        // With no medals both loops are skipped, and the button shows at once.
        okButton.Active = true;
    }

    /// <summary>The last ceremony may have been closed halfway.</summary>
    void ClearCeremony()
    {
        // A routine left running would go on adding to the lists that are cleared below.
        StopAllRoutines();
        flyingMedal.Active = false;
        unlockPosterAnimCount.Clear();
        receivePosterCount.Clear();
    }

    IEnumerator<Wait> Ceremony(List<Medal> medals)
    {
        foreach (var medal in medals)
        {
            yield return Wait.For(Fly(medal));
            FlyMedalEffectEnd(medal.Tier);
        }

        yield return Wait.For(DoUnlockPosterEffect());
    }

    IEnumerator<Wait> Fly(Medal medal)
    {
        const float LargestScale = 2, LargestAt = 0.4f, Shrinking = 6;
        var (row, place) = (misstionItemList[medal.Row], (int)medal.Tier - 1);
        row.SetCompleted(true);
        Node.RebuildLayout();
        flyingMedal.Active = true;
        for (var time = 0f; time < FlightSeconds; time += Clock.Step)
        {
            // Both ends are read again at each frame, so the flight follows a layout that moves
            // under it.
            var (from, to) = (row.medalAlpha.Node.ScreenPosition, posterRewardItemList[place].medals[place].Node.ScreenPosition);
            flyingMedal.ScreenPosition = Vector2.Lerp(from, to, Ease.OutCubic.At(time / FlightSeconds));
            // The scale follows a parabola: about 1.04 at the start, 2 at 0.4 seconds, and 0 just
            // before the end, where the curve would otherwise turn negative.
            flyingMedal.Scale = new Vector2(Math.Max(LargestScale - Shrinking * (time - LargestAt) * (time - LargestAt), 0));
            yield return Wait.Frame;
        }
    }

    void FlyMedalEffectEnd(PosterState tier)
    {
        flyingMedal.Active = false;
        // A medal also counts for the higher tiers: the second one lights two medals on cards 2
        // and 3, and leaves card 1 alone.
        foreach (var card in posterRewardItemList.Skip((int)tier - 1))
            card.SetMedal((int)tier);
        unlockPosterAnimCount.Add(tier);
    }
}
