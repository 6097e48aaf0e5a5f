/*
 * Turns a mission's numbers into text for the player. ObjectiveController.GetMissionDesc hands
 * Describe a mission and the format key from its pool row; Describe splits the param string into
 * fields and asks one lookup per field for a name, going by the mission's kind. A lookup answers
 * null where the kind names nothing or the id is not found, and the bare number is printed
 * instead. No text is kept between calls.
 */
using static ReruLumora.Game.Progression.Objectives.ObjectiveName;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Progression.Objectives;

/// <summary>Puts a mission and its progress into words.</summary>
public static class MissionWording
{
    extension(MissionModel mission)
    {
        // A target of 0 or less gives 0 instead of a division by zero, and progress past the
        // target stops at 1: 3 of 4 gives 0.75, 6 of 4 gives 1.
        public float Share => mission.targetAmount > 0 ? (float)Math.Min(mission.currentAchieved / mission.targetAmount, 1) : 0;

        public string ProgressText => $"({NumberFormatter.MinifyFormat(mission.currentAchieved)} / {NumberFormatter.MinifyFormat(mission.targetAmount)})";
    }

    /// <summary>Fills a format with the target and the three fields, each named where its kind gives it a name.</summary>
    public static string Describe(MissionModel mission, string formatKey)
    {
        var (kind, fields) = ((ObjectiveName)mission.missionID, new MissionFields(mission.param));
        return Texts.Format(formatKey, NumberFormatter.MinifyFormat(mission.targetAmount),
            FirstName(kind, fields[0]) ?? $"{fields[0]}",
            SecondName(kind, fields[1]) ?? $"{fields[1]}",
            ThirdName(kind, fields[2]) ?? $"{fields[2]}");
    }

    /// <summary>
    /// The enum's own name would print as S_Plus, so that grade is spelled out; the others print as
    /// they are named.
    /// </summary>
    public static string GradeName(int grade) => (MovieRate)grade == MovieRate.S_Plus ? "S+" : $"{(MovieRate)grade}";

    public static string? PopstarName(int id) => GameController.Instance.PopstarController.GetPopstarDataById(id) is { } popstar ? Texts.Find(popstar.name) : null;

    /// <summary>
    /// The first matching arm wins, so a field of 0 reads as "any" for the kinds that list it, and
    /// only other values are looked up as ids.
    /// </summary>
    static string? FirstName(ObjectiveName kind, int field) => (kind, field) switch
    {
        (Amount_of_script_released_based_on_Script_ID, 0) => Texts.Get("Any_Script_Text"),
        (Amount_of_script_released_based_on_Script_ID, _) => ScriptName(field),
        (Reach_Rank or Accumulated_Reach_Rank, _) => GradeName(field),
        (Specific_Celebrity_in_Movie or Specific_Celeb_Level_Reach, 0) => Texts.Get("Any_Celebrity_Text"),
        (Specific_Celebrity_in_Movie or Specific_Celeb_Level_Reach, _) => PopstarName(field),
        (Gacha, _) => Texts.Get($"Gacha_Type_{field}"),
        (Get_Celebs or Write_Script or Obtain_Classic_Script or Obtain_Script or Release_Movie, 0) => Texts.Get("Any_Text"),
        (Total_Number_of_Manager, 1) => Texts.Get("Title_DRONE"),
        (Total_Number_of_Manager, 2) => Texts.Get("Title_TRANSPORTERS"),
        (Open_Box, MissionRules.AnyChest) => Texts.Get("Any_Rarity_Text"),
        (Open_Box, _) => $"{(ChestType)field}",
        _ => null,
    };

    static string? SecondName(ObjectiveName kind, int field) => kind switch
    {
        Specific_Celebrity_in_Movie => field == 0 ? Texts.Get("Any_Movie_Text") : ScriptName(field),
        Obtain_Script or Release_Movie or Accumulated_Movie_Made or Upgrade_Script => Texts.Get(field == 0 ? "Any_Genre_Text" : $"Title_{(MovieType)field}"),
        _ => null,
    };

    static string? ThirdName(ObjectiveName kind, int field) =>
        kind != Accumulated_Reach_Rank ? null : field == 0 ? Texts.Get("Any_Genre_Text") : $"{(MovieType)field}";

    /// <summary>
    /// Null for an unknown id, which makes Describe show the id itself.
    /// </summary>
    static string? ScriptName(int id) => DataManager.Instance.GetScriptModels().Find(script => script.scriptId == id)?.Title;
}
