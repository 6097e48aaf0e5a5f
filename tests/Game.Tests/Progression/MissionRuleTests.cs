/*
 * Checks how a mission's kind and its semicolon-separated fields decide which events count, what a
 * review of the save finds, and how a goal is worded. The event cases call MissionRules directly,
 * while the review and the wording run in a launched game with its save and texts. The Mission
 * helper builds the missions with progress Before and goal Target, so a mission that was left
 * alone can be told from one that was measured or completed.
 */
using System.Text.RegularExpressions;
using static ReruLumora.Game.Progression.Objectives.ObjectiveName;

namespace ReruLumora.Game.Tests.Progression;

public class MissionRuleTests
{
    /// <summary>
    /// No review case works out to 3 by itself, so finding Before afterwards means the progress was
    /// left alone; Target marks a completed mission.
    /// </summary>
    const double Target = 1000, Before = 3;

    /// <summary>
    /// A row holds the kind, its fields, the event's two values and the verdict. Rank "4;2" takes 5
    /// with 2, but refuses 3 with 2, where the rank is too low, and 5 with 3, where the second
    /// field differs.
    /// </summary>
    [Theory]
    [InlineData(Reach_Rank, "4;2", 5, 2, true)]
    [InlineData(Reach_Rank, "4;2", 3, 2, false)]
    [InlineData(Reach_Rank, "4;2", 5, 3, false)]
    [InlineData(Specific_Celebrity_in_Movie, "7", 7, 12, true)]
    [InlineData(Specific_Celebrity_in_Movie, "0;11", 7, 12, false)]
    [InlineData(Movie_Make, "0", 1, -1, false)]
    [InlineData(Get_Celebs, "2", 3, -1, true)]
    [InlineData(Open_Box, "4", 0, -1, true)]
    [InlineData(Open_Box, "2", 4, -1, false)]
    [InlineData(Obtain_Classic_Script, "1001;5", 1001, 1, true)]
    [InlineData(Obtain_Classic_Script, "0;5", 1001, 1, false)]
    [InlineData(Movie_with_Audience_Feedback, "2;4", 2, 5, true)]
    [InlineData(Release_Movie, "0;3", 2, 3, true)]
    [InlineData(Release_Movie, "1;0", 2, 3, false)]
    public void An_event_counts_when_it_fits_the_fields(ObjectiveName kind, string param, double first, double second, bool counts) =>
        Assert.Equal(counts, MissionRules.Counts(Mission(kind, param), first, second));

    /// <summary>"Film a 1-star movie (×2 in all)" wrapped as "(×2 in" over "all)".</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.TraditionalChinese)]
    [InlineData(Language.SimplifiedChinese)]
    public void A_goal_keeps_its_count_on_one_line(Language language)
    {
        using var game = TestGame.AfterTutorial();
        var texts = GameEngine.Current.Content.Texts;
        // Both ASCII and full-width brackets match, and a key without a text in this language adds
        // nothing. "(×2 in all)" would be one match, refused below for its plain spaces, at which
        // a line may break.
        var counts = texts.Keys.Where(key => key.StartsWith("Objective_", StringComparison.Ordinal))
            .SelectMany(key => Regex.Matches(texts.Find(key, language) ?? "", @"[(（]×[^)）]*[)）]").Select(match => match.Value)).ToList();

        // The check below passes on an empty list, so a pattern that no longer matches has to fail
        // here.
        Assert.NotEmpty(counts);
        Assert.All(counts, count => Assert.DoesNotContain(" ", count));
    }

