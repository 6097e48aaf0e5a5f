/*
 * Follows a script through casting: choosing it, filling roles from the picker, paying, filming
 * and releasing the movie. Panel is the casting view and game.Picker the list of candidates that a
 * role's button opens. Most tests stock a studio first, tap its slot, cast popstars and then
 * compare the panel with the slot's model, the wallet or the save. Suitable, ChooseScript and
 * OpenPicker hold the steps that several checks share or that reach a given screen.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Tests.Production;

/// <summary>
/// Each test case runs in a new instance, so popstars and scripts given in one test cannot turn up
/// in another.
/// </summary>
public sealed class CastingTests : IDisposable
{
    readonly TestGame game = TestGame.AfterTutorial(cash: 1e9);

    FilmingPanelView Panel => game.Casting;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_script_goes_from_the_shelf_through_casting_filming_and_the_report_into_a_cinema()
    {
        var star = game.GivePopstar(PopstarController.StarterId, level: 30);
        // An empty slot makes the tap lead to the shelf of scripts instead of straight to casting.
        game.StockStudio(1, empty => empty.state = ScriptState.NoScript);
        var script = game.GiveScript(MovieType.Romance, stars: 2);
        (script.popstarMin, script.SpecialRequirementList) = (1, []);
        ChooseScript();

        // With popstarMin at 1 only the first role is a lead; the next two are supporting roles.
        Assert.Equal([true, false, false], Panel.vo_PopstarList.Where(role => role.Active).Select(role => role.isMain).Take(3));
        Assert.Equal(TimeSpan.FromSeconds(script.baseFilmingTime).ToString(@"hh\:mm\:ss"), Panel.time_needed_text.Text);
        // With nobody cast the first requirement stands at a red 0, and the start button is
        // closed.
        Assert.StartsWith("<color=Red>0<", Panel.reqObjList[0].reqText.Text);
        Assert.False(game.CanTap(Panel.btn_startFilm));

        game.CastInRole(star);
        game.WaitUntil(() => Panel.img_stamp_rank.Alpha == 1, seconds: 2);
        game.WaitUntil(() => game.CanTap(Panel.btn_startFilm), seconds: 0.34);
        // Both are read just before the tap, so the difference in cash is the filming cost alone.
        var (cash, shownCost) = (game.Cash, Panel.start_cost_text.Text);
        game.Tap(Panel.btn_startFilm);
        Assert.Equal(shownCost, NumberFormatter.MinifyFormat(cash - game.Cash));

        game.WaitUntil(() => game.Progress.btn_OK.IsShown, seconds: script.baseFilmingTime + 1);
        Assert.False(star.isFilming);
        game.Tap(game.Progress.btn_OK);
        game.TapWhenReady(game.FilmReport.okButton);
        game.TapWhenReady(game.RewardPopup.okBtn_Movie);

        var movie = Assert.Single(game.Save.finishFilmingMovieList);
        Assert.Equal((script.scriptName, ScriptState.NoScript), (movie.scriptName, game.Slot().scriptModel.state));
        // The counter is indexed by the script's stars, 2 here, and then by genre.
        Assert.Equal(1, game.Save.accumulatedMovieMade[2][(int)MovieType.Romance]);
        game.Wait(1);
        var house = game.GoToHouse(1);
        game.PickMovie(house, movie);
        Assert.Same(movie, house.Movie);
    }

    /// <summary>
    /// With popstarMin at 2, roles 0 and 1 are the leads. Two popstars in roles 0 and 2 therefore
    /// do not open the start button, while the same two in roles 0 and 1 do.
    /// </summary>
    [Fact]
    public void Start_waits_for_every_lead_and_for_the_cash()
    {
        var (first, second) = (game.GivePopstar(PopstarController.StarterId, 20), game.GivePopstar(102, 20));
        var slot = game.StockStudio(1, script => script.popstarMin = 2);
        game.TapSlot();
        game.CastInRole(first, role: 0);
        game.CastInRole(second, role: 2);
        AssertStart(false);

        // Tapping a filled role takes its popstar out again, which the slot's cast shows at once.
        game.Tap(Panel.vo_PopstarList[2].btn_react);
        Assert.Equal([first], slot.popstarList);
        game.CastInRole(second, role: 1);
        AssertStart(true);
        Assert.Equal(slot.CalGradeToGradeBar(), Panel.gradeBar.Mark);

        // One below the cost closes the start button although the cast is complete.
        game.Cash = game.Studios.CalculateFilmingCost(slot) - 1;
        AssertStart(false);
        var settled = Panel.gradeBar.Mark;
        game.Tap(Panel.vo_PopstarList[1].btn_react);
        // Read straight after the tap, while the bar still has to move. The last mark is the
        // settled one rounded up and capped at 6: 3.2 would give 4, and 6.5 would give 6.
        Assert.Equal(Math.Min(6, MathF.Ceiling(settled)), Panel.gradeBar.lastGradeMark);
        AssertStart(false);
        Assert.Equal((0, slot.CalGradeToGradeBar()), (Panel.img_stamp_rank.Alpha, Panel.gradeBar.Mark));

        void AssertStart(bool isOpen)
        {
            // Lets the panel settle before the button is judged, so callers can also rely on a
            // settled grade bar afterwards.
            game.Wait(1.5);
            Assert.Equal(isOpen, game.CanTap(Panel.btn_startFilm));
        }
    }

    [Fact]
    public void The_secretary_stops_a_one_star_film_below_the_objective_and_points_to_training()
    {
        var objective = game.Objectives.CurrentObjectiveModel;
        (objective.missionID, objective.param) = ((int)ObjectiveName.Reach_Rank, "5;1");
        // The room has to exist, because the secretary's last step leads to it and its button must
        // become tappable.
        game.GiveRooms(CompanyName.Human_Resource_Room);
        var slot = game.StockStudio(9, script => script.rarityId = 1);
        game.TapSlot(9);
        game.CastInRole(game.GivePopstar(102));
        game.TapWhenReady(Panel.btn_startFilm);

        var lines = game.HearSecretary();
        Assert.Equal((3, Texts.Format("Tutorial_StartMovieLimit_001", "S")), (lines.Count, lines[0]));
        // The start was refused: the script is still unfilmed and the casting panel has closed.
        Assert.Equal((ScriptState.HaveScript, false), (slot.scriptModel.state, Panel.isOpen));
        game.WaitUntil(() => game.CanTap(game.Room(CompanyName.Human_Resource_Room).callUI), seconds: 3);
    }

    [Fact]
    public void Closing_drops_the_cast_and_withdrawing_returns_the_script()
    {
        var star = game.GivePopstar(102);
        var script = game.StockStudio().scriptModel;
        game.TapSlot();
        game.CastInRole(star);
        // Closing must free the popstar, which the second round relies on when it casts the same
        // one again.
        game.Tap(Panel.closeButton);
        Assert.False(star.isFilming || game.Studios.IsShowingUI());
        Assert.Empty(game.Studios.SearchIfPopstarFilming());

        game.TapSlot();
        game.CastInRole(star);
        game.Tap(Panel.btn_withdraw);

        // The very script that was in the slot returns to the saved scripts, and the slot is left
        // empty.
        Assert.Equal([script], game.Save.currentSavedScript);
        Assert.Equal((ScriptState.NoScript, false), (game.Slot().scriptModel.state, star.isFilming));
        Assert.True(game.Writing.viewRef!.isOpen);
    }

    [Fact]
    public void The_director_chosen_in_the_card_room_is_shown_and_directs_the_film()
    {
        var director = DataManager.Instance.CollectiblesEntity.Params.Last(card => card.Area == ManagerArea.Director).CollectibleID;
        // The director has to be owned and the director's place on the panel unlocked before the
        // slot is opened.
        game.Controller.AddPartsFromChest([new(director, 1)]);
        UnlockStuffsController.Instance.Unlock(UnlockableElements.Film_View_Director);
        var slot = game.StockStudio();
        game.TapSlot();
        game.CastInRole(game.GivePopstar(102));
        game.TapWhenReady(Panel.vo_assignDirector.btn_react);
        game.Wait(1);
        var room = game.Find<WorkShop>();
        game.TapWhenReady(room.WorkerCards[director]);
        game.TapWhenReady(room.WorkerDetail.buttonActive);
        // Goes back from the card room to the casting panel, which must now show the coefficient
        // of the chosen card.
        game.Back();
        game.Wait(0.5);

        Assert.Equal(room.WorkerCards[director].textValue.Text, Panel.coefficientText.Text);
        game.TapWhenReady(Panel.btn_startFilm);
        Assert.Equal(director, slot.scriptModel.scriptDirector);
    }

    /// <summary>
    /// The picker lists the fit first, then an entry with UNASSIGNED_ID that leads to the scouts,
    /// then the unfit. Here that gives woman, marker, man; the filming popstar is missing
    /// altogether.
    /// </summary>
    [Fact]
    public void The_picker_puts_the_unfit_behind_the_scouts_and_leaves_out_the_busy()
    {
        var (man, woman, busy) = (game.GivePopstar(101), game.GivePopstar(105), game.GivePopstar(103));
        game.StockStudio(2);
        game.StartFilming(2, busy);
        game.CloseProgress();
        OpenPicker(OthersFilter.Female, OthersFilter.Adult);

        Assert.Equal([woman.popstarId, CONST.UNASSIGNED_ID, man.popstarId], game.Picker.showPopstarList.Select(entry => entry.popstarId));
        // Index 2 is the man, who is listed but cannot be assigned.
        Assert.False(game.CanTap(game.PickerCell(2).ButtonAssign));

        game.Tap(game.PickerCell(1).btn_gacha_portal);
        // The new popstar arrives while the scouting dialog is open, so the picker must refresh
        // once that dialog closes.
        var scouted = game.GivePopstar(105);
        game.TapWhenReady(game.Find<DialogGacha>().CloseButton);
        Assert.Equal([woman, scouted], Suitable());
    }

    [Fact]
    public void Every_copy_of_a_celebrity_that_is_not_filming_is_offered_and_two_copies_play_in_one_film()
    {
        var (first, copy, other) = (game.GivePopstar(402, level: 10), game.GivePopstar(402, level: 30), game.GivePopstar(101));
        var slot = game.StockStudio();
        game.TapSlot();
        game.CastInRole(first, role: 0);
        game.TapWhenReady(Panel.vo_PopstarList[1].btn_react);

        // Copies share a popstarId, so they are told apart by buyOrder. Only the copy already cast
        // is left out. Sorting makes the check independent of the picker's order.
        Assert.Equal([copy.buyOrder, other.buyOrder], Offered().Order());

        game.TapWhenReady(game.PickerCell(game.Picker.showPopstarList.IndexOf(copy)).ButtonAssign);
        game.TapWhenReady(Panel.vo_PopstarList[2].btn_react);
        Assert.Equal([first, copy], slot.popstarList);
        Assert.Equal([other.buyOrder], Offered());

        // Evaluated each time it is called, so it reflects the picker as it stands then. The
        // scouts' marker is skipped because it is no popstar.
        IEnumerable<int> Offered() => game.Picker.showPopstarList.Where(entry => entry.popstarId != CONST.UNASSIGNED_ID).Select(entry => entry.buyOrder);
    }

    /// <summary>
    /// One popstar is cast, so the fee in the picker, the cost on the panel and the cash taken must
    /// be the same amount. With 1 star that amount is 0 and the cash stays untouched; with 2 stars
    /// it does not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_fee_shown_is_the_charge_taken_and_the_first_tier_reads_0(int stars, bool free)
    {
        var star = game.GivePopstar(PopstarController.StarterId);
        game.StockStudio(1, script => script.rarityId = stars);
        game.TapSlot();
        game.TapWhenReady(Panel.vo_PopstarList[0].btn_react);
        var fee = game.PickerCell(game.Picker.showPopstarList.IndexOf(star)).txt_hire_fee.Text;
        Assert.Equal(free, fee == "0");

        game.TapWhenReady(game.PickerCell(game.Picker.showPopstarList.IndexOf(star)).ButtonAssign);
        game.WaitUntil(() => game.CanTap(Panel.btn_startFilm), seconds: 3);
        game.Wait(0.5);
        Assert.Equal(fee, Panel.start_cost_text.Text);
        var cash = game.Cash;
        game.Tap(Panel.btn_startFilm);
        Assert.Equal(fee, NumberFormatter.MinifyFormat(cash - game.Cash));
        Assert.Equal(free, cash == game.Cash);
    }

    [Fact]
    public void The_sorts_cycle_and_their_last_order_stays()
    {
        var (plain, veteran, rare) = (game.GivePopstar(221), game.GivePopstar(101, level: 150), game.GivePopstar(402));
        OpenPicker();
        // One expected order for each tap on the rarity button. The second and third taps give the
        // same order for these three popstars.
        MiniPopstarData[][] orders = [[rare, plain, veteran], [veteran, plain, rare], [veteran, plain, rare]];
        foreach (var order in orders)
        {
            game.TapWhenReady(game.Picker.raritySortButton);
            Assert.Equal(order, Suitable());
        }

        game.Tap(game.Picker.costSortButton);
        // The sort also reorders the player's own list, not just what the picker shows, which is
        // why the order lasts.
        Assert.Equal([veteran, rare, plain], DataManager.Instance.ownedPopstars);
    }

    [Fact]
    public void The_filters_combine_and_fall_back_to_all()
    {
        var (action, comedy, boy) = (game.GivePopstar(101), game.GivePopstar(103), game.GivePopstar(104));
        (action.mainType, comedy.subTypes) = (MovieType.Action, [MovieType.Action]);
        OpenPicker();
        var (genres, others) = (game.Picker.typeFilter, game.Picker.othersFilter);

        Choose(genres, (int)MovieType.Action);
        Assert.Equal([action, comedy], Suitable());
        Assert.Equal(game.Text("Title_Action"), genres.Caption.Text);
        // Choices add up over calls. With Action and Romance both set a popstar must match the
        // two, so one remains, and the caption shrinks to dots.
        Choose(genres, (int)MovieType.Romance);
        Assert.Equal([action], Suitable());
        Assert.Equal("...", genres.Caption.Text);
        Choose(genres, (int)MovieType.All);

        // Gender and age must both fit, which leaves the teenage boy. Opening this filter also
        // closes the genre menu.
        Choose(others, (int)OthersFilter.Male, (int)OthersFilter.Teenager);
        Assert.Equal([boy], Suitable());
        Assert.False(genres.Menu.IsShown);
        // Added to the earlier Male and Teenager, these fill both groups, so the filter excludes
        // nobody and its caption returns to the default.
        Choose(others, (int)OthersFilter.Female, (int)OthersFilter.Adult, (int)OthersFilter.Elderly);
        Assert.Equal((3, game.Text("Filter_Others")), (Suitable().Count(), others.Caption.Text));

        void Choose(PickerFilter filter, params int[] entries)
        {
            // The menu may still be open from an earlier call, so its button is tapped only when
            // it is closed.
            if (!filter.IsOpen)
                game.TapWhenReady(filter.Button);
            game.Wait(0.2);
            foreach (var entry in entries)
                game.Tap(filter.Entries[entry]);
        }
    }

    [Fact]
    public void A_drop_down_is_coloured_like_the_filter_entries()
    {
        var dropdown = Kit.Dropdown("Filter_All", "Gender_Male", "Gender_Female");
        // The second option already carries a colour tag. Selecting it must replace that tag, not
        // wrap a second one around it.
        dropdown.Options = [dropdown.Options[0], "<color=#902D00>Male</color>", dropdown.Options[2]];
        dropdown.Value = 1;

        game.Picker.DropdownSelectEffect(dropdown);

        var (all, female) = (game.Text("Filter_All"), game.Text("Gender_Female"));
        Assert.Equal([$"<color=#902D00>{all}</color>", "<color=#FFFFFF>Male</color>", $"<color=#902D00>{female}</color>"], dropdown.Options);
        Assert.Equal((1, "<color=#FFFFFF>Male</color>"), (dropdown.Value, dropdown.Caption.Text));
    }

    [Fact]
    public void An_offer_of_the_draw_panel_becomes_a_script_and_the_others_are_saved()
    {
        var slot = game.StockStudio(1, empty => empty.state = ScriptState.NoScript);
        // The empty entry between the two semicolons must be skipped on loading; saving then
        // writes the two real offers without it.
        game.Save.drawScriptListSaveData = "3_3_2_0_1500;;4_1_4_0_0.5;";
        game.Save.refreshRemainTIme = 100;
        game.Studios.LoadDrawScriptData();
        game.Studios.ShowScriptDrawingPanel(slot);
        game.Controller.SaveGameData();
        Assert.Equal("3_3_2_0_1500;4_1_4_0_0.5;", game.Save.drawScriptListSaveData);

        var offers = game.Studios.scriptDrawingPanelView;
        game.TapWhenReady(offers.RefreshButton);
        game.TapWhenReady(offers.UI.confirmBtn);
        game.WatchTrailer();
        Assert.Equal(1, game.Save.scriptRefreshCount);

        // The refresh has left both offers in place: the second one becomes the four-star Action
        // script, and the offer with ID 3 remains.
        game.TapWhenReady(offers.scriptDrawItemList[1].developBtn);

        Assert.Equal((MovieType.Action, 4, true), (slot.scriptModel.Genre, slot.scriptModel.rarityId, Panel.isOpen));
        Assert.Distinct(slot.scriptModel.Requirements.Select(need => need.Genre));
        Assert.Equal(3, Assert.Single(game.Studios.scriptDrawModelList).ID);
        game.Studios.CloseAllUI();
        Assert.False(game.Studios.IsShowingUI());
    }

    /// <summary>
    /// Takes the entries up to the scouts' marker, which are those that fit the role, and keeps
    /// their order. It is evaluated on use, so it must be read while the picker shows the list in
    /// question.
    /// </summary>
    IEnumerable<MiniPopstarData> Suitable() => game.Picker.showPopstarList.TakeWhile(entry => entry.popstarId != CONST.UNASSIGNED_ID);

    /// <summary>
    /// Needs an empty slot 1 and a script on the shelf; it picks the first script the view holds.
    /// </summary>
    void ChooseScript()
    {
        game.TapSlot();
        game.Wait(0.5);
        game.TapWhenReady(game.Writing.viewRef!.Node.Find<ScriptViewObject>()!.btn_react);
    }

    /// <summary>
    /// Opens the picker for the first role of a script whose one special requirement holds the
    /// wanted traits. Called without traits it makes every available popstar suitable, which the
    /// sort and filter tests build on.
    /// </summary>
    void OpenPicker(params OthersFilter[] wanted)
    {
        game.StockStudio(1, script => script.SpecialRequirementList = [new([.. wanted.Select(trait => (int)trait)])]);
        game.TapSlot();
        game.TapWhenReady(Panel.vo_PopstarList[0].btn_react);
    }
}
