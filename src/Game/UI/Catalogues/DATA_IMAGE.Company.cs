/*
 * Lists the picture paths for the company's rooms, studios, filters and world map. Most are tables
 * read by position, so inserting an entry in the middle shifts the meaning of those after it.
 * Repeated entries are deliberate slots that let several positions share one picture.
 */
using static ReruLumora.Game.UI.Catalogues.PathTable;

namespace ReruLumora.Game.UI.Catalogues;

// The company's rooms and studios.
public static partial class DATA_IMAGE
{
    /// <summary>
    /// Sets how many studio slots both room tables hold. In CompanyButtonIcon six rooms come first,
    /// so rooms 7 to 15 use indexes 6 to 14 and room 16 starts the last six; a different count
    /// would shift those.
    /// </summary>
    const int Studios = 9;

    public const string COLLABORATION_CLEAR_BG = Common + "Mission/mission_label_01_main";
    public const string COLLABORATION_NOT_CLEAR_BG = Common + "Mission/mission_label_02_main";
    public const string StudioPlaying = Simulation + "Step3/step3_theater";
    public const string StudioFilming = Simulation + "Company/6_Studio_2";

    /// <summary>By world.</summary>
    public static readonly string[] StudioIdle = Each(Simulation + "Company/", "6_Studio", "6_Studio", "16_Studio_v1", "6_Studio");

    /// <summary>By the effect id of a studio skill.</summary>
    public static readonly string[] CompanySkillIcon = Each(Simulation + "Devlopment_Dept/EffectID_Desc", [.. Times(10, "009"), "010", "011", "009"]);

    /// <summary>
    /// Seven entries over five distinct pictures: indexes 0 and 1 share one, as do 3 and 6, so a
    /// picture does not identify its requirement.
    /// </summary>
    public static readonly string[] SpeacialRequirementImage =
        Each(Simulation + "Step2/label_1_", "gender_02", "gender_02", "gender_01", "age_01", "age_02", "age_03", "age_01");

    public static readonly string[] FilterArrowIcons = Each(Simulation + "Step2/filter_", "off_arrow", "on_down", "on_up");
    /// <summary>
    /// Index 0 is off and 1 is on.
    /// </summary>
    public static readonly string[] FilterButtonState = Each(Simulation + "Step2/btn_filter_", "off", "on");

    public static readonly string[] CompanyIcon = Each(Simulation + "Company Icon/icon_",
        ["01_CEO", "03_script", "03_script", "05_collection", "10_HR", "07_card", .. UpTo("06_scene_", Studios), .. Times(4, "06_scene_01")]);

    /// <summary>By room less one.</summary>
    public static readonly string[] CompanyButtonIcon = Each(Simulation + "Main/btn_",
    [
        "01_ceo", "02_upgrade", "03_script", "05_collection", "10_hr", "07_card", .. Times(Studios, "sence"),
        "05_collection", "13_prestige", "03_script", "14_museum", "13_prestige", "16_collabs",
    ]);

    /// <summary>
    /// Holds one picture, so only index 0 is valid, unlike the per-room table above.
    /// </summary>
    public static readonly string[] CompanyButtonLockIcon = [Simulation + "Main/btn_unlock"];

    /// <summary>By world.</summary>
    public static readonly string[] World_Region_Icons = FromOne(UpTo(Simulation + "WorldUnlock/map_island_", 3));
}
