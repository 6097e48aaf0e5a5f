/*
 * Turns the state of the cinema into chances: movies to buy, show or lend, upgrades, snack takings
 * and managers. The iterators only read the game; the presses sit in the action of each chance, so
 * nothing changes until that action runs. An action starts from a cinema button and goes on in the
 * dialog that it opens, in that order. Screenings weighs movies, houses and partners against each
 * other through Appeal. Staff decides by two times of last visit, which the actions it offers set.
 */
namespace ReruLumora.Workbench.Playing;

// Running the cinema: what is on, and what is upgraded.
public sealed partial class ScriptedPlayer
{
    /// <summary>A movie is swapped for one that pays this many times as much.</summary>
    const double WorthSwapping = 1.3;

    /// <summary>
    /// Play time between two visits when no objective presses; Staff shortens them to 45 and 15
    /// seconds when one does.
    /// </summary>
    const double ManagerRoundSeconds = 420, SnackRoundSeconds = 180;

    /// <summary>
    /// Both start at zero, so the first visits fall due only once a whole interval has been played.
    /// </summary>
    double lastManagerRound, lastSnackRound;

    /// <summary>
    /// Sorted by floor on each access, and callers rely on it: Screenings takes the last match as
    /// the highest floor, Buildings the first locked house as the lowest.
    /// </summary>
    List<HouseObject> Houses => [.. game.Houses.cinemaBuilding.houseObjectList.Where(house => house.belongWorld == (Worlds)World).OrderBy(house => house.floor)];

    List<HouseObject> OpenHouses => Houses.FindAll(house => house.State != HouseState.Locked);

    IEnumerable<Chance> Screenings()
    {
        // MaxBy gives null for an empty stock, so buying is considered only when no finished movie
        // is left to show.
        if (Save.finishFilmingMovieList.MaxBy(Appeal) is not { } best)
        {
            var offer = DataManager.Instance.buyMovieSequences.Find(row => row.sequence == Save.currentBuyMovieSequence);
            if (offer is not null && Has(UnlockableElements.Cinema_Buttons) && Save.isFinishedSecondMovieTutor)
                yield return new Chance("buy a movie", BuyMovie, offer.cost, Wants(ObjectiveName.Buy_Script) ? ObjectiveName.Buy_Script : ObjectiveName.Not_Assign, Worth: 2);
            yield break;
        }

        // The dearest tickets gain the most from a good movie.
        var house = OpenHouses.LastOrDefault(house => Appeal(best) > WorthSwapping * Appeal(house));
        // A best movie of appeal 14 replaces one of 10, since 14 exceeds 13, but one of 12 does
        // not. Failing that, an objective accepts the weakest house even at a loss, and lending
        // comes last, with more than two movies in stock.
        if (house is not null)
            yield return new Chance($"show a movie in house {house.floor}", () => Show(best, house));
        else if (Wants(ObjectiveName.Release_Movie))
            yield return new Chance("show a movie for an objective", () => Show(best, OpenHouses.MinBy(Appeal)!));
        else if (Save.finishFilmingMovieList.Count > 2 && game.Partners.otherCinemaBuilding.simpleHouseObjectList.MinBy(Appeal) is { } partner
            && WorthSwapping * Appeal(partner) < Save.finishFilmingMovieList.Min(Appeal))
            yield return new Chance("lend a movie to a partner", () => Lend(Save.finishFilmingMovieList.MinBy(Appeal)!, partner));
    }

    /// <summary>
    /// Rated on floor 1 wherever the movie may end up. An empty model rates 0, and so does a
    /// partner that has no movie.
    /// </summary>
    double Appeal(ScriptModel movie) => movie.IsEmpty ? 0 : game.Houses.GetWorldHouseIncomeBuff(1, movie);

    double Appeal(HouseObject house) => game.Houses.GetWorldHouseIncomeBuff(house.floor);

    // Roughly: a partner's audience halves in thirty showings.
    double Appeal(SimpleHouseObject partner) => Appeal(partner.Movie) / (1 + partner.currentSimpleHouseModel.numOfRelease / 30.0);

    void BuyMovie()
    {
        PressInCinema(game.Hud.btnBuyMovie);
        Press(Opened<DialogBuyMovie>().buyButton);
    }

    void Show(ScriptModel movie, HouseView house)
    {
        PressInCinema(house.switchMovieButton);
        Press(Opened<MovieCategoryDialog>().Node.FindAll<MovieObject>().First(entry => entry.currentScriptModel == movie).button);
    }

    /// <summary>
    /// The partners' cinema has to be opened first, because Show presses a button of the partner's
    /// house there.
    /// </summary>
    void Lend(ScriptModel movie, SimpleHouseObject partner)
    {
        PressInCinema(game.Hud.btnSimpleCinema);
        Show(movie, partner);
    }

