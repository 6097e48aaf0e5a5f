/*
 * Assembles inline picture tags for text from a sheet's opening, a picture name and a shared
 * ending. Money, chests and symbols come from one sheet and mined resources from another. The
 * tables at the end collect the constants by position, so code holding a coin type or a continent
 * can fetch a tag without a switch. Since a tag is ordinary text, it can be joined straight into a
 * label's string.
 */
namespace ReruLumora.Game.UI.Catalogues;

public static partial class DATA_RESOURCES
{
    /// <summary>The tags that show a picture inside a text.</summary>
    public static class TEXT_SPRITE
    {
        /// <summary>
        /// The opening stops inside the quotes around the name and End closes them, so a tag needs
        /// all three pieces in order.
        /// </summary>
        const string Common = "<sprite=\"sprites1\" name=\"", Resource = "<sprite=\"resource\" name=\"", End = "\">";

        /// <summary>
        /// Must be formatted with a picture's name before use; filled with bolt, it equals BOLT.
        /// </summary>
        public const string BASE_SPRITE_1 = Common + "{0}" + End;
        public const string CASH = Common + "button_coin" + End;
        public const string SAND_CASH = Common + "sand_cash" + End;
        public const string SAKURA_CASH = Common + "sakura_cash" + End;
        public const string SUPER_CASH = Common + "button_cash" + End;
        public const string SKILL_POINT_GRASS = Common + "skillpoint1" + End;
        public const string SKILL_POINT_SAND = Common + "skillpoint2" + End;
        public const string SKILL_POINT_SAKURA = Common + "skillpoint3" + End;
        public const string CHEST_NORMAL = Common + "chest1" + End;
        public const string CHEST_RARE = Common + "chest2" + End;
        public const string CHEST_EPIC = Common + "chest3" + End;
        public const string CHEST_LEGENDARY = Common + "chest4" + End;
        public const string BOLT = Common + "bolt" + End;
        public const string CLOCK = Common + "clock_icon" + End;
        public const string MULTI = Common + "multi_icon" + End;
        /// <summary>
        /// A plain word and not a tag, so it shows as text wherever SPRITE yields it at index 7.
        /// </summary>
        public const string INFINITY = "Infinity";

        /// <summary>
        /// These pictures are on the second sheet, so their names do not work with BASE_SPRITE_1,
        /// which is tied to the first.
        /// </summary>
        public const string COAL = Resource + "coal" + End;
        public const string GOLD = Resource + "gold" + End;
        public const string RUBY = Resource + "ruby" + End;
        public const string DIAMOND = Resource + "diamond" + End;
        public const string EMERALD = Resource + "emerald" + End;
        public const string SUNSTONE = Resource + "sunstone" + End;
        public const string AMBER = Resource + "amber" + End;
        public const string PLATINUM = Resource + "platinum" + End;
        public const string OBSIDIAN = Resource + "obsidian" + End;
        public const string AMETHYST = Resource + "amethyst" + End;
        public const string MOONSTONE = Resource + "moonstone" + End;
        public const string CRYSTAL = Resource + "crystal" + End;
        public const string JADE = Resource + "jade" + End;
        public const string SAPPHIRE = Resource + "sapphire" + End;
        public const string SAKURA = Resource + "sakura" + End;

        /// <summary>
        /// This table and CHEST have to stay above SPRITE: static fields are set in the order they
        /// are written, and spreading one that is still null would throw. In SPRITE these three
        /// take indexes 8 to 10, the same coin types that show skill coins 1 to 3 in
        /// DATA_IMAGE.Currency.
        /// </summary>
        public static readonly string[] SKILL_POINT = [SKILL_POINT_GRASS, SKILL_POINT_SAND, SKILL_POINT_SAKURA];
        /// <summary>
        /// Fills indexes 11 to 14 of SPRITE, so adding a chest would push the five empty entries
        /// after it one place on.
        /// </summary>
        public static readonly string[] CHEST = [CHEST_NORMAL, CHEST_RARE, CHEST_EPIC, CHEST_LEGENDARY];

        /// <summary>By coin type.</summary>
        public static readonly string[] SPRITE =
            [CASH, SAND_CASH, SAKURA_CASH, SUPER_CASH, BOLT, CLOCK, MULTI, INFINITY, .. SKILL_POINT, .. CHEST, .. PathTable.Times(5, "")];

        /// <summary>By continent.</summary>
        public static readonly string[][] RESOURCE =
        [
            [COAL, GOLD, RUBY, DIAMOND, EMERALD],
            [SUNSTONE, AMBER, PLATINUM, OBSIDIAN, AMETHYST],
            [MOONSTONE, CRYSTAL, JADE, SAPPHIRE, SAKURA],
        ];
    }
}
