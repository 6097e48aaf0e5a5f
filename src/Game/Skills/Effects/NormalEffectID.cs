/*
 * Names the effect numbers held in the upgrade, skill, poster and card tables: the rebuild casts a
 * row's plain int to this type, so changing a value here would turn existing rows into another
 * effect without any error.
 */
namespace ReruLumora.Game.Skills.Effects;

/// <summary>The effect of an upgrade, a studio skill or a poster.</summary>
public enum NormalEffectID
{
    snack_income = 1,
    snack_income_interval = 2,
    lobby_tips_increase = 3,
    lobby_grand = 4,
    cinema_capacity = 5,
    cinema_clean_time_reduction = 6,
    cinema_income_boost = 7,
    cinema_grand = 8,
    movie_cost_reduction = 9,
    filming_speed_buff = 10,
    filming_requirement_reduction = 11,
    cinema_income_interval_reduction = 12,
    celebrity_ability_increase = 13,
    box_office_process_speed = 14,
    box_office_line_cap = 15,
    lobby_cap = 16,
    tuck_shop_cap = 17,
    tuck_shop_process_speed = 18,
    ticket_process_speed = 19,
    box_office_base_income = 20,
}
