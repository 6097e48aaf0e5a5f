/*
 * Serves names, text keys and colour codes from tables that other code reads by index. The plain
 * tables are filled when their class is initialised, while the effect descriptions go through a
 * Translations singleton that looks up its texts when it is made. Each effect property reads a
 * fixed place in one of its two arrays, so the order of the key endings there and the indexes here
 * must change together.
 */
namespace ReruLumora.Game.UI.Catalogues;

/// <summary>Shared names, text keys and text colours.</summary>
public static class DATA_TEXT
{
    // By a card's rarity.
    public static readonly string[] RARITY_TEXT_COLOR = ["#9B9B9B", "#0AD1FC", "#CA3DF7", "#FCCB0A"];
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// RARITY_TEXT_COLOR, which would still be null above it. Entry 0 becomes
    /// &lt;color=#9B9B9B&gt;, an opening tag that the text's writer has to close.
    /// </summary>
    public static readonly string[] RARITY_TEXT_COLOR_HTML = [.. RARITY_TEXT_COLOR.Select(hex => $"<color={hex}>")];

    public static string[] MANAGER_EFFECT_DESCRIPTION => Singletons.GetOrCreate<Translations>().Manager;

    public static string MANAGER_EFFECT_LOAD_CAPACITY => MANAGER_EFFECT_DESCRIPTION[0];

    public static string MANAGER_EFFECT_UPGRADE_COST => MANAGER_EFFECT_DESCRIPTION[1];

    public static string MANAGER_EFFECT_LOAD_SPEED => MANAGER_EFFECT_DESCRIPTION[2];

    public static string MANAGER_EFFECT_MINE_SPEED => MANAGER_EFFECT_DESCRIPTION[3];

    public static string MANAGER_EFFECT_WALK_SPEED => MANAGER_EFFECT_DESCRIPTION[4];

    public static string[] POPSTAR_EFFECT_DESCRIPTION => Singletons.GetOrCreate<Translations>().Popstar;

    public static string POPSTAR_EFFECT_POSE_SPEED_UP => POPSTAR_EFFECT_DESCRIPTION[0];

    public static string POPSTAR_EFFECT_ONE_SHOOT_KILL_THE_FANS => POPSTAR_EFFECT_DESCRIPTION[1];

    public static string POPSTAR_EFFECT_POSE_ATK_UP => POPSTAR_EFFECT_DESCRIPTION[2];

    /// <summary>The names of chests and cards, by chest type.</summary>
    public static class COLLECTIBLES
    {
        /// <summary>
        /// Seven entries: indexes 3 to 6 give "Legendary". The two lists below hold four each, so
        /// an index above 3 throws there.
        /// </summary>
        public static readonly string[] LIST = ["Common", "Rare", "Epic", .. PathTable.Times(4, "Legendary")];
        public static readonly string[] CHEST_NAME_LIST = ["Title_Common_chest", "Title_Rare_chest", "Title_Epic_chest", "Title_Legendary_chest"];
        public static readonly string[] CARD_RARITY_LIST = ["Title_Common_Card", "Title_Rare_Card", "Title_Epic_Card", "Title_Legendary_Card"];
    }

    /// <summary>The targets of the skill tree, by continent.</summary>
    public static class MINES
    {
        public static readonly string[][] CONTINENT_MINES =
        [
            ["Coal", "Gold", "Ruby", "Diamond", "Emerald"],
            ["Sunstone", "Amber", "Platinum", "Obsidian", "Amethyst"],
            ["Moonstone", "Crystal", "Jade", "Sapphire", "Sakura"],
        ];
    }

    /// <summary>The names of the kinds of cash.</summary>
    public static class CASH
    {
        public static readonly string[] LIST = ["Popularity"];
    }

    /// <summary>The names of the continents.</summary>
    public static class CONTINENT
    {
        public static readonly string[] LIST = ["Grass", "Sand", "Sakura"];
    }

    /// <summary>Translated once a launch, in the language of their first use.</summary>
    sealed class Translations
    {
        /// <summary>
        /// The ending "1" lands at index 0, which MANAGER_EFFECT_LOAD_CAPACITY reads, and "5" at
        /// index 4, for MANAGER_EFFECT_WALK_SPEED.
        /// </summary>
        public string[] Manager { get; } = Translate("MANAGER_EFFECT_TYPE_", "1", "2", "3", "4", "5");

        public string[] Popstar { get; } = Translate("MANAGEREFFECT_DES", "17", "18", "19");

        /// <summary>
        /// A null text becomes an empty string in its own place, so the later entries keep their
        /// indexes.
        /// </summary>
        static string[] Translate(string stem, params string[] endings) => [.. endings.Select(ending => Texts.Get(stem + ending) ?? "")];
    }
}
