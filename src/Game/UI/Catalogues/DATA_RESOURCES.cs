namespace ReruLumora.Game.UI.Catalogues;

/// <summary>Shared tuning numbers, currency art, inline sprites and sounds.</summary>
public static partial class DATA_RESOURCES
{
    public static string DISCORD_URL => ServiceSettings.Current.CommunityUrl;

    /// <summary>By movie type less one: formats that write {0} in the genre's colour.</summary>
    public static readonly string[] Color_ =
    [
        .. new[] { "FF9C16", "EA3A3E", "F7C32B", "4E96C3", "4AAB87", "B24FD4", "323E5E", "336758", "8C4607", "CE9E14", "FD9A5F", "9B9C9F" }
            .Select(hex => $"<color=#{hex}> {{0}} </color>"),
    ];

    /// <summary>The studio's tuning numbers.</summary>
    public static class DATA
    {
        public const int MAX_POPSTAR_LV = 800;
        public const float TREND_MULTIPLIER = 2;
        public const int ON_THREATRE_TOTAL_TICKS = 30;
        public const float ON_THREATRE_TOTAL_MONTH = 0.1f;
        public const float COLLECT_ADS_BOOST_MULTIPLIER = 2;
        public const float MOVIE_MAIN_TOPIC_PROPORTION = 3;
        public const float MOVIE_SUB_TOPIC_PROPORTION = 1;
        public const int ZOOM_LAYER = 5001;
        public const float ZOOM_TO = 1.5f;
        public const double CheapestChestStartPrice = 10_000;
        public const int CheapesChestIncrementMultiplier = 2;

        /// <summary>The gem price of writing or refreshing a script, by the writing room's filter.</summary>
        public static readonly double[] ScriptGemNeeded = [50, 50, 100, 150, 200, 250];
    }
}
