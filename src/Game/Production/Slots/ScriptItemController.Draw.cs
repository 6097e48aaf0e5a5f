/*
 * Makes new script records for a slot, either drawn at random or fixed for the tutorial. For a
 * draw, SetData first sets the main genre and the stars; DrawScript then looks up the row for
 * those stars, draws genres, requirements and income from its ranges, and replaces scriptModel.
 * SetTutorData sets its own genre and needs no such call. Both refresh the view at the end, and
 * SaveScript only reads the record.
 */
using System.Globalization;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;
using Effect = ReruLumora.Game.Studio.Vocabulary.SimulationEnum.CompanySkillEffect;

namespace ReruLumora.Game.Production.Slots;

// Scripts made on the spot for the draw panel.
public sealed partial class ScriptItemController
{
    /// <summary>The main genre of the next drawn script.</summary>
    public MovieType topicA;

    public void SetData(MovieType topicA, int rate) => (this.topicA, this.rate) = (topicA, rate);

    /// <summary>Fills the slot with a new script of <see cref="topicA"/> and <see cref="rate"/>.</summary>
    public void DrawScript()
    {
        const int Percent = 100;
        var row = Hub.FindScriptBuilder(rate) ?? throw new InvalidOperationException($"No script has {rate} stars.");
        var title = Hub.GetScriptListItem((int)topicA);
        var (main, sub) = DrawGenres(row);
        // The skill factor scales the time before the cast to int drops the fraction. The result
        // serves as both the full and the remaining time, so the script starts with its whole
        // countdown ahead.
        var seconds = (int)(Factor(Effect.Film_Time_Reduction) * row.basefilmingtime);
        // A pool text that is not a whole number means no special rule, and the value below is
        // then 0. The `is var rule` pattern always matches and only names the result.
        var hasRule = int.TryParse(row.specialrequirement_pool1, out var chance) && Dice.Range(0, Percent) <= chance;
        var ruleValue = hasRule && Hub.GetSpecialRequirement() is var rule ? Dice.Range(rule.valuenmin, rule.valuenmax + 1) : 0;
        scriptModel = new ScriptModel(
            title.id, title.id, title.scriptname, "", main, sub,
            main.ConvertAll(_ => DrawRequirement(row.maintyperequirerange)), sub.ConvertAll(_ => DrawRequirement(row.subtyperequirerange)),
            Dice.Range(row.popstarrequiremin, row.popstarrequiremax), specialRequirementType: 0, ruleValue,
            row.basefilmcost * Factor(Effect.Film_Cost_Reduction), seconds, isSpecial: 0, row.buycost,
            MathF.Truncate(Dice.Range((float)row.baseincomemin, (float)row.baseincomemax)), seconds, row.rarityid, ScriptState.HaveScript, [], [],
            row.popstarrequiremax, row.basereleasetime, row.baseincomemin, row.baseincomemax);
        // Until the newbie tutorial is finished, a drawn script is not saved here.
        if (SavedGame.isFinishedNewbieTutor)
            Hub.SaveAllScript();
        // The new record starts with an empty cast, so the slot's list is emptied to match.
        popstarList.Clear();
        RefreshView();
    }

    /// <summary>Fills the slot with the tutorial's romance.</summary>
    public void SetTutorData(int howManyRomance)
    {
        topicA = MovieType.Romance;
        scriptModel = new ScriptModel(
            id: 1, scriptId: 1, "ScriptName_6", "", [topicA], [], [howManyRomance], [], popstarMin: 1, specialRequirementType: 0,
            specialRequirementValue: 0, baseFilmCost: 0, baseFilmingTime: 7, isSpecial: 0, buyCost: 0, baseIncome: 50, remainTime: 7, rate: 1,
            ScriptState.HaveScript, [], [], popstarMax: 3, baseReleaseTime: 900, baseIncomeMin: 5, baseIncomeMax: 10);
        // The tutorial record is already in place here, so a panel that reads this slot finds the
        // new script.
        Hub.OpenFilmingPanel();
        RefreshView();
        Hub.SaveAllScript();
    }

    /// <summary>The record as one line of text, which no save uses.</summary>
    public string SaveScript()
    {
        var script = scriptModel;
        // Without a script, or once filming has finished, the remaining time is left out rather
        // than written as zero. The line then has 17 fields instead of 18, and the cast moves up
        // one place.
        object?[] remaining = script.state is ScriptState.NoScript or ScriptState.FilmingFinish ? [] : [script.remainTime];
        object?[] fields =
        [
            script.id, script.scriptName, Items(script.topicA.Select(genre => (int)genre)), Items(script.subtopicA.Select(genre => (int)genre)),
            Items(script.topicaARequirement), Items(script.subtopicaARequirement), script.popstarMin, script.specialRequirementType,
            script.specialRequirementValue, script.baseFilmCost, script.baseFilmingTime, script.isSpecial, script.buyCost, script.baseIncome,
            script.rarityId, (int)script.state, .. remaining, Items(popstarList.Select(member => member.buyOrder)),
        ];
        return string.Join('_', fields);

        static string Items<T>(IEnumerable<T> items) => string.Join('$', items);
    }

    static float Factor(Effect effect) => DataManager.Instance.GetCompanySkillEffectFactor(effect, -1);

    static int DrawRequirement(string range)
    {
        // Expects two whole numbers joined by an underscore. Each end is scaled and cut before the
        // draw: "11_20" with a factor of 0.5 gives 5 and 10.
        var ends = Array.ConvertAll(range.Split('_'), end => (int)(Factor(Effect.Theme_Requirement_Reduction) * int.Parse(end, CultureInfo.InvariantCulture)));
        return Dice.Range(ends[0], ends[1]);
    }

    (List<MovieType> Main, List<MovieType> Sub) DrawGenres(ScriptBuilderData row)
    {
        // Counts the genres besides topicA. With a totaltypemax of 4, a draw of 2.6 rounds to 3
        // and leaves 2 extra; a draw that rounds to 0 would leave -1, which Max lifts to 0.
        var extra = row.totaltypemax < 2 ? 1 : Math.Max((int)MathF.Round(Dice.Range(0.5f, row.totaltypemax)) - 1, 0);
        // The cap keeps the main genres within the extra ones. With 2 extra and a draw of 1, one
        // joins topicA and the other becomes a sub genre.
        var extraMain = row.maintypemax <= 1 ? 0 : Math.Min(Dice.Range(1, row.maintypemax), extra);
        // Leaving topicA out, and cutting both lists from one shuffled list, keeps a genre from
        // appearing twice in the script.
        var others = Enum.GetValues<MovieType>().Where(genre => genre is >= MovieType.Action and <= MovieType.Musical && genre != topicA).ToList();
        Dice.Shuffle(others);
        return ([topicA, .. others.Take(extraMain)], [.. others.Take(extraMain..extra)]);
    }
}
