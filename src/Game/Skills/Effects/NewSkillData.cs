namespace ReruLumora.Game.Skills.Effects;

/// <summary>The combined effect of every upgrade, studio skill and poster that the player owns.</summary>
public sealed class NewSkillData
{
    public double d_snack_income = 100; // per payout
    public float f_snack_income_interval = 10; // seconds
    public float f_lobby_tips_increase = 1;
    public float f_lobby_grand_upgrade = 1;
    public int i_lobby_cap = 8;
    public float f_TS_process_speed = 1; // TS is the tuck shop
    public int i_TS_line_cap;
    public float f_ticket_process_speed = 1;
    public float f_movie_cost_reduction = 1;
    public float f_movie_filming_boost = 1;
    public float f_movie_requirement_decrease = 1;
    public int i_cinema_capac;
    public float f_cinema_sitting_time_reduction = 1;
    public float f_cinema_income_boost = 1;
    public float f_cinema_grand = 1;
    public Dictionary<int, CinemaFactors> cinema_income_interval_reduction = [];
    public float f_celebrity_ability_increase;
    public Dictionary<int, float> f_BO_process_speed = []; // by box-office id, as are the two below
    public Dictionary<int, int> i_BO_line_cap = [];
    public Dictionary<int, double> d_BO_base_income = [];
}
