using System.Text.Json.Serialization;

namespace ReruLumora.Game.Scripts.Records;

/// <summary>A script, from its writing through filming and release to the cinemas.</summary>
public sealed partial class ScriptModel
{
    public int id;
    public int scriptId; // the same as id; 0 is no movie
    public string? scriptName; // a text key
    public string? scriptDesc;
    public List<SimulationEnum.MovieType> topicA = []; // the main genres, the leading one first
    public List<SimulationEnum.MovieType> subtopicA = [];
    public List<float> topicaARequirement = []; // one for each main genre
    public List<float> subtopicaARequirement = []; // one for each sub genre
    public int popstarMin; // lead roles
    public int popstarMax; // all roles
    public int specialRequirementType;
    public int specialRequirementValue;
    public double baseFilmCost;
    public int baseFilmingTime; // seconds
    public int isSpecial;
    public double buyCost;
    public double baseIncome; // for one release tick, before the grade and the buffs
    public float remainTime; // seconds left of the filming or the release
    public int rarityId; // stars, 1 to 6
    public SimulationEnum.ScriptState state;
    public List<MiniPopstarData> filmByPopstarMiniDataList = []; // the cast
    public List<int> barAnimList = [];
    public int scriptDirector; // the card id when filming began
    public int scriptScreenWriter; // the card id when filming began
    public double finalTotalIncome; // earned by the release so far
    public int rewardTickPassed;
    public int baseReleaseTime; // seconds of one showing in a house
    public double baseIncomeMin;
    public double baseIncomeMax;
    public bool isBuyMovie; // bought or given, not filmed
    public List<SpReqData> SpecialRequirementList = []; // one for each role
    public int classicScriptID; // 0 for a normal script
    public bool isClassic;
    public string? posterID;
    public string? i2Name; // the title, already translated
    public int hitTrendNum; // release ticks that the trend doubled
    public List<float> progressBarValues = [];
    public bool watchedAds;
    public SimulationEnum.MovieRate movieGrade;
    public float gradeBarValue;
    public double incomePerTick;
    public double originalTotalIncome;
    public double originalBaseIncome;
    public double directorBuff; // this and the next two are fixed when filming begins
    public double posterBuff;
    public double companySkillBuff;
    public double idleCash;
    public double filmingCost;
    public bool b_gachaTutorTrigger;

    [JsonIgnore] public int Id => id;
    [JsonIgnore] public int ScriptId => scriptId;
    [JsonIgnore] public string? ScriptDesc => scriptDesc;
    [JsonIgnore] public List<SimulationEnum.MovieType> TopicA => topicA;
    [JsonIgnore] public List<SimulationEnum.MovieType> SubtopicA => subtopicA;
    [JsonIgnore] public List<float> TopicaARequirement => topicaARequirement;
    [JsonIgnore] public List<float> SubtopicaARequirement => subtopicaARequirement;
    [JsonIgnore] public int PopstarMin => popstarMin;
    [JsonIgnore] public int SpecialRequirementType => specialRequirementType;
    [JsonIgnore] public int SpecialRequirementValue => specialRequirementValue;
    [JsonIgnore] public double BaseFilmCost => baseFilmCost;
    [JsonIgnore] public int BaseFilmingTime => baseFilmingTime;
    [JsonIgnore] public int IsSpecial => isSpecial;
    [JsonIgnore] public double BuyCost => buyCost;
    [JsonIgnore] public double BaseIncome { get => baseIncome; set => baseIncome = value; }
    [JsonIgnore] public float RemainTime { get => remainTime; set => remainTime = value; }
    [JsonIgnore] public string? ScriptName { get => scriptName; set => scriptName = value; }

    public void SetClassicScript(int passed_scriptID, string posterID, string i2Name)
    {
        classicScriptID = passed_scriptID;
        isClassic = true;
        this.posterID = posterID;
        this.i2Name = i2Name;
    }

    public void SetIncomeBouns(double bouns) => baseIncome *= bouns;
}
