using static ReruLumora.Game.UI.Catalogues.PathTable;

namespace ReruLumora.Game.UI.Catalogues;

/// <summary>The paths of the pictures that several views share.</summary>
public static partial class DATA_IMAGE
{
    const string Common = Root + "Common/";
    const string Simulation = Root + "Simulation/";
    const string Poster = Simulation + "Poster/";
    const string Currencies = Common + "Currency/";
    const int Genres = 12;

    // By movie type.
    public static readonly string[] MovieTypeIcon = FromOne(UpTo(Common + "Movie Type Icon/icon_type_s_", Genres));
    public static readonly string[] TrendIcon = FromOne(UpTo(PopstarActTypeIcon, Genres));
    public static readonly string[] movieTypeIconWithFrame = FromOne(UpTo(Poster + "poster_icon_lock_", Genres));
    public static readonly string[] SkillPointIcon = FromOne(UpTo(Currencies + "icon_skill_coin_", Genres));
    public static readonly string[] composeScriptViewObjectTypeIcon = AfterZero(Poster + "script_b_");
    public static readonly string[] composeScriptViewObjectClassicTypeIcon = AfterZero(Poster + "script_a_");
    public static readonly string[] scriptViewObjectTypeIcon = AfterZero(Poster + "poster_icon_");
    public static readonly string[] scriptViewObjectTypeCircleIcon = AfterZero(Poster + "poster_icon_02_");

    // By grade, from E to S+.
    public static readonly string[] MovieRate = Numbers(Simulation + "Step3/rank_", 7, 6, 5, 4, 3, 2, 1);
    public static readonly string[] FilmingRankStamps = Numbers(Simulation + "Step2/stamp_rank_", 7, 6, 5, 4, 3, 2, 1);

    // By a script's rarity less one.
    public static readonly string[] LeftStar = UpTo(Common + "Popstar/star2_", 5);
    public static readonly string[] StarnumPic = UpTo(Poster + "poster_star_", 5);

    /// <summary>
    /// The strip of a script's stars, none for a rarity below one. The strip goes up to five, so six stars show the
    /// fifth: taken at rarity less one as it stands, a six-star script would throw where it is drawn.
    /// </summary>
    public static Picture? StarnumPicOf(int rarity) => rarity < 1 ? null : Art.Get(StarnumPic[Math.Min(rarity, StarnumPic.Length) - 1]);

    /// <summary>By a popstar's stars.</summary>
    public static readonly string[] StarNumPicMiddle = FromOne(UpTo(Common + "Popstar/star_", 6));

    public static readonly string[] PopstarCollectionBG = UpTo(Simulation + "collection/collection_card_", 4);
    public static readonly string[] PopstarIcon = [Common + "Popstar Icon/Popstar_Icon_1"];
    public static readonly string[] PopstarCollectionIcon = [Common + "popstar_icon_halfbody/Popstar_halfbody_1"];
    public static readonly string[] PopstarCollectionCharImage = [Common + "Popstar Full Body/Popstar_fullbody_1"];
    public const string PopstarActTypeIcon = Common + "Popstar/icon_type_";

    /// <summary>A table by movie type whose numbers all follow a zero: 09, then 010.</summary>
    static string[] AfterZero(string stem) => FromOne([.. Enumerable.Range(1, Genres).Select(genre => $"{stem}0{genre}")]);
}
