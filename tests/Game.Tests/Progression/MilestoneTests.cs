/*
 * Checks how films of a classic script meet milestones, raise its poster by tiers and show this in
 * the milestone panel. WithMilestones gives the first classic's poster three known milestones; a
 * test then plays a film through or judges one with JudgeClassic, and reads the poster record, the
 * panel and the reward popups. Poster records live in the save, so results carry over from one
 * film to the next within a test. The last test covers how those records are matched to the poster
 * table on launch.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Progression;

public class MilestoneTests
{
    /// <summary>
    /// The actor whose casting meets the third milestone; a film without this actor misses it.
    /// </summary>
    const int Lead = 221;

    [Fact]
    public void A_bar_at_three_tenths_reads_thirty_percent_when_it_has_run()
    {
        using var game = TestGame.AfterTutorial();
        var row = Templates.Instantiate<MissionItem>(game.Controller.DialogController);
        row.SetProgressBar(show: true, maxValue: 10, targetValue: 3, currentValue: 0, delayTime: 0);
        game.Wait(2);
        Assert.Equal("30%", row.progressBarPercentText.Text);
    }

    [Fact]
    public void Filming_a_classic_earns_its_poster_and_leads_to_it()
    {
        using var game = WithMilestones();
        game.Cash = 1e9;
        var classic = DataManager.Instance.ClassicScriptBuilderData.dataList[0];
        var slot = game.StockStudio(arrange: script => (script.isClassic, script.classicScriptID, script.baseFilmingTime) = (true, classic.scriptid, 5));
        game.StartFilming(1, game.GivePopstar(Lead));
        // The progress panel is closed first, so the report has to be opened from the slot after
        // filming ends.
        game.CloseProgress();
        game.WaitUntil(() => slot.scriptModel.state == ScriptState.FilmingFinish);
        game.TapSlot();
        Assert.Equal((true, false), (game.FilmReport.poster.IsShown, game.FilmReport.normalMovieBG.Active));
        game.TapWhenReady(game.FilmReport.okButton, seconds: 30);
        game.CloseRewardPopups();
        game.TapWhenReady(game.MilestonePanel.okButton);

        var poster = game.Save.posterSave.Single(record => record.classicScriptId == classic.posterid);
        // Filming once and casting the lead are met for certain. The grade in between is left
        // open, because it depends on the script and the cast.
        Assert.True(poster.missionReportList is [{ completed: true }, _, { completed: true }]);
        // One popup comes for each tier gained from nothing, so their number equals the state's
        // numeric value.
        Assert.Equal((int)poster.state, game.CloseRewardPopups());
        game.WaitUntil(() => poster.isNew, seconds: 5);
        Assert.Equal("Poster_Preview_Dialog", PopUpUIManager.Instance.lastUIName);
    }

    [Fact]
    public void Two_medals_fly_and_two_tiers_unlock_a_second_apart_with_a_popup_each()
    {
        using var game = WithMilestones();
        // An S film without the lead meets two of the three milestones, the count and the grade,
        // which makes two tiers.
        var (poster, panel) = (game.JudgeClassic(MovieRate.S), game.MilestonePanel);
        Assert.Equal(PosterState.Advance, poster.state);

        // The waits add up: nothing is unlocked at 1.5 seconds, one card at 2.5 and two at 3.5. OK
        // stays away throughout, so the ceremony cannot be confirmed halfway.
        foreach (var (seconds, unlocked) in new[] { (1.5, 0), (1.0, 1), (1.0, 2) })
        {
            game.Wait(seconds);
            Assert.Equal(unlocked, panel.posterRewardItemList.Count(card => card.poster.Active));
            Assert.False(panel.okButton.Active);
        }

        game.TapWhenReady(panel.okButton);
        Assert.Equal(2, game.CloseRewardPopups());
    }

    [Fact]
    public void A_milestone_missed_and_met_again_earns_again_but_never_a_fourth_tier()
    {
        using var game = WithMilestones();
        var panel = game.MilestonePanel;
        (MovieRate Grade, int[] Cast, PosterState Tier, int Popups)[] movies =
        [
            (MovieRate.C, [Lead], PosterState.Advance, 2),
            (MovieRate.C, [], PosterState.Advance, 0),
            (MovieRate.S, [Lead], PosterState.Ultimated, 1),
        ];
        foreach (var (grade, cast, tier, popups) in movies)
        {
            Assert.Equal(tier, game.JudgeClassic(grade, cast: cast).state);
            game.WaitUntil(() => panel.okButton.Active);
            Assert.Equal(popups, panel.receivePosterCount.Count);
            game.Tap(panel.closeButton);
        }
    }

    [Fact]
    public void Closing_during_the_ceremony_leaves_nothing_for_the_next_one()
    {
        using var game = WithMilestones();
        var panel = game.MilestonePanel;
        game.JudgeClassic(MovieRate.S);
        // After 3.5 seconds both cards are unlocked but their popups have not been claimed. The
        // second S film meets nothing new, so OK must come at once, and a popup seen then would be
        // left over from the first ceremony.
        game.Wait(3.5);
        game.Tap(panel.closeButton);

        game.JudgeClassic(MovieRate.S);
        game.TapWhenReady(panel.okButton, seconds: 0.5);
        Assert.Equal(0, game.CloseRewardPopups());
    }

    [Fact]
    public void Records_follow_the_poster_table_by_id_and_take_the_present_wording()
    {
        using var game = TestGame.AfterTutorial();
        // One record gets an id that the table does not have, and the next one gets progress with
        // outdated wording. After the relaunch the unknown record is gone and the kept one has
        // moved from index 1 to 0, with its tier and completion intact and its text renewed.
        game.Save.posterSave[0].classicScriptId = "retired";
        var kept = game.Save.posterSave[1];
        (kept.state, kept.missionReportList[0].completed, kept.missionReportList[0].missionContent) = (PosterState.Basic, true, "stale");
        game.Relaunch();
        game.SkipToMainScene();

        // Both lists are sorted before comparing, so ids must match one to one but their order is
        // free. The poster whose record was renamed must therefore have a new one.
        Assert.Equal(DataManager.Instance.PosterDetailsList.Select(poster => poster.PosterID).Order(), game.Save.posterSave.Select(poster => poster.classicScriptId).Order());
        Assert.True(game.Save.posterSave[0] is { state: PosterState.Basic, missionReportList: [{ completed: true, missionContent: not "stale" }, ..] });
    }

    /// <summary>
    /// Replaces the poster's milestone rows, so that exactly three apply. The order in which they
    /// are added is the order of missionReportList that the tests index: times filmed, grade of A,
    /// then the lead.
    /// </summary>
    static TestGame WithMilestones() => TestGame.AfterTutorial(arrange: _ =>
    {
        var (rows, id) = (DataManager.Instance.milestone.dataList, DataManager.Instance.ClassicScriptBuilderData.dataList[0].posterid);
        rows.RemoveAll(row => row.posterid == id);
        rows.Add(new() { posterid = id, missionid = (int)MilestoneKind.TimesFilmed, amount = 1 });
        rows.Add(new() { posterid = id, missionid = (int)MilestoneKind.Grade, param = (int)MovieRate.A, amount = 1 });
        rows.Add(new() { posterid = id, missionid = (int)MilestoneKind.Popstar, param = Lead, amount = 1 });
    });
}
