/*
 * Takes a film from script and casting through filming to the report and release, and stops each
 * shot at one stage. Prepare is the root of every shot: it enters the main scene, stocks studio 1
 * and returns three popstars. Film adds a completed shoot to that, and ShowResult adds a release.
 * An optional arrange callback changes the script while the studio is being stocked, before
 * anything is shown. Some shots continue from another one, as ScoutsNotOpen and GenreFilter do
 * from Auditions.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Shots;

/// <summary>The studios' faces, casting, filming, the report, and the panels that no control opens.</summary>
static class ProductionShots
{
    [Shot]
    static void Faces(TestGame game)
    {
        var cast = Prepare(game);
        game.StartFilming(1, cast);
        game.CloseProgress();
        // Studio 1 is filming by now; studios 2 to 6 each get a script in a different condition,
        // so the row shows six faces.
        game.StockStudio(2, script => script.rarityId = 5);
        game.StockStudio(3, script => script.state = ScriptState.FilmingFinish);
        game.StockStudio(4, script => script.state = ScriptState.NoScript);
        game.StockStudio(5, script => (script.state, script.remainTime) = (ScriptState.OnTheater, 90));
        game.StockStudio(6, script => script.state = ScriptState.ReleaseFinish);
        game.LookAt(CompanyName.Recording_Studio_3);
    }

    [Shot]
    static void EmptyCasting(TestGame game)
    {
        Prepare(game);
        game.TapSlot();
    }

    [Shot]
    static void FullCasting(TestGame game)
    {
        var cast = Prepare(game, Classic);
        Hire(game, ManagerArea.Director);
        // The director is hired and the director's element unlocked before the tap, so the casting
        // panel opens with both in place.
        UnlockStuffsController.Instance.Unlock(UnlockableElements.Film_View_Director);
        game.TapSlot();
        // The position in the cast is the role. Classic allows four roles and the cast has three
        // members, so the last role stays empty.
        foreach (var (role, popstar) in cast.Index())
            game.CastInRole(popstar, role);
        game.Wait(1.5);
    }

    [Shot]
    static void LargestCasting(TestGame game)
    {
        var cast = Prepare(game, script =>
        {
            // Classic assigns whole lists, so it must run before the additions; the other way
            // round it would overwrite them. The subtopics end up as four, with the requirements
            // 20, 4, 900 and 30.
            Classic(script);
            script.popstarMax = StudioKit.LargestCast;
            script.subtopicA.AddRange([MovieType.Action, MovieType.Horror]);
            script.subtopicaARequirement.AddRange([900, 30]);
        });
        game.TapSlot();
        game.CastInRole(cast[2]);
        game.Wait(1.5);
    }

    [Shot]
    static void Auditions(TestGame game)
    {
        // Only the first role gets a requirement.
        Prepare(game, script => script.SpecialRequirementList = [new([(int)OthersFilter.Female])]);
        game.GivePopstar(101);
        game.TapSlot();
        game.Tap(game.Casting.vo_PopstarList[0].btn_react);
    }

    /// <summary>A first-tier script, whose cast is free, with a second copy of its lead offered for the next role.</summary>
    [Shot]
    static void FreeAuditions(TestGame game)
    {
        var cast = Prepare(game, script => script.rarityId = 1);
        // Giving the same ID again makes the second copy. The lead then takes the first role, and
        // the list is opened for index 1, the next one.
        game.GivePopstar(cast[0].popstarId);
        game.TapSlot();
        game.CastInRole(cast[0]);
        game.TapWhenReady(game.Casting.vo_PopstarList[1].btn_react);
    }

    /// <summary>The scouts' cell before the scouting lesson, and what it says opens them.</summary>
    [Shot]
    static void ScoutsNotOpen(TestGame game)
    {
        Auditions(game);
        // Removed only after Auditions has opened the picker. The cell is then looked up by its
        // visible portal, and First throws if none shows it.
        game.Save.list_unlockedElements.Remove(UnlockableElements.Lbtn_Gacha);
        game.TapWhenReady(game.Picker.Node.FindAll<FilmAssignPopstarItem>().First(cell => cell.obj_gacha_portal_group.IsShown).btn_gacha_portal);
        game.Wait(0.6);
    }

    [Shot]
    static void GenreFilter(TestGame game)
    {
        Auditions(game);
        game.TapWhenReady(game.Picker.raritySortButton);
        game.Tap(game.Picker.typeFilter.Button);
        game.Wait(0.3);
        // The entries are indexed by the number of the genre, so their order has to follow
        // MovieType.
        game.Tap(game.Picker.typeFilter.Entries[(int)MovieType.Romance]);
    }

    [Shot]
    static void OnSet(TestGame game)
    {
        var cast = Prepare(game);
        Hire(game, ManagerArea.Director);
        Hire(game, ManagerArea.ScreenWriter);
        game.StartFilming(1, cast);
        game.Wait(2);
        game.Away(200);
    }

    [Shot]
    static void Wrapped(TestGame game)
    {
        // The filming time of 2 matches the wait below, so the shoot is over when the shot ends.
        game.StartFilming(1, Prepare(game, script => script.baseFilmingTime = 2)[0]);
        game.Wait(2);
    }

    [Shot]
    static void ReportRunning(TestGame game)
    {
        Film(game);
        game.TapSlot();
        // The wait decides how far the report has played: 1.3 catches it running, while
        // ClassicReport waits 8.
        game.Wait(1.3);
    }

    [Shot]
    static void ClassicReport(TestGame game)
    {
        Film(game, Classic);
        game.TapSlot();
        game.Wait(8);
    }

    [Shot]
    static void InTheatres(TestGame game)
    {
        Film(game).ReleaseMovie(100);
        // Shorter than the 31 in ShowResult, so the film is still in theatres when its slot is
        // tapped.
        game.Wait(18);
        game.TapSlot();
        game.Wait(3);
    }

    /// <summary>
    /// Profit and Loss follow the same path and differ only in the filming cost.
    /// </summary>
    [Shot]
    static void Profit(TestGame game) => ShowResult(game, cost: 9_000);

    [Shot]
    static void Loss(TestGame game) => ShowResult(game, cost: 400_000);

    [Shot]
    static void Finished(TestGame game)
    {
        var slot = Film(game);
        game.Studios.filmingFinishPanelView.OpenPanel();
        game.Studios.filmingFinishPanelView.SetData(slot);
        game.Wait(1);
    }

    [Shot]
    static void ReleaseSummary(TestGame game)
    {
        var slot = Film(game);
        // The slot gets its cast from the script before the panel reads it.
        slot.popstarList = slot.scriptModel.OwnedCast;
        game.Studios.releaseMoivePanelView.SetData(slot.scriptModel, slot, released: false);
    }

    /// <summary>The secretary stops a filming that would miss the goal's grade, over the casting panel.</summary>
    [Shot]
    static void SentToTraining(TestGame game)
    {
        EmptyCasting(game);
        // The format pads the number to three digits, giving the keys ending in 001, 002 and 003.
        // A missing text becomes an empty line.
        SecretaryTalk.Instance.OnShow([.. Enumerable.Range(1, 3).Select(line => Texts.Format($"Tutorial_StartMovieLimit_{line:000}", "S") ?? "")], null, true);
        game.Wait(1);
    }

    [Shot]
    static void ScriptOffers(TestGame game)
    {
        Prepare(game);
        Hire(game, ManagerArea.ScreenWriter);
        // Six offers, each with its own genre; the price grows with the square of n, from 750 to
        // 750 × 36 = 27,000.
        game.Studios.scriptDrawModelList.AddRange(Enumerable.Range(1, 6).Select(n => new ScriptDrawModel(n, (MovieType)n, n, CoinType.Cash, 750 * n * n)));
        game.Studios.ShowScriptDrawingPanel(game.Slot());
        // 272 seconds are 4 minutes and 32 seconds.
        game.Studios.scriptDrawingPanelView.SecondsToFormatString(272);
    }

    /// <summary>
    /// Returns the three popstars in casting order, the starter first. Without a callback the
    /// stocked script keeps its values.
    /// </summary>
    static MiniPopstarData[] Prepare(TestGame game, Action<ScriptModel>? arrange = null)
    {
        game.EnterMainScene().Cash = 2_500_000;
        game.StockStudio(1, arrange);
        return [game.GivePopstar(PopstarController.StarterId, 24), game.GivePopstar(402, 17), game.GivePopstar(606, 9)];
    }

    static ScriptItemController Film(TestGame game, Action<ScriptModel>? arrange = null)
    {
        game.StartFilming(1, Prepare(game, arrange));
        // Speeds the shoot to its end, so callers need not wait out the filming time. The slot
        // returned is ready for its report or release.
        game.Slot().UseGemAcc();
        game.Wait(1);
        return game.Slot();
    }

    static void Classic(ScriptModel script)
    {
        // Comes first, because the lines below replace fields of the script. Topics and
        // requirements are parallel lists: Romance 40, Musical 30, Comedy 20, Science 4.
        script.SetClassicScript(1001, "1001", "");
        (script.scriptName, script.rarityId, script.popstarMin, script.popstarMax) = ("ClassicScript_1001", 5, 3, 4);
        (script.topicA, script.topicaARequirement) = ([MovieType.Romance, MovieType.Musical], [40, 30]);
        (script.subtopicA, script.subtopicaARequirement) = ([MovieType.Comedy, MovieType.Science], [20, 4]);
        // One entry for each of the four possible roles; the two in the middle ask for nothing.
        script.SpecialRequirementList = [new([(int)OthersFilter.Female]), new(), new(), new([(int)OthersFilter.Elderly])];
    }

    static void Hire(TestGame game, ManagerArea area)
    {
        // The last card of the area is taken, so at least one must exist. Its saved level is set
        // before it becomes the active worker.
        var id = DataManager.Instance.CollectiblesDictionary.Values.Last(card => card.CollectibleType == (int)area).CollectibleID;
        DataManager.Instance.GetSuitableCollectibleSave(id)[id].Level = 2;
        game.Save.SetActiveWorkerCard(id, area);
    }

    static void ShowResult(TestGame game, double cost)
    {
        var slot = Film(game);
        // The cost is set before the release, so the result is reckoned with it.
        slot.scriptModel.filmingCost = cost;
        slot.ReleaseMovie(100);
        game.Wait(31);
        game.TapSlot();
        game.Wait(4);
    }
}