    IEnumerable<Chance> Upgrades()
    {
        if (!Has(UnlockableElements.Cinema_Buttons))
            yield break;

        var lobby = game.Lobby;
        // The position in the record is also the row that UpgradeLobby presses, so the dialog must
        // list the upgrades in the same order.
        foreach (var (row, (id, level)) in lobby.LobbyRecord().dict_owned_skill.ToList().Index())
        {
            if (lobby.GetUpgradeData(id, level + 1) is { skillcosttype: UpgradeLevel.InCash } next)
                yield return new Chance($"lobby upgrade {id}", () => UpgradeLobby(row), next.skillcost, ObjectiveName.Accumulated_Lobby_Level, Gain: Earnings.OfLobbyLevel(game, id));
        }

        foreach (var house in OpenHouses)
        {
            var houseId = house.currentHouseModel.houseId;
            foreach (var (id, level) in lobby.BoxOfficeRecord(houseId).dict_owned_skill.ToList())
            {
                // No chance arises when the next level is missing or is not paid in cash.
                if (lobby.GetBOUpgradeData(houseId, id, level + 1) is { skillcosttype: UpgradeLevel.InCash } next)
                    yield return new Chance($"box office {houseId} upgrade {id}", () => UpgradeBoxOffice(houseId, id), next.skillcost, ObjectiveName.Box_Office_Level_Up_Amount, Gain: Earnings.OfBoxOfficeLevel(game, houseId, id));
            }

            foreach (var (row, owned) in house.currentHouseModel.cinemaUpgrades.Index())
            {
                // The level is an index into the list: with 11 entries, level 9 finds entry 10,
                // while level 10 finds null and is finished.
                if (DataManager.Instance.CinemaUpgradeDataList[houseId][owned.upgradeid].ElementAtOrDefault(owned.level + 1) is { skillcosttype: UpgradeLevel.InCash } next)
                    yield return new Chance($"house {houseId} upgrade {owned.upgradeid}", () => UpgradeHouse(house, row), next.skillcost, ObjectiveName.Accumulated_Cinema_Level, 0.6, houseId);
            }
        }
    }

    void UpgradeLobby(int row)
    {
        PressInCinema(game.Lobby.ui_view.btn_upgrade);
        Press(Row<LobbyUpgradeObject>(Opened<DialogLobbyUpgrade>().myScroller, row).upgradeButton);
    }

    void UpgradeBoxOffice(int boxOffice, int upgrade)
    {
        PressInCinema(game.Lobby.ui_view.btn_BOupgrade);
        Press(Opened<DialogBoxOfficeUpgrade>().list_vo.First(panel => panel.i_currentBOid == boxOffice).list_LUO.First(row => row.i_skillID == upgrade).upgradeButton);
    }

    void UpgradeHouse(HouseObject house, int row)
    {
        PressInCinema(house.upgradeButton);
        Press(Row<HouseUpgradeObject>(Opened<HouseUpgradeDialog>().myScroller, row).upgradeButton);
    }

    IEnumerable<Chance> Staff()
    {
        var lobby = game.Lobby.ui_view;
        if (DebtStepsPaid == 0)
            yield break;

        if (SecondsPlayed - lastSnackRound > (Wants(ObjectiveName.Tuck_Shop_CollectTimes) ? 15 : SnackRoundSeconds))
            yield return new Chance("collect the snack takings", CollectSnacks);

        // The price rises with the hires made in this world and stays at the last entry: with 5
        // prices, the eighth hire reads index 4.
        var prices = DataManager.Instance.cinemaManagerGachaCosts;
        foreach (var (button, area, hires) in new[]
        {
            (lobby.btn_ticket_manager, ManagerArea.LobbyManager, Save.lobbyManagerOpenChestCount.GetValueOrDefault(World)),
            (lobby.btn_box_manager, ManagerArea.BoxOfficeManager, Save.boxOfficeManagerOpenChestCount.GetValueOrDefault(World)),
        })
        {
            // A vacant post weighs ten times as much as a further hire, and filling it also serves
            // the skill objective, which needs a manager.
            var isVacant = !LobbyManagerObject.Owned(area).Any();
            var serves = isVacant && Wants(ObjectiveName.Manager_Skill_Active) ? ObjectiveName.Manager_Skill_Active : ObjectiveName.Accumulate_Buy_Manager;
            yield return new Chance($"hire a {area}", () => Hire(button), prices[Math.Min(hires, prices.Count - 1)].cost, serves, isVacant ? 3 : 0.3);
        }

        if (SecondsPlayed - lastManagerRound > (Wants(ObjectiveName.Manager_Skill_Active) ? 45 : ManagerRoundSeconds))
            yield return new Chance("look in on the managers", StartManagerSkills);
    }

    void CollectSnacks()
    {
        lastSnackRound = SecondsPlayed;
        PressInCinema(game.Lobby.ui_view.btn_collect_snack);
    }

    void Hire(Button post)
    {
        PressInCinema(post);
        Press(Opened<DialogLobbyManager>().btn_hire);
        // Makes the next look at the managers due at once, as the time since negative infinity
        // exceeds any interval.
        lastManagerRound = double.NegativeInfinity;
    }

    void StartManagerSkills()
    {
        lastManagerRound = SecondsPlayed;
        foreach (var post in new[] { game.Lobby.ui_view.btn_ticket_manager, game.Lobby.ui_view.btn_box_manager })
        {
            PressInCinema(post);
            var board = Opened<DialogLobbyManager>();
            // An idle manager is assigned only when no assigned one shows a start button. The
            // start buttons are gathered after this press, so they can include the newcomer's.
            if (!board.list_assigned_man.Exists(card => card.btn_assigned_start.IsShown) && board.list_unassigned_man.Find(card => game.CanTap(card.btn_unassigned_assign)) is { } idle)
                Press(idle.btn_unassigned_assign);
            TapFirst([.. board.list_assigned_man.Select(card => card.btn_assigned_start)]);
            TidyUp();
        }
    }
}