    [Fact]
    public void A_review_reads_the_save_and_counts_nothing()
    {
        using var game = TestGame.AfterTutorial();
        var save = game.Save;
        save.totalCollaborationCompleteTimes = 2;
        // Field 1 picks the outer key and field 2 the inner one, with 0 for the sum: "1;0" gives 4
        // + 5 = 9, "1;3" gives 5, and "2;0" finds no record and gives 0.
        save.accumulatedMovieMade[1] = new() { [2] = 4, [3] = 5 };
        save.accumulatedReachRank[1] = new() { [2] = 5, [3] = 2 };
        // "0;0" takes the highest level, 12. For 221 at level 7, asking 7 completes the mission
        // and asking 8 leaves its progress as it was.
        save.ownedPopstars[Worlds.FirstCity] = [new() { popstarId = 999, popstarLv = 12 }, new() { popstarId = 221, popstarLv = 7 }];
        // The levels are added for "0;0", 4 + 5 = 9, while "0;2" takes the second record alone.
        save.boxOfficeSkillRecord = [new(1, 1, upgradeId: 1, level: 4), new(2, 6, upgradeId: 2, level: 5)];
        save.lobbySkillRecord = [new(1, upgradeId: 2, level: 6)];
        save.repayProgressDict[1] = 1;

        (ObjectiveName Kind, string Param, double Progress)[] cases =
        [
            (Release_Movie, "0;0", Before), (Audience_Tap, "0", Before),
            (Amount_of_Collaboration, "0", 2),
            (Accumulated_Movie_Made, "1;0", 9), (Accumulated_Movie_Made, "1;3", 5), (Accumulated_Movie_Made, "2;0", 0),
            (Accumulated_Reach_Rank, "5;1;0", Target), (Accumulated_Reach_Rank, "5;1;3", Before), (Accumulated_Reach_Rank, "0;2;0", 0),
            (Specific_Celeb_Level_Reach, "0;0", 12), (Specific_Celeb_Level_Reach, "221;7", Target), (Specific_Celeb_Level_Reach, "221;8", Before),
            (Box_Office_Level_Up_Amount, "0;0", 9), (Box_Office_Level_Up_Amount, "0;2", 5),
            (Accumulated_Lobby_Level, "1;0", 6), (Accumulated_Lobby_Level, "2;0", 0),
            (Debt_Repay, "1", Target), (Debt_Repay, "2", 0),
            (Upgrade_Script, "1;0", Target), (Upgrade_Script, "2;0", Before),
            (Unlock_Cinema, "1;5", Before), (Unlock_Cinema, "9;1", Before),
            (Accumulated_Cinema_Level, "1;99;0", 0), (Accumulated_Box_Office, "77", 0),
        ];
        Assert.All(cases, expected =>
        {
            var mission = Mission(expected.Kind, expected.Param);
            // Not_Assign with -1 throughout brings no event of its own, so a changed progress can
            // come from the save alone.
            game.Objectives.CheckObjectiveState(mission, Not_Assign, -1, -1, -1);
            Assert.Equal(expected, (expected.Kind, expected.Param, mission.currentAchieved));
            // Progress and state have to agree: a case that ends at 9 or 3 must stay open.
            Assert.Equal(expected.Progress == Target, mission.state == MissionState.Clear);
        });
    }

    [Fact]
    public void A_description_names_its_fields_or_shows_them_plain()
    {
        using var game = TestGame.AfterTutorial();
        Assert.Contains("S+", game.Objectives.GetMissionDesc(Mission(Accumulated_Reach_Rank, "6;1;3")));
        // This pair has to give the fallback text back instead of throwing.
        Assert.Equal("data == null !!", game.Objectives.GetMissionDesc(Mission(Drone_Level_Reach, "0")));

        // This format shows fields 1 and 2.
        Assert.Contains("4242", MissionWording.Describe(Mission(Amount_of_script_released_based_on_Script_ID, "4242"), "Objective_2"));
        // The 3 in the second field comes out as the comedy title, whereas 4242 above comes out as
        // its own digits.
        Assert.Contains(game.Text("Title_Comedy"), MissionWording.Describe(Mission(Release_Movie, "0;3"), "Objective_2"));
    }

    /// <summary>
    /// A new object for each call keeps a case that clears its mission from affecting the next one.
    /// </summary>
    static MissionModel Mission(ObjectiveName kind, string param) => new()
    {
        missionType = MissionType.Collaboration,
        missionID = (int)kind,
        param = param,
        state = MissionState.NotClear,
        currentAchieved = Before,
        targetAmount = Target,
    };
}
