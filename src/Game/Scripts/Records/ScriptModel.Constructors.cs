/*
 * Creates scripts from nothing, from single values or from another script. The long constructor
 * sets just the fields it has parameters for, and the rest keep their initial values. The copy
 * constructor goes field by field, so a field added to the class must be added there too or copies
 * will lose it. Neither draws or computes anything; that is left to the methods that fill a script
 * from the design tables.
 */
namespace ReruLumora.Game.Scripts.Records;

public sealed partial class ScriptModel
{
    public ScriptModel() { }

    public ScriptModel(
        int id, int scriptId, string? scriptName, string? scriptDesc, List<SimulationEnum.MovieType> topicA,
        List<SimulationEnum.MovieType> subtopicA, List<int> topicaARequirement, List<int> subtopicaARequirement,
        int popstarMin, int specialRequirementType, int specialRequirementValue, double baseFilmCost,
        int baseFilmingTime, int isSpecial, double buyCost, double baseIncome, float remainTime, int rate,
        SimulationEnum.ScriptState state, List<MiniPopstarData> filmByPopstarBuyorderList, List<int> barAnimList,
        int popstarMax, int baseReleaseTime, double baseIncomeMin, double baseIncomeMax)
    {
        this.id = id;
        this.scriptId = scriptId;
        this.scriptName = scriptName;
        this.scriptDesc = scriptDesc;
        // The genre lists are kept as passed in, so a later change by the caller shows in this
        // script.
        this.topicA = topicA;
        this.subtopicA = subtopicA;
        // The requirement lists are rebuilt, which detaches them from the caller and converts the
        // whole numbers to the fields' element type, one that also takes the fractions of item
        // data. A null list fails here.
        this.topicaARequirement = [.. topicaARequirement];
        this.subtopicaARequirement = [.. subtopicaARequirement];
        this.popstarMin = popstarMin;
        this.specialRequirementType = specialRequirementType;
        this.specialRequirementValue = specialRequirementValue;
        this.baseFilmCost = baseFilmCost;
        this.baseFilmingTime = baseFilmingTime;
        this.isSpecial = isSpecial;
        this.buyCost = buyCost;
        this.baseIncome = baseIncome;
        this.remainTime = remainTime;
        // The parameter rate is the rarity, which GenerateSpecialRequirement later uses as a table
        // position counted from 1.
        rarityId = rate;
        this.state = state;
        filmByPopstarMiniDataList = filmByPopstarBuyorderList;
        this.barAnimList = barAnimList;
        this.popstarMax = popstarMax;
        this.baseReleaseTime = baseReleaseTime;
        this.baseIncomeMin = baseIncomeMin;
        this.baseIncomeMax = baseIncomeMax;
    }

    /// <summary>A copy that shares the lists of its source and never counts as bought.</summary>
    public ScriptModel(ScriptModel copy)
    {
        id = copy.id;
        scriptId = copy.scriptId;
        scriptName = copy.scriptName;
        scriptDesc = copy.scriptDesc;
        // Only the reference is copied: adding a genre to one script's list adds it to the other,
        // while assigning a new list parts them.
        topicA = copy.topicA;
        subtopicA = copy.subtopicA;
        topicaARequirement = copy.topicaARequirement;
        subtopicaARequirement = copy.subtopicaARequirement;
        popstarMin = copy.popstarMin;
        popstarMax = copy.popstarMax;
        specialRequirementType = copy.specialRequirementType;
        specialRequirementValue = copy.specialRequirementValue;
        baseFilmCost = copy.baseFilmCost;
        baseFilmingTime = copy.baseFilmingTime;
        isSpecial = copy.isSpecial;
        buyCost = copy.buyCost;
        baseIncome = copy.baseIncome;
        remainTime = copy.remainTime;
        rarityId = copy.rarityId;
        state = copy.state;
        filmByPopstarMiniDataList = copy.filmByPopstarMiniDataList;
        barAnimList = copy.barAnimList;
        scriptDirector = copy.scriptDirector;
        scriptScreenWriter = copy.scriptScreenWriter;
        finalTotalIncome = copy.finalTotalIncome;
        rewardTickPassed = copy.rewardTickPassed;
        baseReleaseTime = copy.baseReleaseTime;
        baseIncomeMin = copy.baseIncomeMin;
        baseIncomeMax = copy.baseIncomeMax;
        // GenerateSpecialRequirement adds to this list in place, so running it on the copy also
        // lengthens the source's list.
        SpecialRequirementList = copy.SpecialRequirementList;
        classicScriptID = copy.classicScriptID;
        isClassic = copy.isClassic;
        posterID = copy.posterID;
        i2Name = copy.i2Name;
        hitTrendNum = copy.hitTrendNum;
        progressBarValues = copy.progressBarValues;
        watchedAds = copy.watchedAds;
        movieGrade = copy.movieGrade;
        gradeBarValue = copy.gradeBarValue;
        incomePerTick = copy.incomePerTick;
        // Copied and not worked out again, since baseIncome may have changed after
        // KeepOriginalIncome recorded it.
        originalTotalIncome = copy.originalTotalIncome;
        originalBaseIncome = copy.originalBaseIncome;
        // The income breakdown divides by 1 plus these three buffs, so they must travel with
        // finalTotalIncome. With a total of 1300, no trend, a grade multiplier of 1 and buffs of
        // 0.1, 0.2 and 0, the original income is 1000; with the buffs left at zero it would come
        // out as 1300.
        directorBuff = copy.directorBuff;
        posterBuff = copy.posterBuff;
        companySkillBuff = copy.companySkillBuff;
        idleCash = copy.idleCash;
        filmingCost = copy.filmingCost;
        b_gachaTutorTrigger = copy.b_gachaTutorTrigger;
    }
}
