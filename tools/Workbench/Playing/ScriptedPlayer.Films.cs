/*
 * Takes a movie from script to finished film. Films offers to collect, film or write according to
 * the state of each studio slot: NoScript can take a saved script, HaveScript waits for its cast,
 * and FilmingFinish waits to be collected. Fit rates a popstar for a script and guides the choice
 * of draft as well as the casting. When a shooting fails to start, Film notes the time and Films
 * offers no filming until RecastSeconds have passed. CollectFinishedFilms bypasses the chances and
 * empties the studios directly.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Playing;

// Making movies: writing, casting, filming and collecting.
public sealed partial class ScriptedPlayer
{
    /// <summary>The player stops writing with this many movies and scripts in stock.</summary>
    const int AmpleStock = 4;

    const double RecastSeconds = 60;

    /// <summary>
    /// Negative infinity lets the first film start without a wait.
    /// </summary>
    double lastFailedCasting = double.NegativeInfinity;

    /// <summary>
    /// Holds only the studios owned, looked up afresh on each access. Buildings takes their number
    /// to find the next studio to buy.
    /// </summary>
    List<ScriptItemController> Slots =>
        [.. Enumerable.Range(0, 9).Select(index => CompanyName.Recording_Studio_1 + index).Where(Has).Select(room => game.Room(room).SIController)];

    List<MiniPopstarData> Popstars => DataManager.Instance.ownedPopstars;

    /// <summary>The stars that an open objective asks of the next movie, if any does.</summary>
    int? WantedStars =>
        Goals(ObjectiveName.Accumulated_Movie_Made).Concat(Goals(ObjectiveName.Movie_Make)).Select(goal => (int?)Field(goal, 0))
            .Concat(Goals(ObjectiveName.Reach_Rank).Concat(Goals(ObjectiveName.Accumulated_Reach_Rank)).Select(goal => (int?)Field(goal, 1))).FirstOrDefault();

    IEnumerable<Chance> Films()
    {
        var slots = Slots;
        if (slots.Find(slot => slot.scriptModel.state == ScriptState.FilmingFinish) is { } finished)
            yield return new Chance("collect a movie", () => Collect(finished));

        var waiting = slots.Find(slot => slot.scriptModel.state == ScriptState.HaveScript);
        // A script already in a slot goes first. Among saved ones the wanted stars outrank all
        // else, so with 3 wanted a plain 3-star script beats a classic of 5. With none wanted,
        // classics lead.
        var script = waiting?.scriptModel ?? Save.currentSavedScript.MaxBy(script => (script.rarityId == WantedStars, script.isClassic, script.rarityId));
        var slot = waiting ?? slots.Find(slot => slot.scriptModel.state == ScriptState.NoScript);
        if (slot is not null && script is not null && SecondsPlayed - lastFailedCasting > RecastSeconds && CastFor(script) is { } cast)
        {
            // A popstar of rarity 3 at level 10 adds about 37.3, which is 1.022 to the tenth times
            // 30, and the sum is multiplied by the base cost. If cash falls short, a chance
            // without an action names the sum to save.
            var cost = cast.Sum(popstar => Math.Pow(1.022, popstar.popstarLv) * 10 * popstar.Template.RarityId) * game.Studios.FindScriptBuilder(script.rarityId)!.basefilmcost;
            if (cost <= game.Cash)
                yield return new Chance($"film a {script.rarityId}-star script", () => Film(slot, script));
            else
                yield return new Chance("save up for a film", () => { }, cost, (ObjectiveName)OpenGoals.Select(goal => goal.missionID).FirstOrDefault(-1), Worth: 0);
        }

        var stock = Save.currentSavedScript.Count + Save.finishFilmingMovieList.Count;
        // Scripts already placed in a studio count too, so the wanted one is not written twice.
        var lacksWanted = WantedStars is { } wanted && !Save.currentSavedScript.Concat(slots.Where(slot => slot.scriptModel.state != ScriptState.NoScript).Select(slot => slot.scriptModel)).Any(other => other.rarityId == wanted);
        // The wanted stars are taken if the whole staff can reach them, otherwise the most it can:
        // 6 wanted with 5 in reach gives 5.
        var stars = lacksWanted && WantedStars <= MostStars(ScreenwriterRules.All) ? WantedStars!.Value : MostStars(ScreenwriterRules.All);
        // The rested writers alone must manage these stars. If all together reach 5 but the rested
        // only 3, the player waits instead of writing a lesser script.
        if (Has(CompanyName.Script_Category_Room) && stars > 0 && stars <= MostStars(ScreenwriterRules.Rested)
            && ((stock < AmpleStock && Save.currentSavedScript.Count < 2) || stars == WantedStars && lacksWanted || Wants(ObjectiveName.Write_Script)))
            yield return new Chance($"write a {stars}-star script", () => Write(stars));
    }

    /// <summary>The most stars that a team of these screenwriters can write.</summary>
    int MostStars(IEnumerable<int> writers)
    {
        // Only the strongest TeamSize writers count. If no row is within their reach the result is
        // 0, which Films takes as nothing to write.
        var ability = writers.Select(ScreenwriterRules.ValueOf).OrderDescending().Take(ScreenwriterRules.TeamSize).Sum();
        return game.Studios.ScriptBuilder!.dataList
            .Where(row => row.scriptwriterreq <= ability && game.Writing.GetAvaliableListByRarity(row.rarityid).Count > 0)
            .Select(row => row.rarityid).DefaultIfEmpty().Max();
    }

    /// <summary>How well a popstar suits a script: the share of its requirements that it meets, main genres first.</summary>
    double Fit(MiniPopstarData popstar, ScriptModel script)
    {
        var talent = game.Controller.PopstarController.GetPopstarLevelModel(popstar);
        // Half of a single main requirement and half of a single secondary one give 3 × 0.5 + 0.5
        // = 2.
        return 3 * Share(script.topicA, script.topicaARequirement) + Share(script.subtopicA, script.subtopicaARequirement);

        // A surplus is not capped: 150 against 100 counts 1.5 and can make up for a weaker genre.
        double Share(List<MovieType> genres, List<float> requirements) => genres.Zip(requirements, (genre, needed) => talent.GetMovieTypeValueByType(genre) / needed).Sum();
    }

    /// <summary>Null when too few are free. Before scouting is known the player tries anyway, and is taught.</summary>
    List<MiniPopstarData>? CastFor(ScriptModel script) =>
        Popstars.Where(popstar => !popstar.isFilming).OrderByDescending(popstar => Fit(popstar, script)).Take(script.popstarMax).ToList() is var cast
        && (cast.Count >= script.popstarMin || !Has(UnlockableElements.Lbtn_Gacha)) ? cast : null;

    void Write(int stars)
    {
        var room = Enter<ScriptCategoryRoomView>(CompanyName.Script_Category_Room);
        // Drafts left from an earlier visit are chosen from first, and no new ones are ordered.
        if (Save.pendingScript.Count == 0)
        {
            Press(room.btn_swCompose);
            if (game.Writing.composeFiltIndex != stars)
            {
                Press(room.btn_filter);
                // The options are indexed from 0 and the stars from 1.
                Press(room.btns_filterOptions[stars - 1]);
            }

            Press(room.btn_autoAssign);
            Press(room.btn_coinStart);
        }

        PickDraft(room);
    }

    void PickDraft(ScriptCategoryRoomView room)
    {
        Await(() => room.btn_confirm.IsShown, "the drafts");
        // Stars come first; equal drafts are told apart by the summed fit of their three best
        // popstars, busy ones included.
        Press(room.pickScriptObjList.MaxBy(card => (card.currentScriptModel!.rarityId, Popstars.Select(popstar => Fit(popstar, card.currentScriptModel)).OrderDescending().Take(3).Sum()))!.btn_react);
        Press(room.btn_confirm);
    }

    void Film(ScriptItemController slot, ScriptModel script)
    {
        PressInStudio(slot.itemButton);
        // An empty slot opens the script room first, while one that holds a script goes straight
        // to casting.
        if (slot.scriptModel.state == ScriptState.NoScript)
            Press(Opened<ScriptCategoryRoomView>().Node.FindAll<ScriptViewObject>().First(tile => tile.currentScriptModel == script).btn_react);

        var casting = game.Casting;
        for (var role = 0; role < script.popstarMax; role++)
        {
            Press(casting.vo_PopstarList[role].btn_react);
            var picker = Opened<FilmingAssignPopstarPanel>();
            var best = picker.showPopstarList.Where(popstar => popstar.isEnable && popstar.popstarId != CONST.UNASSIGNED_ID).MaxBy(popstar => Fit(popstar, script));
            // Required roles take the best popstar even at a fit of 0. With a minimum of 2 and a
            // maximum of 3, only the third role may stay empty for want of talent.
            if (best is null || (role >= script.popstarMin && Fit(best, script) == 0))
                Press(picker.CloseButton);
            else
                Press(Row<FilmAssignPopstarItem>(picker.myScroller, picker.showPopstarList.IndexOf(best)).ButtonAssign);
        }

        if (game.TryWaitUntil(() => game.CanTap(casting.btn_startFilm), PatienceSeconds))
            Press(casting.btn_startFilm);
        // Also covers a start button that never became tappable: the slot then still holds its
        // script, and the failure is dated.
        if (!game.TryWaitUntil(() => slot.scriptModel.state != ScriptState.HaveScript, PatienceSeconds / 2))
            lastFailedCasting = SecondsPlayed;
        else
            Diary.Note(SecondsPlayed, $"filming at grade {slot.scriptModel.movieGrade} with {string.Join(", ", slot.scriptModel.filmByPopstarMiniDataList.Select(popstar => $"{popstar.popstarId} at level {popstar.popstarLv}"))}");
    }

    /// <summary>Collects every film that waits in a studio, and answers how many there were.</summary>
    public int CollectFinishedFilms()
    {
        var collected = 0;
        while (Slots.Find(slot => slot.scriptModel.state == ScriptState.FilmingFinish) is { } finished)
        {
            Collect(finished);
            TidyUp();
            // Each studio yields one film at most, so with three studios a fourth collection means
            // that the game is stuck, and the loop would not end.
            if (++collected > Slots.Count)
                throw new GameFault("A finished film stays in its studio after it was collected.");
        }

        return collected;
    }

    void Collect(ScriptItemController slot)
    {
        PressInStudio(slot.itemButton);
        TapFirst(game.FilmReport.skipButton);
        // The button can be tapped only once the report has run, even after a skip.
        Await(() => game.CanTap(game.FilmReport.okButton), "the report");
        Press(game.FilmReport.okButton);
    }
}
