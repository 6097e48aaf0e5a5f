/*
 * Holds the names under which game events are passed to a logger, as constants without any logic.
 * AnalyticController's methods take such a name as their eventName. A value is the recorded
 * identity of an event, so changing it splits that event from whatever was gathered under the
 * earlier text, while renaming a constant alone does not.
 */
namespace ReruLumora.Game.Services.Analytics;

/// <summary>The event names of the older logger.</summary>
public static class ANALYTIC_EVENT
{
    public const string WATCH_AD = "watch_ad";
    public const string START_TUTORIAL_SCREEN = "start_tutorial_screen";
    /// <summary>
    /// The plain name carries no shaft number; numbered names exist for 1, 2 and 5 only, so a name
    /// built from any other number matches no constant here.
    /// </summary>
    public const string BUY_NEW_SHAFT = "buy_new_shaft";
    public const string BUY_NEW_SHAFT_1 = "buy_new_shaft_1";
    public const string BUY_NEW_SHAFT_2 = "buy_new_shaft_2";
    public const string BUY_NEW_SHAFT_5 = "buy_new_shaft_5";
    /// <summary>
    /// The value writes "cut_scene" as two words where the constant has CUTSCENE. The text
    /// therefore can't be had by lowercasing the constant's name, here or in the five names that
    /// follow.
    /// </summary>
    public const string BUY_NEW_SHAFT_1_NO_CUTSCENE = "buy_new_shaft_1_no_cut_scene";
    public const string BUY_NEW_SHAFT_2_NO_CUTSCENE = "buy_new_shaft_2_no_cut_scene";
    public const string BUY_NEW_SHAFT_5_NO_CUTSCENE = "buy_new_shaft_5_no_cut_scene";
    public const string BUY_NEW_SHAFT_1_CUTSCENE = "buy_new_shaft_1_cut_scene";
    public const string BUY_NEW_SHAFT_2_CUTSCENE = "buy_new_shaft_2_cut_scene";
    public const string BUY_NEW_SHAFT_5_CUTSCENE = "buy_new_shaft_5_cut_scene";
    public const string PRESTIGE_MINE = "prestige_mine";
    public const string DAILY_REWARD_RECEIVE = "daily_reward_receive";
    public const string CLICK_OPEN_SUPER_CASH_SHOP = "click_open_super_cash_shop";
    /// <summary>
    /// The one value with capitals in it; a comparison that minds case must keep them.
    /// </summary>
    public const string VIEW_IAP_PACKAGE = "view_IAP_package";
    public const string LOGIN_FACEBOOK = "login_facebook";
    public const string LIKE_FANPAGE_FACEBOOK = "like_fanpage_facebook";
    public const string USE_COUPON_SUCCESS = "use_coupon_success";
    public const string TURN_OFF_SOUND = "turn_off_sound";
    public const string TURN_OFF_MUSIC = "turn_off_music";
    public const string UNLOCK_RESEARCH_LABORATORY = "unlock_research_laboratory";
    public const string UNLOCK_WORKSHOP = "unlock_workshop";
    public const string UNLOCK_EXPEDITION = "unlock_expedition";
    public const string CLICK_EVENT_MINE = "click_event_mine";
    public const string USE_SUPER_CASH_TO_BUY_SHAFT = "use_super_cash_to_buy_shaft";
    /// <summary>
    /// Reads "active" in both name and value, while the worker card's event says "activate", so a
    /// search for one verb misses the other.
    /// </summary>
    public const string ACTIVE_MANAGER_SKILL = "active_manager_skill";
    public const string HIRE_MANAGER = "hire_manager";
    public const string OPEN_CHEST = "open_chest";
    public const string ACTIVATE_WORKER_CARD = "activate_worker_card";
    public const string UNLOCK_SKILL = "unlock_skill";
    public const string LEVEL_UP_SKILL = "level_up_skill";
    public const string EXPEDITION_START = "expedition_start";
    public const string EXPEDITION_COMPLETE = "expedition_complete";
    public const string EXPEDITION_REFRESH = "expedition_refresh";
    public const string EXPEDITION_BOOST = "expedition_boost";
    public const string CLICK_WORKER_START_WORK = "click_worker_start_work";
    /// <summary>
    /// These level-up names say "mine_shaft", whereas the purchase names above say only "shaft".
    /// </summary>
    public const string LEVEL_UP_MINE_SHAFT = "level_up_mine_shaft";
    public const string LEVEL_UP_ELEVATOR = "level_up_elevator";
    public const string LEVEL_UP_WAREHOUSE = "level_up_warehouse";
}
