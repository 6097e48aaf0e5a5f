/*
 * Turns the ids in the design data into icons, areas and texts for the views. Effect ids index two
 * parallel tables or are matched directly, and pictures are found by building a resource path for
 * BaseController.LoadSprite.
 */
namespace ReruLumora.Game.Core.Repository;

/// <summary>Look-ups from effect and area ids to what views show for them.</summary>
public static class DataUtils
{
    const int NoRarity = -1;

    // Both by effect id, from 1.
    static readonly int[] EffectSprites = [4, 0, 1, 2, 0, 0, 0, 3, 4, 1, 4, 0, 2, 0, 0, 1];
    /// <summary>
    /// An effect's entry is at its id less one, in both tables: id 4 reads index 3, which gives
    /// sprite 2, Load, and area 2. A new effect needs an entry in each.
    /// </summary>
    static readonly int[] EffectAreas = [2, 0, 2, 2, 2, 0, 0, 1, 1, 1, 3, 3, 3, 0, 0, 3];

    /// <summary>The icon of a manager's effect.</summary>
    public enum ManageEffectSprite { Capacity, Cost, Load, Mine, Speed }

    /// <summary>The icon of a popstar's effect.</summary>
    public enum PopstarEffectSprite { PoseSpeedUp, OneShootKillTheFans, PoseATKUp }

    public static Picture? GetSpriteEffect(int effectID, bool active, bool isUI) =>
        BaseController.LoadSprite($"Reru Lumora UI/Reru/3D Skill Icon/idle_skill_icon_{effectID:00}");

    /// <summary>
    /// An id outside the table, such as 0 or 17, does not throw: it yields 0, which is Capacity.
    /// </summary>
    public static ManageEffectSprite GetManagerEffect(int effectID) => (ManageEffectSprite)EffectSprites.ElementAtOrDefault(effectID - 1);

    public static ManagerArea GetManagerArea(int effectID) => (ManagerArea)EffectAreas.ElementAtOrDefault(effectID - 1);

    public static PopstarEffectSprite GetPopstarEffect(int effectID) => effectID switch
    {
        18 => PopstarEffectSprite.OneShootKillTheFans,
        19 => PopstarEffectSprite.PoseATKUp,
        _ => PopstarEffectSprite.PoseSpeedUp,
    };

    public static string ManagerAreaText(ManagerArea area) => area switch
    {
        ManagerArea.Studio => Texts.Get("Manager_Area_Shaft") ?? "",
        ManagerArea.Rooftop => Texts.Get("Manager_Area_Warehouse") ?? "",
        ManagerArea.Drone => Texts.Get("Manager_Area_Elevator") ?? "",
        _ => "",
    };

    /// <summary>
    /// The test for no rarity must come first, since -1 would otherwise index an avatar table at
    /// -2. Real rarities count from 1, so rarity 3 takes entry 2.
    /// </summary>
    public static Picture? GetAvatarSprite(int areaID, int rarityID) => BaseController.LoadSprite((ManagerArea)areaID switch
    {
        _ when rarityID == NoRarity => "Reru Lumora UI/Reru/Assign Popstar Dialog/idle_inventory_icon_empty",
        ManagerArea.Studio => DATA_RESOURCES.IMAGE.AVATAR_CORRIDOR[rarityID - 1],
        ManagerArea.Rooftop => DATA_RESOURCES.IMAGE.AVATAR_GROUND[rarityID - 1],
        ManagerArea.Drone => DATA_RESOURCES.IMAGE.AVATAR_ELEVATOR[rarityID - 1],
        _ => "",
    });

    public static Picture? GetItemBoostImage(double multiple, double duration) =>
        BaseController.LoadSprite($"Images/UI/Shop/Boost/booster_x{multiple}_01");
}
