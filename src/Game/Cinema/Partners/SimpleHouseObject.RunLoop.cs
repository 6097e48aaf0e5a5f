/*
 * Runs a partner house through showing and cleaning by itself. SwitchState reacts to the record's
 * state: PlayingMovie starts the payments and a countdown that ends by asking the controller for
 * Cleaning, and the cleaning's countdown ends in OnStartNextMovie. That goes through the
 * controller back to UpdateMovie, which sets PlayingMovie again. States are changed through the
 * controller, so that record and view stay in step.
 */
namespace ReruLumora.Game.Cinema.Partners;

// The cycle of a partner house. Its payments and faces go on through the cleaning.
public sealed partial class SimpleHouseObject
{
    Routine? incomeCoroutine;
    /// <summary>
    /// True only during the state update in OnSwitchMovieWhilePlaying, where it keeps SwitchState
    /// from starting a cleaning countdown.
    /// </summary>
    bool isBetweenShowings;

    public override void SwitchState()
    {
        if (Partners.GetCinemaLogicData(Movie) is { } logic)
            upsurgeCoefficient = Partners.CulUpsurgeCoefficient(currentSimpleHouseModel, logic);
        CulUpsurgeCoefficient(Logic);
        ShowState(StateText);
        switch (State)
        {
            case HouseState.WalkingIn:
                houseActionCoroutine?.Stop();
                incomeCoroutine?.Stop();
                break;
            case HouseState.PlayingMovie:
                StartFansBubble();
                // Cleaning leaves the payment loop running, so it is stopped before a new one
                // starts; two loops would pay twice per tick.
                incomeCoroutine?.Stop();
                incomeCoroutine = StartRoutine(SpawnIncomeBubble());
                StartStateRoutine(PlayingMovie());
                break;
            case HouseState.MovieEnd:
                Partners.UpdateHouseNumOfFans(0, World, cinemaId);
                StopFansBubble();
                incomeCoroutine?.Stop();
                break;
            case HouseState.Cleaning when !isBetweenShowings:
                SetCleanContent(true);
                StartStateRoutine(CountDownCleaning(currentSimpleHouseModel.cleaningTime, currentSimpleHouseModel.cleaningTime, null, OnStartNextMovie));
                break;
        }
    }

    public void UpdateMovie(SimpleHouseModel simpleHouseModel)
    {
        currentSimpleHouseModel = simpleHouseModel;
        SetCleanContent(false);
        UpdateMovieUI();
        if (!HasNoMovie)
        {
            // A house that waits empty has nothing to break off and goes straight to PlayingMovie.
            if (State != HouseState.WaitingStart)
                OnSwitchMovieWhilePlaying();
            Partners.UpdateHouseState(HouseState.PlayingMovie, World, cinemaId);
        }
        UpdateCoinPerSecUI();
    }

    public void OnSwitchMovieWhilePlaying()
    {
        BreakOffShowing();
        Partners.UpdateHouseNumOfFans(0, World, cinemaId);
        // This cleaning takes no time. Were it to run, a house that cleans in no time would start showings without end.
        isBetweenShowings = true;
        Partners.UpdateHouseState(HouseState.Cleaning, World, cinemaId);
        isBetweenShowings = false;
    }

    public void OnStartNextMovie()
    {
        Partners.UpdateHouseOldMovie(Movie, World, cinemaId);
        // UpdateMovie drew this before the state was PlayingMovie, when the time is not shown, so
        // it is drawn again.
        UpdateMovieUI();
    }

    string? StateText => State switch
    {
        HouseState.Locked => ClosedText,
        HouseState.WaitingStart => Texts.Get("Partner_State_Empty"),
        HouseState.WalkingIn => Texts.Get("Partner_State_Admission"),
        HouseState.PlayingMovie => Texts.Get("Partner_State_NowShowing"),
        HouseState.Cleaning => Texts.Get("Partner_State_Cleaning"),
        _ => null,
    };

    void AdmitFans() => Partners.UpdateHouseNumOfFans(Partners.EstimatedFansNum(currentSimpleHouseModel), World, cinemaId);

    /// <summary>
    /// Counts down from the saved remaining time, so a showing can go on where it stood. With 3
    /// seconds left the record goes to 2, 1 and 0, and then Cleaning is asked for; with 0 left that
    /// happens at once.
    /// </summary>
    IEnumerator<Wait> PlayingMovie()
    {
        var house = currentSimpleHouseModel;
        SetStateFillBar(house.movieRemainingTime, house.movieRemainingTime, Movie.baseReleaseTime);
        UpdateMovieRemainingTimeUI();
        AdmitFans();
        while (house.movieRemainingTime > 0)
        {
            yield return Wait.Seconds(1);
            SetStateFillBar(house.movieRemainingTime, house.movieRemainingTime - 1, Movie.baseReleaseTime);
            Partners.UpdateHouseMovieRemainingTime(house.movieRemainingTime - 1, World, cinemaId);
        }
        Partners.UpdateHouseState(HouseState.Cleaning, World, cinemaId);
    }

    /// <summary>
    /// Pays after a full tick, not at its start, and does not end by itself, so SwitchState has to
    /// stop it. The tick is read anew on each round.
    /// </summary>
    IEnumerator<Wait> SpawnIncomeBubble()
    {
        while (true)
        {
            yield return Wait.Seconds(currentSimpleHouseModel.tick);
            var cash = Partners.GetHouseIncomePerTick(currentSimpleHouseModel);
            AddCash(cash);
            moneyJumpText.Text = "+" + WorldMoney.Tag + NumberFormatter.MinifyFormat(cash);
            jumpCoinAnim.Trigger("On Tap");
        }
    }

    /// <summary>
    /// The red point depends on the film shelf, which can change without a change of this house's
    /// state, so it is polled.
    /// </summary>
    IEnumerator<Wait> NonStopFlag()
    {
        while (true)
        {
            yield return Wait.Seconds(RedPointCheckSeconds);
            CheckMovieRedPoint();
        }
    }
}
