namespace ReruLumora.Game.Skills.Effects;

/// <summary>The combined effect of the manager and director cards at work.</summary>
public sealed class NewManagerSkillData
{
    public double d_snack_income_multi = 1;
    public float f_lobby_tips_increase = 1;
    public MovieIncomeIncrease mii_movie_income_increase = new();
    public bool b_auto_collect_tips;
    public float f_auto_collect_speed = 10; // seconds between collections
    public float f_movie_on_threater_reduction;
    public float f_extra_audience = 1;
    public float f_tuck_money; // share of the snack income paid on admission
    public bool b_is_marvellous;
    public float f_box_office_process_speed_up = 1;
    public float f_tickets_process_speed_up = 1;
    public float f_movie_release_time_reduction; // taken off each second of a showing
}
