/*
 * Starts a writing, draws its four candidates, rewrites them for gems or an ad, and moves the
 * chosen one to the owned scripts. The start buttons pass through MayStart and the rewrites
 * through their own conditions, and all of them end in ScriptWrite, which draws, saves and then
 * plays the animation. A rewrite reuses the rarity and values that the first writing left in the
 * save, since the slots have been emptied by then. PickSelectedScript finishes the round by
 * clearing the candidates and the ad flag.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Scripts.WritingRoom;

// Writing four candidates, rewriting them, and keeping one.
public sealed partial class ScriptCategoryController
{
    public const int CandidateCount = 4;

    /// <summary>
    /// Serves as the default argument of GetRandomClassicScript and stands there for the rarity of
    /// the last writing.
    /// </summary>
    const int LastWrittenRarity = 999;
    const int LowerRarityPerMille = 700;

    public ScriptModel? currentPickedScript = new();

    public void GemStartScriptWrite()
    {
        if (MayStart())
            AskForGems("Script_Write_Title", "Script_Write_Question", gemNeeded, () => ScriptWrite(isRefresh: false));
    }

    public void SimCoinStartScriptWrite()
    {
        if (MayStart())
            ScriptWrite(isRefresh: false);
    }

    public void GemRefreshPickScriptPage() =>
        AskForGems("Script_Rewrite_Title", "Script_Rewrite_Question", Save.gemRefreshNeeded, () =>
        {
            // The next price is set before ScriptWrite, so that its save includes it. With a gem
            // price of 100 the first rewrite costs 50, the second 100, and later ones 200, because
            // the doubling is capped at twice the gem price.
            Save.gemRefreshNeeded = 2 * Math.Min(Save.gemRefreshNeeded, GemPriceOf(Save.lastScriptRarityIndex));
            ScriptWrite(isRefresh: true);
            ShowRewritePrice();
        });

    public void AdsRefreshPickScriptPage()
    {
        if (Save.isWatchAdsToRefreshScriptPicking)
            return;

        GameController.AdsManager.ShowAd(() =>
        {
            // Allows one ad rewrite for each round. The flag is set only once the ad calls back,
            // and before ScriptWrite, so it is saved together with the new candidates.
            Save.isWatchAdsToRefreshScriptPicking = true;
            ScriptWrite(isRefresh: true);
        }, null);
    }

    public void ScriptWrite(bool isRefresh)
    {
        if (!isRefresh)
        {
            (Save.SWValue, Save.reqValue, Save.lastScriptRarityIndex) = (SWValue, reqValue, composeFiltIndex);
            Save.gemRefreshNeeded = GemPriceOf(composeFiltIndex) / 2;
            // Must follow the lines above: it empties the slots, and the refresh that follows
            // resets SWValue and isReadyToWrite.
            SetCoolDownTimeToSW();
            Goals.Report(ObjectiveName.Write_Script, composeFiltIndex);
        }

        // The roll only chooses the music: writing never yields a classic.
        var soundsClassic = Dice.Range(0, 100) <= (float)(Save.SWValue / Save.reqValue * ClassicPercentWhenMet);
        Save.pendingScript = DrawCandidates(Save.lastScriptRarityIndex);
        // Saved before the animation, so a room closed halfway through still finds the same
        // candidates when it is opened again.
        DataManager.Instance.Savegame();
        PlayScriptWriteAnimation(soundsClassic);
    }

    public void PickSelectedScript()
    {
        // Null once a script has been kept, so a second confirmation does not add it twice.
        if (currentPickedScript is not { } script)
            return;

        // Both lists change before the objectives hear of it, because they may save: a save in between would hold the
        // script both as owned and as a candidate to be picked again.
        Save.currentSavedScript.Add(script);
        Save.pendingScript.Clear();
        currentPickedScript = null;
        Save.gemRefreshNeeded = gemNeeded / 2;
        Save.isWatchAdsToRefreshScriptPicking = false;
        foreach (var genre in script.topicA)
        {
            if (script.isClassic)
                ObjectiveController.Instance.CheckObjectiveStateByType(ObjectiveName.Obtain_Classic_Script, script.classicScriptID, script.rarityId, -1);
            else
                ObjectiveController.Instance.CheckObjectiveStateByType(ObjectiveName.Obtain_Script, script.rarityId, (int)genre, -1);
        }

        EndPicking();
        RefreshScriptPageList();
    }

    /// <summary>
    /// Lists the genres whose level is at least the given rarity, as numbers; the compose page uses
    /// the same list to filter its cards.
    /// </summary>
    public List<int> GetAvaliableListByRarity(int rarity) =>
        [.. ScriptDraws.WritableGenres.Where(genre => ScriptDevelopController.Instance.LevelOf(genre) >= rarity).Select(genre => (int)genre)];

    /// <summary>One candidate has the full rarity; each of the others may fall short of it. Each draws its title on its own.</summary>
    public List<ScriptModel> DrawCandidates(int rarity)
    {
        List<ScriptModel> candidates = [Draw(rarity, rarity)];
        while (candidates.Count < CandidateCount)
        {
            // About 70% of the other candidates fall short. At rarity 3 such a one gets at most 2
            // stars and a genre of level 2 or higher. At rarity 1 there is nothing lower to draw,
            // so all four have one star.
            var fallsShort = Dice.Range(1, 1000) <= LowerRarityPerMille && rarity > 1;
            candidates.Add(fallsShort ? Draw(rarity - 1, Dice.Range(1, rarity - 1)) : Draw(rarity, rarity));
        }

        // The full-rarity candidate is drawn first; without shuffling it would always lie on the
        // first card, which is also the one picked by default.
        Dice.Shuffle(candidates);
        return candidates;

        // Candidates can be carried into a world where no genre has come as far, and a draw from none would fail: they
        // then take any genre that can be written.
        ScriptModel Draw(int genreLevel, int stars) =>
            DrawScript(GetAvaliableListByRarity(genreLevel) is [_, ..] genres ? (MovieType)Dice.Pick(genres) : Dice.Pick(ScriptDraws.WritableGenres), stars);
    }

    /// <summary>
    /// Builds a script from the builder row of its rarity, which must exist, and a title drawn for
    /// its main genre. The requirement lists are drawn to the same lengths as the main and sub
    /// genres, so they have to be made after those.
    /// </summary>
    public ScriptModel DrawScript(MovieType topicA, int rarity)
    {
        var row = ScriptStorageController.instance.FindScriptBuilder(rarity)!;
        var title = ScriptStorageController.instance.GetScriptListItem((int)topicA);
        var (main, sub) = ScriptDraws.Genres(topicA, row.totaltypemax, row.maintypemax);
        var script = new ScriptModel(
            title.id, title.id, title.scriptname, scriptDesc: "", main, sub,
            ScriptDraws.Requirements(main.Count, row.maintyperequirerange), ScriptDraws.Requirements(sub.Count, row.subtyperequirerange),
            row.popstarrequiremin, specialRequirementType: 0, specialRequirementValue: 0, row.basefilmcost, row.basefilmingtime, isSpecial: 0, row.buycost,
            baseIncome: Math.Truncate(Dice.Range((float)row.baseincomemin, (float)row.baseincomemax)), remainTime: row.basefilmingtime,
            row.rarityid, ScriptState.HaveScript, filmByPopstarBuyorderList: [], barAnimList: [],
            row.popstarrequiremax, row.basereleasetime, row.baseincomemin, row.baseincomemax);
        script.KeepOriginalIncome();
        script.GenerateSpecialRequirement();
        return script;
    }

    public ClassicScriptBuilderData? GetRandomClassicScript(int customRarity = LastWrittenRarity)
    {
        var rarity = customRarity == LastWrittenRarity ? Save.lastScriptRarityIndex : customRarity;
        var genres = GetAvaliableListByRarity(rarity);
        var rows = DataManager.Instance.ClassicScriptPool.FindAll(row => row.rarityid == rarity && genres.Contains(row.maintype));
        // Null when no classic of this rarity has a main type among the genres that have reached
        // it.
        return rows.Count > 0 ? Dice.Pick(rows) : null;
    }

    bool MayStart()
    {
        if (!isReadyToWrite)
            Refuse("Script_Write_Unready");
        return isReadyToWrite;
    }

    void AskForGems(string titleKey, string questionKey, double price, Action paid) =>
        GameController.DialogController.DialogGemUsage.OnShow(this, Texts.Get(titleKey), Texts.Get(questionKey), price, confirmCallback: paid);
}
