namespace ReruLumora.Game.Progression.Milestones;

// The medals fly to the tier cards one by one, and then the cards unlock.
public sealed partial class DialogPosterMilestone
{
    const float FlightSeconds = 1, UnlockSeconds = 1;

    Node flyingMedal = null!;

    public void DoMedalGetAnimtion(List<Medal> medals)
    {
        StopAllRoutines();
        flyingMedal.Active = false;
        StartRoutine(Ceremony(medals));
    }

    IEnumerator<Wait> Ceremony(List<Medal> medals)
    {
        foreach (var medal in medals)
            yield return Wait.For(DoFlyMedalEffect(medal));

        foreach (var (_, tier) in medals)
        {
            posterRewardItemList[(int)tier - 1].SetUnlockPosterAnim();
            GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Unlock);
            yield return Wait.Seconds(UnlockSeconds);
            receivePosterCount.Add(tier);
        }

        okButton.Active = true;
    }

    IEnumerator<Wait> DoFlyMedalEffect(Medal medal)
    {
        const float LargestScale = 2, LargestAt = 0.4f, Shrinking = 6;
        var (row, place) = (misstionItemList[medal.Row], (int)medal.Tier - 1);
        row.SetCompleted(true);
        Node.RebuildLayout();
        flyingMedal.Active = true;
        for (var time = 0f; time < FlightSeconds; time += Clock.Step)
        {
            var (from, to) = (row.medalAlpha.Node.ScreenPosition, posterRewardItemList[place].medals[place].Node.ScreenPosition);
            flyingMedal.ScreenPosition = Vector2.Lerp(from, to, Ease.OutCubic.At(time / FlightSeconds));
            flyingMedal.Scale = new Vector2(Math.Max(LargestScale - Shrinking * (time - LargestAt) * (time - LargestAt), 0));
            yield return Wait.Frame;
        }

        flyingMedal.Active = false;
        foreach (var card in posterRewardItemList.Skip(place))
            card.SetMedal((int)medal.Tier);
    }
}
