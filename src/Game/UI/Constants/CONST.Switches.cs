namespace ReruLumora.Game.UI.Constants;

// The switches belong to the running game, so every launch starts with their defaults.
public static partial class CONST
{
    /// <summary>The variants of the tutorial.</summary>
    public enum TutorVariant
    {
        None = 0,
        A = 1,
        B = 2,
    }

    public static bool IS_DEV_BUILD => App.IsDevelopmentBuild;

    public static TutorVariant buildVersion { get => Set.BuildVersion; set => Set.BuildVersion = value; }

    /// <summary>Offers the login panel at start-up and the account row of the options.</summary>
    public static bool HAS_FACEBOOK_LINK { get => Set.HasAccountLink; set => Set.HasAccountLink = value; }

    /// <summary>Makes a month last three seconds.</summary>
    public static bool FAST_GAME_TEST_MODE { get => Set.FastGame; set => Set.FastGame = value; }

    /// <summary>Makes every payment succeed and cost nothing.</summary>
    public static bool IGNORE_NOT_ENOUGH_CURRENCY { get => Set.FreePayments; set => Set.FreePayments = value; }

    public static bool SKIP_TUTOR_MODE { get => Set.SkipTutorial; set => Set.SkipTutorial = value; }

    public static bool FAST_MANAGER_SKILL_TEST_MODE { get => Set.FastManagerSkills; set => Set.FastManagerSkills = value; }

    public static bool IS_AD_PAUSE { get => Set.IsAdvertPause; set => Set.IsAdvertPause = value; }

    public static bool TEST_MODE_VIDEO_AD { get => Set.TestAdverts; set => Set.TestAdverts = value; }

    public static PlatformType PLATFORM_TYPE { get => Set.Platform; set => Set.Platform = value; }

    /// <summary>A pause of more seconds than this restarts the game from its first scene.</summary>
    public static float PAUSE_GAME_BUFFER { get => Set.PauseBuffer; set => Set.PauseBuffer = value; }

    static Switches Set => Singletons.GetOrCreate<Switches>();

    sealed class Switches
    {
        public TutorVariant BuildVersion = TutorVariant.A;
        public bool HasAccountLink, FastGame, FreePayments, SkipTutorial, FastManagerSkills, IsAdvertPause, TestAdverts;
        public PlatformType Platform;
        public float PauseBuffer = 5 * TIME.MINUTE;
    }
}
