/*
 * Drives a house through admission, film and cleaning, and on to the next showing. SwitchState
 * refreshes the displays and starts the routine for the present state, and that routine ends by
 * asking the controller for the next step. The routines read fan counts and times from the record,
 * so changes made elsewhere, such as by a manager's skill, take effect while they run. NonStopFlag
 * is a separate endless loop that watches the skill, collects coins and checks the red point.
 */
namespace ReruLumora.Game.Cinema.Houses;

// The cycle of a house. Every change goes through the controller, which calls back into the view.
public sealed partial class HouseObject
{
    const float SettlingSeconds = 3;
    const int AutoCollectSeconds = 5;

    public bool managerSkillActivating;

    /// <summary>
    /// Cuts whatever time it is given, so a second call on the same showing would cut it twice. 600
    /// seconds with a buffvalue of 25 become 600 * 0.75 = 450; without the upgrade nothing is cut.
    /// </summary>
    public static float GetMovieReleaseTime(HouseModel currentHouseModel, float movieRemainingTime) =>
        movieRemainingTime * currentHouseModel.ShareLeftBy(HouseModel.ShorterShowing);

    public override void SwitchState()
    {
        // A film without a logic row leaves the last coefficient in place.
        if (Logic is { } logic)
            upsurgeCoefficient = Houses.CulUpsurgeCoefficient(currentHouseModel, logic);
        UpdateMinUpsurgeUI();
        UpdatePopularityUI();
        Houses.UpdateHouseFansLimit(World, floor);
        ShowState(StateText);
        switch (State)
        {
            case HouseState.WalkingIn:
                StartStateRoutine(Admission());
                break;
            case HouseState.PlayingMovie:
                StartFansBubble();
                StartStateRoutine(PlayingMovie());
                break;
            case HouseState.MovieEnd:
                // Moves the record on to Cleaning before it returns, so the lines below the switch
                // already see the later state.
                EndShowing();
                break;
            case HouseState.Cleaning:
                SetCleanContent(true);
                UpdatePremiereGradeUI();
                StartStateRoutine(Cleaning());
                break;
        }
        LobbySystem.Instance.UpdateBoxOfficeStateUI();
        statButton.Interactable = !CheckIsMovieEmpty();
        statsReportIcon.Active = false;
    }

    public void OnSwitchMovieWhilePlaying()
    {
        BreakOffShowing();
        Houses.UpdateHouseNumOfFans(0, World, floor);
    }

    public void OnStartNextMovie()
    {
        Houses.UpdateHouseOldMovie(Movie, World, floor);
        UpdateMovieUI();
        UpdatePremiereGradeUI();
    }

    string? StateText => State switch
    {
        HouseState.Locked => ClosedText,
        HouseState.WaitingStart => Texts.Get("Cinema_State_Empty"),
        HouseState.WalkingIn => Texts.Get("Cinema_State_Admission") + "...",
        HouseState.PlayingMovie => Texts.Get("Cinema_State_NowShowing"),
        HouseState.Cleaning => Texts.Get("Cinema_State_Cleaning") + "...",
        _ => null,
    };

    IEnumerator<Wait> Admission()
    {
        // A new admission forgets the figures of the last one; any still on their way walk on to their seats.
        walkFansList.Clear();
        movieTimeText.Text = "";
        SetStateFillBar(0);
        while (currentHouseModel.numOfFans < currentHouseModel.maxFans)
            yield return Wait.Seconds(1);
        // numOfFans includes fans who are still on their way, so a full count alone does not mean
        // that the house is seated.
        yield return Wait.Until(() => walkingFans <= 0);
        // A figure needs 2 seconds to cross and 1 for the aisle, so the last one through the door
        // reaches its seat in these 3 seconds.
        yield return Wait.Seconds(SettlingSeconds);
        countDownContent.Active = true;
        yield return Wait.Seconds(Countdown.Seconds);
        countDownContent.Active = false;
        Houses.UpdateHouseState(HouseState.PlayingMovie, World, floor);
    }

    IEnumerator<Wait> PlayingMovie()
    {
        var last = currentHouseModel.movieRemainingTime;
        SetStateFillBar(last, last, Movie.baseReleaseTime);
        UpdateMovieRemainingTimeUI();
        while (currentHouseModel.movieRemainingTime > 0)
        {
            // A skill value of 0.2 shortens each wait to 0.8 seconds, so 100 seconds of film pass
            // in 80.
            yield return Wait.Seconds(1 - (float)RevisedSkillController.Instance.GetSkillValue(OverallEffectID.movie_release_time_reduction, 1));
            Houses.UpdateHouseMovieRemainingTime(currentHouseModel.movieRemainingTime - 1, World, floor);
            // Arguments are evaluated from left to right: the bar gets the old value first, then
            // the new one, which last keeps for the next round.
            SetStateFillBar(last, last = currentHouseModel.movieRemainingTime, Movie.baseReleaseTime);
        }
        Houses.UpdateHouseState(HouseState.MovieEnd, World, floor);
    }

    void EndShowing()
    {
        Houses.UpdateHouseNumOfFans(0, World, floor);
        StopFansBubble();
        Houses.OnMovieEnd(World, floor);
        ClearSit();
        // Comes last because it starts the next state; fans, bubbles and seats of this showing
        // must be cleared by then.
        Houses.UpdateHouseState(HouseState.Cleaning, World, floor);
    }

    /// <summary>
    /// The total is worked out afresh, so a cleaning resumed with 4 of 10 seconds left still has
    /// the full time to measure against.
    /// </summary>
    IEnumerator<Wait> Cleaning() =>
        CountDownCleaning(
            currentHouseModel.cleaningTime,
            total: (int)MathF.Ceiling(Houses.GetCleaningTime(currentHouseModel, Movie)),
            report: left => Houses.UpdateHouseCleaningTime(left, World, floor),
            finish: OnStartNextMovie);

    IEnumerator<Wait> NonStopFlag()
    {
        // Counting from 1 puts the first collection at second 5; from 0 it would come at once.
        for (var second = 1; ; second++)
        {
            yield return Wait.Seconds(1);
            var isSkillActive = Houses.GetHouseManagerSkillActive(currentHouseModel.managerId);
            // Acts only when the skill starts or stops, not in each second that it lasts.
            if (isSkillActive != managerSkillActivating)
            {
                RevisedSkillController.Instance.OnSkillChange();
                UpdateCoinPerSecUI();
                managerSkillActivating = isSkillActive;
            }
            // A collection missed because the bubble is still appearing waits for the next
            // multiple of 5.
            if (second % AutoCollectSeconds == 0 && HaveManager() && !moneyBubbleSpawning)
                OnClickMoneyBubble();
            if (second % RedPointCheckSeconds == 0)
                CheckMovieRedPoint();
        }
    }
}
