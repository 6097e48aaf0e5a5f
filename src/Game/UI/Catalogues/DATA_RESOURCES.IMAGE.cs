/*
 * Builds tables of picture paths from a stem and a fixed list of endings, mostly by world or by
 * rarity. ByWorld and ByRarity keep the order of those endings in one place, so tables made with
 * them line up and one index serves them all. The portrait method instead picks a folder by area
 * and then adds the skin's name, whichever folder was picked; an area without its own case gets
 * the elevator folder.
 */
using static ReruLumora.Game.UI.Catalogues.PathTable;

namespace ReruLumora.Game.UI.Catalogues;

public static partial class DATA_RESOURCES
{
    /// <summary>The pictures of money, chests, cards and people.</summary>
    public static class IMAGE
    {
        const string CardGacha = Root + "Simulation/Card_Gacha/";
        const string Labels = Root + "Common/Manager/Label/";
        const string Workshop = "Images/UI/workshop/";

        // Formats whose {0} is a popstar's art name.
        public const string POPSTAR_ICON = Root + "Common/Popstar Icon/{0}_Icon";
        /// <summary>
        /// Folder and file ending differ in case here, so the format cannot be derived from the
        /// folder's name.
        /// </summary>
        public const string POPSTAR_HALFBODY = Root + "Common/Popstar Half Body/{0}_halfbody";
        public const string POPSTAR_FULLBODY = Root + "Common/Popstar Full Body/{0}_fullbody";

        public const string BIG_PRESTIGE_ICON = Root + "Common/Main/btn_main_prestige_big_ver";

        // By world less one.
        public static readonly string[] CURRENCY = ByWorld(DATA_IMAGE.SimulationCash);
        /// <summary>
        /// World 1 uses the bare stem and world 2 adds _euro, so a world's number has to be lowered
        /// by one before indexing.
        /// </summary>
        public static readonly string[] HOUSE_BUUBLE_CURRENCY = ByWorld(Root + "Cinema/cinema_collect_bubble");
        public static readonly string[] LOBBY_BUUBLE_CURRENCY = ByWorld(Root + "Cinema/lobby_01");
        /// <summary>
        /// The first world's coins come from another folder, so the slice drops the bare stem and
        /// keeps the other four. The table still has five entries, in step with the other world
        /// tables.
        /// </summary>
        public static readonly string[] COINS = ["Icons/Coins", .. ByWorld(Root + "Common/Currency/icon_coins")[1..]];
        /// <summary>
        /// Three sizes by five worlds: [1][2] is the second heap with the ending _HK. Reading the
        /// group makes DATA_IMAGE initialize first, so its tables must not depend on this class in
        /// return.
        /// </summary>
        public static readonly string[][] CASH_HEAPS = [.. DATA_IMAGE.SimulationCashIconGroup.Select(ByWorld)]; // By size, then world less one.
        public static readonly string[] FX_CURRENCY = Each(Root + "Effect Asset/mtl_eff_like_coin_", "1", "2", "3", "4", "5");

        // By rarity.
        public static readonly string[] CHEST = ByRarity(CardGacha + "chest_");
        public static readonly string[] ITEMCHEST = UpTo(CardGacha + "item_chest_", 4);

        /// <summary>
        /// Eight entries in two runs of four: indexes 0 to 3 are inventory cards and 4 to 7 the
        /// workshop's, so a rare card is at 1 or at 5.
        /// </summary>
        public static readonly string[] WORKER_RARIRY_LIST =
            [.. ByRarity(Root + "Simulation/Card Inventory/card_"), .. Each(Workshop, "common", "rare", "epic", "legendary")];

        /// <summary>
        /// Has the same two runs as the list above, so an index chosen for a card also fits its
        /// ribbon.
        /// </summary>
        public static readonly string[] WORKSHOP_RIBBON_LIST =
            [.. ByRarity(CardGacha + "ribbon_"), .. Each(Workshop + "ribbon/ribbon", "1", "2", "3", "4")];

        public static readonly string[] CASH_ICON_LIST = Each("Images/UI/",
            "Reward/Daily Reward_solo", "Reward/Daily Reward06", "Shop/money_1", "Reward/Daily Reward09", "Reward/Daily Reward12", "Shop/money_2");

        public static readonly string[] CONTINENT_NAME = ["Grass", "Sand"];
        public static readonly string[] AVATAR_CORRIDOR = Each("Images/UI/avatar/corridor_", "junior", "senior", "executive");
        public static readonly string[] AVATAR_ELEVATOR = Numbers(Labels + "label_controller/label_controller_", 1001, 1002, 1003);
        public static readonly string[] AVATAR_GROUND = Numbers(Labels + "label_manager/label_manager_", 1001, 1002, 1003);
        /// <summary>
        /// The order is the filter's and not the files': position 0 shows icon 2 and position 2
        /// shows icon 1. Sorting the list would pair filters with the wrong icons.
        /// </summary>
        public static readonly string[] DIALOG_MANAGER_SKILL_FILTER = Each("Images/UI/Managers/icon_", "2", "3", "1", "5", "4");

        /// <summary>The portrait of a card's character.</summary>
        public static string WORKER_AVATAR_LIST(ManagerArea area, string workerSkin) => area switch
        {
            ManagerArea.Studio => Workshop + "worker/mineshaft/",
            ManagerArea.Rooftop => Workshop + "worker/warehouse/",
            ManagerArea.Director => "images/simulation/character/Director/",
            ManagerArea.ScreenWriter => "images/simulation/character/Scripter/",
            _ => Workshop + "worker/elevator/",
        } + workerSkin;

        /// <summary>
        /// Five endings, the first empty, so the first world's picture is the stem itself.
        /// </summary>
        static string[] ByWorld(string stem) => Each(stem, "", "_euro", "_HK", "_japan", "_US");

        /// <summary>
        /// The order is the rarity index, 0 for normal to 3 for legendary.
        /// </summary>
        static string[] ByRarity(string stem) => Each(stem, "normal", "rare", "epic", "legendary");
    }
}
