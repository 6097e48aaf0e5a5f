/*
 * Holds the paths of poster frames, icons, materials and script pictures. Paths for classic
 * scripts come in two forms: formats that the caller fills with an id, and dictionaries that
 * already hold a finished path for each known id. Frames and backgrounds do not depend on the
 * script, so they are complete paths and need no formatting.
 */
using static ReruLumora.Game.UI.Catalogues.PathTable;

namespace ReruLumora.Game.UI.Catalogues;

// Posters and scripts. In a format, {0} is the id of a classic script.
public static partial class DATA_IMAGE
{
    /// <summary>
    /// The id belongs to the folder as well as to the file name, so formats built on this contain
    /// {0} twice and still take one argument: 1001 gives Poster_1001/Poster_1001_basic at the end
    /// of the basic material.
    /// </summary>
    const string Classic = Root + "All Poster/Poster_{0}/";

    public const string PosterIconLocation = Common + "Poster Icon/";
    public const string PosterPath = Poster + "AnimatedPoster/Poster";

    public const string POSTER_MATERIAL_BASIC = Classic + "Poster_{0}_basic";
    public const string POSTER_MATERIAL_ADVANCE = Classic + "Poster_{0}_advance";
    public const string POSTER_MATERIAL_PROFESSIONAL = Classic + "Poster_{0}_professional";
    /// <summary>
    /// Animators share their paths with the materials, so what is loaded depends on the type the
    /// caller asks for.
    /// </summary>
    public const string POSTER_ANIMATOR_BASIC = POSTER_MATERIAL_BASIC;
    public const string POSTER_ANIMATOR_ADVANCE = POSTER_MATERIAL_ADVANCE;
    public const string POSTER_ANIMATOR_PROFESSIONAL = POSTER_MATERIAL_PROFESSIONAL;
    public const string POSTER_ITEM_BASIC = Classic + "item_{0}_01";
    public const string POSTER_ITEM_ADVANCE = Classic + "item_{0}_02";
    public const string POSTER_ITEM_PROFESSIONAL = Classic + "item_{0}_03";
    /// <summary>
    /// Icons number from 00 for no poster, while items start at 01 because that state has none.
    /// </summary>
    public const string POSTER_ICON_NONE = Classic + "poster_{0}_00";
    public const string POSTER_ICON_BASIC = Classic + "poster_{0}_01";
    public const string POSTER_ICON_ADVANCE = Classic + "poster_{0}_02";
    public const string POSTER_ICON_PROFESSIONAL = Classic + "poster_{0}_03";
    public const string POSTER_BG_BASIC = Poster + "poster__frame_basic";
    public const string POSTER_BG_ADVANCE = Poster + "poster__frame_advance";
    public const string POSTER_BG_PROFESSIONAL = Poster + "poster__frame_pro";

    public const string assignScreenWriterViewObjectEmptyBG = Poster + "poster_add_02";
    public const string composeScriptViewObjectNormalBg = Poster + "poster_script_02";
    public const string composeScriptViewObjectClassicBg = Poster + "poster_script_01";

    /// <summary>By poster state less one; the last is the locked frame.</summary>
    public static readonly string[] PosterFrame = [POSTER_BG_BASIC, POSTER_BG_ADVANCE, POSTER_BG_PROFESSIONAL, Poster + "poster__frame_lock"];

    /// <summary>
    /// Four entries, of which the last two share tab 3.
    /// </summary>
    public static readonly string[] ScriptCategoryRoomTagBgs = Numbers(Poster + "poster_tab_", 1, 2, 3, 3);
    /// <summary>
    /// Reading an id that is not listed through the indexer throws, so use TryGetValue where the
    /// script may not be a classic.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, string> scriptViewObjectPosterIcon = ByClassic(Poster + "poster_script_");
    public static readonly IReadOnlyDictionary<int, string> composeScriptViewObjectClassicPosterIcon = ByClassic(Poster + "script_classic_");

    /// <summary>
    /// A new classic needs its id here and a picture under both stems. An id listed twice would
    /// make ToDictionary throw while the class initializes, which would take all its tables down
    /// with it.
    /// </summary>
    static Dictionary<int, string> ByClassic(string stem) =>
        new[] { 1001, 1002, 1003, 2001, 2002, 2003, 3001 }.ToDictionary(id => id, id => $"{stem}{id}");
}
