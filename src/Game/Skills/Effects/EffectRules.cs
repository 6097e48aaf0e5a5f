/*
 * Folds one effect row per call into an aggregate that is changed in place, with one method for
 * NewSkillData and another for the cards' NewManagerSkillData. Some effects add or multiply, and
 * their rows can come in any order. Others assign, so the last row wins and the caller's order
 * decides. Nothing is reset here, so a recount needs a fresh aggregate.
 */
namespace ReruLumora.Game.Skills.Effects;

/// <summary>How one table row is folded into an aggregate.</summary>
public static class EffectRules
{
    const float Percent = 0.01f;
    const float GrandCinemaFactor = 2;

    /// <summary>The value is a percentage; a row that sets a level carries it in the parameter. The extra one is the box office.</summary>
    public static void ProcessSkillEffect(NewSkillData aggregate, NormalEffectID effectID, double value, double Param, int extraParam)
    {
        // A value of 15 becomes a share of 0.15.
        var share = (float)value * Percent;
        switch (effectID)
        {
            // The payout itself is in Param and replaces the earlier one, so rows of rising levels
            // must come in rising order.
            case NormalEffectID.snack_income: aggregate.d_snack_income = Param; break;
            case NormalEffectID.snack_income_interval: aggregate.f_snack_income_interval = (float)Param; break;
            case NormalEffectID.lobby_tips_increase: aggregate.f_lobby_tips_increase += share; break;
            // Set, not added: 150 gives a factor of 1.5, and zero or less goes back to a neutral
            // 1.
            case NormalEffectID.lobby_grand: aggregate.f_lobby_grand_upgrade = value > 0 ? share : 1; break;
            // Counts whole units, not percent; the cast cuts off a fraction.
            case NormalEffectID.cinema_capacity: aggregate.i_cinema_capac += (int)value; break;
            case NormalEffectID.cinema_clean_time_reduction: aggregate.f_cinema_sitting_time_reduction += share; break;
            case NormalEffectID.cinema_income_boost: aggregate.f_cinema_income_boost += share; break;
            // The row's own numbers are ignored, and a second row does not double the factor
            // again.
            case NormalEffectID.cinema_grand: aggregate.f_cinema_grand = GrandCinemaFactor; break;
            // Reductions compound here: two of 10 leave 0.9 * 0.9 = 0.81, where subtracting would
            // leave 0.8.
            case NormalEffectID.movie_cost_reduction: aggregate.f_movie_cost_reduction *= 1 - share; break;
            case NormalEffectID.filming_speed_buff: aggregate.f_movie_filming_boost *= 1 - share; break;
            case NormalEffectID.filming_requirement_reduction:
            case NormalEffectID.cinema_income_interval_reduction: aggregate.f_movie_requirement_decrease -= share; break;
            case NormalEffectID.celebrity_ability_increase: aggregate.f_celebrity_ability_increase += share; break;
            // The indexer adds the box office if it has no entry yet and otherwise replaces its
            // speed; the other offices keep theirs.
            case NormalEffectID.box_office_process_speed: aggregate.f_BO_process_speed[extraParam] = (float)Param; break;
            case NormalEffectID.box_office_line_cap: aggregate.i_BO_line_cap[extraParam] = (int)Param; break;
            case NormalEffectID.lobby_cap: aggregate.i_lobby_cap = (int)Param; break;
            case NormalEffectID.tuck_shop_cap:
                aggregate.i_TS_line_cap = (int)Param;
                OrrinSay.L($"setting TS cap to {Param}");
                break;
            case NormalEffectID.tuck_shop_process_speed: aggregate.f_TS_process_speed = (float)Param; break;
            case NormalEffectID.ticket_process_speed: aggregate.f_ticket_process_speed = (float)Param; break;
            case NormalEffectID.box_office_base_income: aggregate.d_BO_base_income[extraParam] = Param; break;
            default: OrrinSay.L($"effectid : {effectID} still not handled at newSkillController!"); break;
        }
    }

    /// <summary>An instant cooldown has no rule here: it acts once, when the skill starts.</summary>
    public static void ProcessManagerSkillEffect(NewManagerSkillData aggregate, E_ManagerEffectID effectID, double value, double param)
    {
        var share = (float)value * Percent;
        // Without a default, an id that has no case changes nothing and is not logged.
        switch (effectID)
        {
            // The target is a double, so the value is divided at full precision instead of going
            // through the float share.
            case E_ManagerEffectID.snack_income: aggregate.d_snack_income_multi += value / 100; break;
            case E_ManagerEffectID.lobby_tips_increase: aggregate.f_lobby_tips_increase += share; break;
            // AddValue divides by 100 itself, so it gets the raw percentage; the share would be a
            // hundred times too small.
            case E_ManagerEffectID.movie_income_increase:
                aggregate.mii_movie_income_increase.AddValue((SimulationEnum.MovieType)(int)param, (float)value);
                break;
            // The value is in seconds and replaces the starting 10; flag and speed are set
            // together.
            case E_ManagerEffectID.auto_collect_tips: (aggregate.b_auto_collect_tips, aggregate.f_auto_collect_speed) = (true, (float)value); break;
            case E_ManagerEffectID.movie_on_threater_reduction: aggregate.f_movie_on_threater_reduction = (float)value; break;
            case E_ManagerEffectID.shadow_audience: aggregate.f_extra_audience += share; break;
            case E_ManagerEffectID.admission_extra_tuck_income: aggregate.f_tuck_money = share; break;
            case E_ManagerEffectID.guarantee_marvellous: aggregate.b_is_marvellous = true; break;
            // Assigned, not compounded: 25 gives 0.75, and a second such card replaces the first.
            case E_ManagerEffectID.box_office_process_speed_up: aggregate.f_box_office_process_speed_up = 1 - share; break;
            case E_ManagerEffectID.tickets_process_speed_up: aggregate.f_tickets_process_speed_up = 1 - share; break;
            case E_ManagerEffectID.movie_release_time_reduction: aggregate.f_movie_release_time_reduction = share; break;
        }
    }
}
