namespace ReruLumora.Game.UI.Constants;

/// <summary>The game's fixed tuning numbers, its switches and its screen metrics.</summary>
public static partial class CONST
{
    public const double CURRENT_VERSION = 4.2;

    /// <summary>The id in a slot to which no popstar, card or manager is assigned.</summary>
    public const int UNASSIGNED_ID = 999_999;

    public const int IDLE_MIN_SECONDS = 60;
    public const long IDLE_MAX_SECONDS = 30L * TIME.DAY;

    /// <summary>In hours.</summary>
    public const int Default_Max_Offline_Income_Time = 2;
    public const float Offline_Reward_Multiplier = 3;

    // The scripts that start a tutorial.
    public const int TUTOR_LEVELCELEB_CONST = 2;
    public const int TUTOR_GACHA_CONST = 3;

    // Places in the sequence of objectives.
    public const int TUTOR_LOWPOPULARITY_CONST = 8;
    public const int TUTOR_SECOND_MOVIE_CONST = 11;
    public const int TUTOR_SCRIPTWRITER_CONST = 38;
    public const int TUTOR_GACHA_FINGER_DEADLINE = 49;
    public const int TUTOR_COLLABORATION_CONST = 53;
    public const int UNLOCK_DEBT_OBJECTIVE_NUM = 64;
    public const int TUTOR_UPGRADESCRIPT_CONST = 75;
    public const int TUTOR_COMPANYSKILL_CONST = 87;

    public const double UNLOCK_JAPAN_PRICE = 2e7;
    public const double UNLOCK_VENICE_PRICE = 1e13;

    public const string SOCIAL_PAGE_ID = "rerulumora";

    public static string SHARE_URL => ServiceSettings.Current.DownloadUrl;
    public static string SUPPORT_URL => ServiceSettings.Current.SupportMail;
    public static string PRIVACY_URL => ServiceSettings.Current.PrivacyUrl;
    public static string TERMS_URL => ServiceSettings.Current.TermsUrl;
    public static string SOCIAL_PAGE_URL => ServiceSettings.Current.SocialPageUrl;
}
