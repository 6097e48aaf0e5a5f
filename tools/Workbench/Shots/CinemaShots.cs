/*
 * Stages the cinema for pictures, one scene to each method marked Shot. Those that need the
 * running game begin with Enter, which opens the main scene with some cash and the partner cinemas
 * unlocked. They then arrange movies, houses and dialogs by tapping, by calling the game's
 * managers or by writing to its models, and leave the result on screen. Registry.Marked can find
 * such private static methods by their attribute, so they need no caller here.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Shots;

/// <summary>The houses in each of their states, the partner cinemas and the dialogs of both.</summary>
static class CinemaShots
{
    [Shot]
    static void EmptyAndLocked(TestGame game)
    {
        // The movie is finished but not put on, so the houses stay empty.
        Enter(game).FinishedMovie();
        game.GoToHouse(2);
    }

    [Shot]
    static void Roof(TestGame game)
    {
        Enter(game).GoToHouse(5);
        game.Drag(new Vector2(300, 1300), new Vector2(300, 900));
    }

    [Shot(settleSeconds: 0.2)]
    static void Admission(TestGame game)
    {
        Enter(game).GoToHouse(2);
        game.PutMovieOn(1, MovieType.Romance);
        game.FillHouses();
        // House 1 gets its audience and a head start of 2 s before house 2 has a movie, so the two
        // are at different stages.
        game.Wait(2);
        game.PutMovieOn(2, MovieType.Western, 3, MovieRate.A);
        game.FillHouses(secondsApart: 0.3);
    }

    [Shot(settleSeconds: 3.8)]
    static void Showing(TestGame game)
    {
        Enter(game).GoToHouse(2);
        game.PutMovieOn(1, MovieType.Science, 2);
        // The upgrades are bought before FillHouses, so the larger capacity is in place when the
        // audience comes.
        Upgrade(game, game.PutMovieOn(2, MovieType.Epic, 5, MovieRate.S_Plus));
        game.PutMovieOn(3, MovieType.Horror);
        game.FillHouses(secondsApart: 0);
        game.WaitUntil(() => game.House(2).State == HouseState.PlayingMovie);
    }

    [Shot]
    static void WornOutAndCleaning(TestGame game)
    {
        Enter(game).GoToHouse(2);
        var house = game.PutMovieOn(2, MovieType.Tragedy, grade: MovieRate.D);
        // Written straight into the model, which spares playing the movie fifty times.
        house.currentHouseModel.numOfRelease = 50;
        game.FillHouses();
        game.WaitUntil(() => house.State == HouseState.PlayingMovie);
        game.Houses.UpdateHouseManager(game.HouseManagerCard(E_ManagerEffectID.admission_extra_tuck_income), Worlds.FirstCity, 2);
        game.Houses.UpdateHouseCoinStorage(1250, Worlds.FirstCity, 2);
        // Put on only after FillHouses and the wait, so house 1 takes no part in them; its
        // cleaning state is then set by hand beside the showing in house 2.
        game.PutMovieOn(1, MovieType.Comedy);
        game.Houses.UpdateHouseState(HouseState.Cleaning, Worlds.FirstCity, 1);
    }

    [Shot(settleSeconds: 3.8)]
    static void SecondWorld(TestGame game)
    {
        // The move comes first, so that the houses and movies that follow belong to the second
        // city.
        Enter(game).MoveToWorld(Worlds.SecondCity);
        game.GoToHouse(2);
        game.PutMovieOn(1, MovieType.Youth);
        game.PutMovieOn(2, MovieType.Musical);
        game.FillHouses();
        game.WaitUntil(() => game.House(1).State == HouseState.PlayingMovie);
    }

    [Shot(settleSeconds: 3.8)]
    static void EveryGenre(TestGame game)
    {
        var page = Ui.Grid(2, 530, 280);
        Ui.Box(Palette.Ink).Stretch().OnLayer(Layers.System).With(page).Node.SetParent(null);
        // MovieType.All is left out, and each remaining value gets a clipped frame of its own on
        // the page. No main scene is entered for this.
        foreach (var genre in Enum.GetValues<MovieType>().Where(genre => genre != MovieType.All))
            Templates.Instantiate<MoviePicture>(Ui.Group().Clipped().Also(frame => page.With(frame))).Show(genre);
    }

    [Shot]
    static void Upgrades(TestGame game)
    {
        Enter(game).PutMovieOn(1);
        game.Tap(game.GoToHouse(1).upgradeButton);
        // The dialog has only just been asked for, so this tap waits for its button; by the next
        // tap it is open.
        game.TapWhenReady(game.Find<HouseUpgradeDialog>().list_obj[3].upgradeButton);
        game.Tap(game.Find<HouseUpgradeDialog>().list_obj[0].upgradeButton);
    }

    [Shot]
    static void PickMovie(TestGame game)
    {
        Enter(game).PutMovieOn(1, stars: 2);
        game.Save.currentTrend.currentTrend = (int)MovieType.Comedy;
        // The trend was written directly to the save, so the HUD is set up again to show it.
        game.Hud.InitTrendInfo();
        // The number behind each genre also serves as the movie's stars and grade, so the four
        // differ in more than genre.
        foreach (var genre in new[] { MovieType.Action, MovieType.Romance, MovieType.Comedy, MovieType.Horror })
            game.FinishedMovie(genre, (int)genre, (MovieRate)genre);
        var classic = Tables.Load<ClassicScriptBuilderData>("Data/ClassicScriptBuilder")[2];
        var movie = game.FinishedMovie(stars: classic.rarityid);
        // The last argument also assigns scriptName, so the movie and its classic script carry the
        // same name.
        movie.SetClassicScript(classic.scriptid, $"{classic.posterid}", movie.scriptName = classic.scriptname);
        game.Tap(game.GoToHouse(1).switchMovieButton);
    }

    [Shot]
    static void NoMovies(TestGame game) => game.Tap(Enter(game).GoToHouse(1).switchMovieButton);

    /// <summary>A new player's empty shelves, whose ways to the studio are padlocked until the switch opens, and the toast
    /// that a tap on one of them shows over the title band.</summary>
    [Shot]
    static void NoMoviesBeforeTheStudio(TestGame game)
    {
        // Removed from the live save after entering and before the dialog opens, so the dialog
        // finds the switch still locked.
        Enter(game).Save.list_unlockedElements.Remove(UnlockableElements.Lbtn_Switch_Region);
        game.Tap(game.GoToHouse(1).switchMovieButton);
        game.TapWhenReady(game.Controller.DialogController.MovieCategoryDialog.movieEmptyObject);
        // Gives the toast a second to appear after the tap.
        game.Wait(1);
    }

    [Shot]
    static void BuyMovie(TestGame game)
    {
        Enter(game).ShowCinema();
        game.Tap(game.Hud.btnBuyMovie);
    }

    /// <summary>The cinema's bar once every movie is sold and its button has gone.</summary>
    [Shot]
    static void MoviesSoldOut(TestGame game)
    {
        Enter(game).ShowCinema();
        // Called directly, so the button goes without any movie being sold.
        game.Hud.RetireBuyMovie();
    }

    [Shot(settleSeconds: 5.4)]
    static void Partners(TestGame game)
    {
        Enter(game).ShowCinema();
        game.Tap(game.Hud.btnSimpleCinema);
        game.PickMovie(game.PartnerHouse(4), game.FinishedMovie(MovieType.Action, 2));
        game.PickMovie(game.PartnerHouse(3), game.FinishedMovie(MovieType.Western));
        // Only house 3 is changed from here on, with 50 releases and a running showing; house 4
        // stays as picking its movie left it.
        game.Partners.UpdateHouseNumOfRelease(50, Worlds.FirstCity, 3);
        game.Partners.UpdateHouseState(HouseState.PlayingMovie, Worlds.FirstCity, 3);
    }

    [Shot(settleSeconds: 2)]
    static void Premiere(TestGame game)
    {
        Enter(game).PutMovieOn(1, MovieType.Horror, 4);
        game.Houses.OpenPremiereReport(Worlds.FirstCity, 1);
    }

    [Shot]
    static void Statistics(TestGame game)
    {
        var house = Enter(game).PutMovieOn(1, grade: MovieRate.S).currentHouseModel;
        // Fills the whole history with made-up bars in runs of twelve, one movie to a run.
        for (var bar = 0; bar < HouseModel.HistoryLength; bar++)
        {
            // Falls from 1 to 0.34 within a run and starts again at 1: bar 11 gives 1 - 11 * 0.06,
            // bar 12 gives 1.
            house.attemdamceBars[bar] = 1 - bar % 12 * 0.06;
            // The first run earns up to 1200, later ones up to 2000; bar 13 has an attendance of
            // 0.94 and so earns 1880.
            house.incomeBars[bar] = house.attemdamceBars[bar] * (bar < 12 ? 1200 : 2000);
            // Integer division numbers the runs: bars 0 to 11 get id 1, bars 12 to 23 get id 2.
            house.statisitcBarMetaDatas[bar] = new() { scriptId = bar / 12 + 1, classicScriptID = bar / 12 + 1 };
        }
        game.Controller.DialogController.StatisticsDialog.OnShow(house);
    }

    /// <summary>
    /// The save is altered in the callback given to EnterMainScene, and the game is returned so
    /// that calls can be chained.
    /// </summary>
    static TestGame Enter(TestGame game) => game.EnterMainScene(save =>
    {
        (save.worldCash[Worlds.FirstCity], save.SuperCash) = (950, 240);
        save.list_unlockedElements.Add(UnlockableElements.Company_Collaboration);
    });

    static void Upgrade(TestGame game, HouseObject house)
    {
        foreach (var effect in new[] { NormalEffectID.cinema_capacity, NormalEffectID.cinema_grand })
        {
            // Buys level after level. The owned upgrade is read anew each round, and the loop ends
            // when the house has none of that effect or when the next level is the owned one
            // itself, the sign of the top.
            while (house.currentHouseModel.UpgradeOf(effect) is { } owned && game.Houses.GetNextUpgradeData(owned) is var next && next != owned)
            {
                // Adds exactly the price of the next level, so the purchase does not depend on the
                // cash in the save.
                game.Cash += next.skillcost;
                game.Houses.UpgradeHouse(owned);
            }
        }
    }
}
