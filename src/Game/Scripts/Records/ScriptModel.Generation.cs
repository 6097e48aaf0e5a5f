/*
 * Fills scripts from rows of the design tables. An item's script takes its genres, requirements
 * and roles straight from its row, and its release time and income range from the builder of its
 * rarity. A classic script draws its genres, requirements, income and roles at random within the
 * limits of its row. Order matters in both, because later steps read fields set by earlier ones,
 * above all popstarMax, which sets how many roles DrawRoles adds.
 */
using System.Globalization;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Scripts.Records;

// Filling a script from the design tables.
public sealed partial class ScriptModel
{
    /// <summary>
    /// Stands for an empty list in the item table. Without the check, the text would be parsed into
    /// a list with one entry of 0.
    /// </summary>
    const string NoEntries = "0";

    /// <summary>The script that an item grants; it has no base income.</summary>
    public ScriptModel(ItemScriptData data)
    {
        id = scriptId = data.scriptid;
        scriptName = data.scriptname;
        rarityId = data.rarityid;
        topicA = [(MovieType)data.maintypegenre];
        topicaARequirement = [data.mainrequirement];
        if (data.subtypegenre != NoEntries)
            subtopicA = ScriptDraws.Numbers(data.subtypegenre, ';').ConvertAll(genre => (MovieType)genre);
        // Parsed with the invariant culture so that a dot is the decimal sign on every device:
        // "10.5;20" gives 10.5 and 20.
        if (data.subtyperequirerange != NoEntries)
            subtopicaARequirement = [.. data.subtyperequirerange.Split(';').Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
        popstarMin = data.popstarleading;
        // The table gives the optional places on top of the leading ones: 2 leading and 1 optional
        // make a minimum of 2 and a maximum of 3.
        popstarMax = data.popstarleading + data.popstaroptional;
        // Semicolons part the roles and underscores the numbers within a role, so "1_2;3" makes
        // two entries, the first from 1 and 2, the second from 3.
        SpecialRequirementList = [.. data.specialrequirement.Split(';').Select(role => new SpReqData(ScriptDraws.Numbers(role, '_')))];
        state = ScriptState.HaveScript;
        baseFilmingTime = data.basefilmingtime;

        // The rarity must have a builder, or the next line fails on null.
        var builder = ScriptStorageController.instance.FindScriptBuilder(data.rarityid)!;
        (baseReleaseTime, baseIncomeMin, baseIncomeMax) = (builder.basereleasetime, builder.baseincomemin, builder.baseincomemax);
    }

    public void GenerateClassicScript(ClassicScriptBuilderData data)
    {
        id = scriptId = data.scriptid;
        scriptName = data.scriptname;
        (topicA, subtopicA) = ScriptDraws.Genres((MovieType)data.maintype, data.totaltypemax, data.totalmaintypemax);
        // The genres have to be drawn first, since their count is the number of requirements asked
        // for.
        topicaARequirement = [.. ScriptDraws.Requirements(topicA.Count, data.maintyperequirerange)];
        subtopicaARequirement = [.. ScriptDraws.Requirements(subtopicA.Count, data.subtyperequirerange)];
        (popstarMin, popstarMax) = (data.popstarrequiremin, data.popstarrequiremax);
        (baseFilmCost, buyCost) = (data.basefilmcost, data.buycost);
        // The cast drops the fraction: a factor of 0.9 on 125 gives 112.5 and is stored as 112.
        baseFilmingTime = (int)(DataManager.Instance.GetCompanySkillEffectFactor(SimulationEnum.CompanySkillEffect.Film_Time_Reduction) * data.basefilmingtime);
        remainTime = data.basefilmingtime;
        baseIncome = Dice.Range((float)data.baseincomemin, (float)data.baseincomemax);
        // Must follow the roll of baseIncome, because it records the value just drawn.
        KeepOriginalIncome();
        rarityId = data.rarityid;
        state = ScriptState.HaveScript;
        filmByPopstarMiniDataList = [];
        barAnimList = [];
        (baseReleaseTime, baseIncomeMin, baseIncomeMax) = (data.basereleasetime, data.baseincomemin, data.baseincomemax);
        SetClassicScript(data.scriptid, data.posterid, Texts.Get(data.scriptname) ?? "");
        GenerateClassicSpecialRequirement(data);
    }

    public void GenerateClassicSpecialRequirement(ClassicScriptBuilderData builder) =>
        DrawRoles(builder.specialrequirementnumber, builder.specialrequirement_pool1, builder.specialrequirement_pool2, builder.specialrequirement_pool3);

    /// <summary>
    /// Needs rarityId and popstarMax to be set. Rarity counts from 1, so rarity 3 reads the row at
    /// index 2.
    /// </summary>
    public void GenerateSpecialRequirement()
    {
        // Each world lists its rarities in order.
        var builder = ScriptStorageController.instance.ScriptBuilder!.dataList[rarityId - 1];
        DrawRoles(builder.specialrequirementnumber, builder.specialrequirement_pool1, builder.specialrequirement_pool2, builder.specialrequirement_pool3);
    }

    /// <summary>
    /// Records the income per tick and its total over all ticks; with 10 ticks, a base income of 50
    /// would be kept as 50 and 500.
    /// </summary>
    internal void KeepOriginalIncome() =>
        (originalBaseIncome, originalTotalIncome) = (baseIncome, DATA_RESOURCES.DATA.ON_THREATRE_TOTAL_TICKS * baseIncome);

    /// <summary>
    /// Adds one entry for each place up to popstarMax and does not clear the list, so a second call
    /// adds a second set. A maximum of 4 adds four entries, and 0 adds none.
    /// </summary>
    void DrawRoles(int idsForEach, params string?[] pools)
    {
        for (var role = 0; role < popstarMax; role++)
            SpecialRequirementList.Add(ScriptDraws.Role(idsForEach, pools));
    }
}
