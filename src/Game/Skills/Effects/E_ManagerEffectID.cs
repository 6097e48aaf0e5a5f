/*
 * Numbers the card effects on which EffectRules.ProcessManagerSkillEffect switches;
 * instant_cooldown has no case there and leaves the aggregate unchanged.
 */
namespace ReruLumora.Game.Skills.Effects;

/// <summary>The effect of a manager or director card.</summary>
public enum E_ManagerEffectID
{
    snack_income = 1,
    lobby_tips_increase = 2,
    movie_income_increase = 3,
    auto_collect_tips = 4,
    movie_on_threater_reduction = 5,
    instant_cooldown = 6,
    shadow_audience = 7,
    admission_extra_tuck_income = 8,
    guarantee_marvellous = 9,
    box_office_process_speed_up = 10,
    tickets_process_speed_up = 11,
    movie_release_time_reduction = 12,
}
