/*
 * Runs two lines about movies that no longer draw a crowd. The first explains the popularity bar
 * of the house on floor 1, gives the player a new movie, has it put on there and returns to the
 * bar. The second lights up parts of a partner cinema's house in turn and ends at its switch
 * button.
 */
namespace ReruLumora.Game.Progression.Tutorials;

// The lines about worn-out movies: in the player's first house, and in a partner cinema.
public sealed partial class TutorialSystem
{
    const int FreshMovieItem = 162;

    void DoLowPopularityTutor(int step)
    {
        // Once a frame while the line waits, for a developer who wonders why it has not begun.
        QuenSay.E("DoLowPopularityTutor");
        ShowCinema();
        switch (step)
        {
            case 1:
                // Ends without Begin until the screen is quiet, so the line does not take hold of
                // the pointer over something the player has opened.
                if (!IsScreenQuiet)
                    break;
                Begin().Report(1);
                Checkpoint();
                break;
            case 2:
                ExplainPopularity("Tutorial_LowPopularity_001", 2);
                break;
            case 3:
                Begin().Report(3);
                // The checkpoint follows the gift, so a restart after it resumes at step 4 and
                // does not give the movie again.
                HouseController.Instance.GiveMovieByItemId(FreshMovieItem);
                Checkpoint();
                break;
            case 4:
                Report(4);
                DismissReward(Rewards.okBtn_Movie, substep: 0, saved: false);
                break;
            case 5:
                // A restart leaves the building at its bottom, with the house out of sight.
                Begin();
                // The house counts as in sight when the Max corner of the button's rectangle is on
                // the screen. Otherwise the building scrolls first, and the pointing waits for the
                // scroll to end.
                if (Screen.Rect.Contains(FirstHouse.switchMovieButton.Node.ScreenRect.Max))
                    PointAtScreen();
                else
                    Building.ScrollToFloor(1, PointAtScreen);
                break;
            case 6:
                Begin().Point(FirstMovie, 6, saved: true);
                break;
            case 7:
                ExplainPopularity("Tutorial_LowPopularity_002", 7);
                break;
            default:
                EndLine();
                break;
        }
    }

    void PointAtScreen() => Point(() => FirstHouse.switchMovieButton, 5);

    void ExplainPopularity(string key, int substep)
    {
        Begin();
        // The light and the words come in the callback, so the bar is in sight before it is
        // explained.
        Building.ScrollToFloor(1, () =>
        {
            SpotAnything(FirstHouse.popularityBar);
            Say(key, substep);
        });
    }

    void DoMinUpsurgeTutor(int step)
    {
        // The house is looked up afresh on each run. While it is null, steps 1 to 4 match no case
        // and the line waits, whereas any other step ends the line with or without a house.
        switch (step, Partners.GetMinUpsurgingHouseObject())
        {
            case (1, { } house):
                Begin().Report(1);
                SpotAnything(house.coinPerSecGroup);
                Say("Tutorial_MinUpsurge_001", 2);
                break;
            case (2, { } house):
                Begin().SpotAnything(house.houseContent);
                Say("Tutorial_MinUpsurge_002", 3);
                break;
            case (3, { } house):
                Begin().SpotAnything(house.switchMovieButton);
                Say("Tutorial_MinUpsurge_003", 4);
                break;
            case (4, { } house):
                Begin().Point(() => house.switchMovieButton, 5, saved: true);
                break;
            case ( < 1 or > 4, _):
                EndLine();
                break;
        }
    }
}
