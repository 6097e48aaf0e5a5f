/*
 * Answers what upgrades, skills and cards are worth, from two prepared aggregates: skillData for
 * the lasting sources and managerSkillData for the cards at work. GetSkillValue combines the two
 * into one figure, while GetManagerEffectValue and GetNormalSKillEffectValue each read one side
 * alone. GetNormalSkillEffectValue instead folds the rows of a single source on every call, so it
 * costs more and leaves both stored aggregates untouched. A box office without data is logged and
 * answered with a default, not an exception.
 */
namespace ReruLumora.Game.Skills.Effects;

// The questions. GetSkillValue is asked on every income tick, so it only reads prepared fields.
public sealed partial class RevisedSkillController
{
    /// <summary>
    /// Answers for a box office that has no process-speed entry. It is returned as it stands,
    /// without the manager factor: with a factor of 0.5, an entry of 8 gives 4, but the fallback
    /// stays 5.
    /// </summary>
    const float FallbackBoxOfficeSeconds = 5;
    const int FallbackBoxOfficeLine = 7;
    /// <summary>
    /// Returned for auto_collect_tips while b_auto_collect_tips is off. Being negative, it cannot
    /// be confused with a speed of 0.
    /// </summary>
    const double NoAutoCollect = -1;

    /// <summary>The parameter is a box-office id or a genre, for the effects that have one.</summary>
    public double GetSkillValue(OverallEffectID id, int param = 1)
    {
        var (normal, manager) = (skillData, managerSkillData);
        // Upgrade values are multiplied by the card factors here, not in the aggregates. With
        // d_snack_income 10, a manager factor of 2 and a grand upgrade of 1.5, snack_income gives
        // 30; admission_extra_tuck_income starts from that 30, so an f_tuck_money of 0.1 makes it
        // 3. An id without an arm of its own gives 1, which leaves a product unchanged.
        return id switch
        {
            OverallEffectID.snack_income => normal.d_snack_income * manager.d_snack_income_multi * normal.f_lobby_grand_upgrade,
            OverallEffectID.snack_income_interval => normal.f_snack_income_interval,
            OverallEffectID.lobby_tips_increase => normal.f_lobby_tips_increase * manager.f_lobby_tips_increase * normal.f_lobby_grand_upgrade,
            OverallEffectID.lobby_grand => normal.f_lobby_grand_upgrade,
            OverallEffectID.movie_cost_reduction => normal.f_movie_cost_reduction,
            OverallEffectID.filming_speed_buff => normal.f_movie_filming_boost,
            OverallEffectID.filming_requirement_reduction => normal.f_movie_requirement_decrease,
            OverallEffectID.movie_income_increase => manager.mii_movie_income_increase.GetValue((SimulationEnum.MovieType)param),
            OverallEffectID.movie_on_threater_reduction => manager.f_movie_on_threater_reduction,
            OverallEffectID.shadow_audience => manager.f_extra_audience,
            OverallEffectID.admission_extra_tuck_income => GetSkillValue(OverallEffectID.snack_income) * manager.f_tuck_money,
            OverallEffectID.guarantee_marvellous => manager.b_is_marvellous ? 1 : 0,
            OverallEffectID.auto_collect_tips => manager.b_auto_collect_tips ? manager.f_auto_collect_speed : NoAutoCollect,
            OverallEffectID.cinema_capacity => normal.i_cinema_capac,
            OverallEffectID.cinema_sitting_time_reduction => normal.f_cinema_sitting_time_reduction,
            OverallEffectID.cinema_income_boost => normal.f_cinema_income_boost * normal.f_cinema_grand,
            OverallEffectID.cinema_grand => normal.f_cinema_grand,
            OverallEffectID.celebrity_ability_increase => normal.f_celebrity_ability_increase,
            OverallEffectID.box_office_process_speed_up => manager.f_box_office_process_speed_up,
            OverallEffectID.tickets_process_speed_up => manager.f_tickets_process_speed_up,
            OverallEffectID.movie_release_time_reduction => manager.f_movie_release_time_reduction,
            OverallEffectID.box_office_process_speed => normal.f_BO_process_speed.TryGetValue(param, out var seconds)
                ? seconds * manager.f_box_office_process_speed_up
                : Fallback(id, param, FallbackBoxOfficeSeconds),
            OverallEffectID.box_office_line_cap =>
                normal.i_BO_line_cap.TryGetValue(param, out var cap) ? cap : Fallback(id, param, FallbackBoxOfficeLine),
            OverallEffectID.lobby_cap => normal.i_lobby_cap,
            OverallEffectID.tuck_shop_cap => normal.i_TS_line_cap,
            OverallEffectID.tuck_shop_process_speed => normal.f_TS_process_speed,
            OverallEffectID.ticket_process_speed => normal.f_ticket_process_speed * manager.f_tickets_process_speed_up,
            OverallEffectID.box_office_base_income =>
                normal.d_BO_base_income.TryGetValue(param, out var income) ? income : Fallback(id, param, 0),
            _ => 1,
        };
    }

    /// <summary>What the cards at work add, before any upgrade.</summary>
    public double GetManagerEffectValue(E_ManagerEffectID effect, int param = 1) => effect switch
    {
        E_ManagerEffectID.snack_income => managerSkillData.d_snack_income_multi,
        E_ManagerEffectID.lobby_tips_increase => managerSkillData.f_lobby_tips_increase,
        E_ManagerEffectID.movie_income_increase => managerSkillData.mii_movie_income_increase.GetValue((SimulationEnum.MovieType)param),
        E_ManagerEffectID.auto_collect_tips => managerSkillData.f_auto_collect_speed,
        E_ManagerEffectID.movie_on_threater_reduction => managerSkillData.f_movie_on_threater_reduction,
        E_ManagerEffectID.shadow_audience => managerSkillData.f_extra_audience,
        E_ManagerEffectID.admission_extra_tuck_income => managerSkillData.f_tuck_money,
        E_ManagerEffectID.guarantee_marvellous => managerSkillData.b_is_marvellous ? 1 : 0,
        E_ManagerEffectID.box_office_process_speed_up => managerSkillData.f_box_office_process_speed_up,
        E_ManagerEffectID.tickets_process_speed_up => managerSkillData.f_tickets_process_speed_up,
        E_ManagerEffectID.movie_release_time_reduction => managerSkillData.f_movie_release_time_reduction,
        _ => 0,
    };

    /// <summary>The share of one source alone, worked out afresh.</summary>
    public double GetNormalSkillEffectValue(NormalSkillEffectProvider provider, NormalEffectID effect, int param = 1)
    {
        // Collectible reads the cards' effectid rows, which are not folded into skillData.
        // Box-office upgrades have no provider, so their share cannot be asked for here. Null
        // marks an unknown provider and keeps it apart from a source that merely has no rows.
        var rows = provider switch
        {
            NormalSkillEffectProvider.Collectible => CardRows(),
            NormalSkillEffectProvider.SimulationSkill => StudioSkillRows(),
            NormalSkillEffectProvider.LobbySkill => LobbyRows(),
            NormalSkillEffectProvider.Poster => PosterRows(),
            _ => null,
        };
        // A source without rows is still folded, and the answer is then whatever a fresh
        // NewSkillData holds in that field.
        if (rows is not null)
            return FieldOf(Fold(rows), effect);

        OrrinSay.E($"{provider} is not handled @ RevisedSkillController.GetNormalSkillEffectValue!  No Value will be return!");
        return 0;
    }

    /// <summary>
    /// Posters, lobby upgrades, studio skills and box offices together, read from the stored
    /// aggregate without folding again. Card factors are left out.
    /// </summary>
    public double GetNormalSKillEffectValue(NormalEffectID effect, int param = 1) => FieldOf(skillData, effect);

    /// <summary>
    /// Gives the bare field, without the factors that GetSkillValue multiplies in: with
    /// f_cinema_income_boost 1.2 and f_cinema_grand 1.5 this returns 1.2, where GetSkillValue
    /// returns 1.8. Ids 11 and 12 read the same field.
    /// </summary>
    static double FieldOf(NewSkillData aggregate, NormalEffectID effect) => effect switch
    {
        NormalEffectID.snack_income => aggregate.d_snack_income,
        NormalEffectID.snack_income_interval => aggregate.f_snack_income_interval,
        NormalEffectID.lobby_tips_increase => aggregate.f_lobby_tips_increase,
        NormalEffectID.lobby_grand => aggregate.f_lobby_grand_upgrade,
        NormalEffectID.cinema_capacity => aggregate.i_cinema_capac,
        NormalEffectID.cinema_clean_time_reduction => aggregate.f_cinema_sitting_time_reduction,
        NormalEffectID.cinema_income_boost => aggregate.f_cinema_income_boost,
        NormalEffectID.cinema_grand => aggregate.f_cinema_grand,
        NormalEffectID.movie_cost_reduction => aggregate.f_movie_cost_reduction,
        NormalEffectID.filming_speed_buff => aggregate.f_movie_filming_boost,
        NormalEffectID.filming_requirement_reduction or NormalEffectID.cinema_income_interval_reduction => aggregate.f_movie_requirement_decrease,
        NormalEffectID.celebrity_ability_increase => aggregate.f_celebrity_ability_increase,
        _ => NoField(effect),
    };

    /// <summary>
    /// Ids 14 to 20, the box-office, lobby-cap, tuck-shop and ticket effects, end here with a
    /// logged error and 0. GetSkillValue has arms for them, and takes the box office as its
    /// parameter where one is needed.
    /// </summary>
    static double NoField(NormalEffectID effect)
    {
        OrrinSay.E($"effectid : {effect} still not handled @RevisedSkillController.GetNormalSkillEffectValue!  No Value will be return!");
        return 0;
    }

    /// <summary>
    /// Reached when a box-office dictionary has no entry for the id asked for. It logs on each
    /// call, so a missing entry read on every income tick fills the log at that pace.
    /// </summary>
    static double Fallback(OverallEffectID id, int boxOffice, double value)
    {
        OrrinSay.E($"skill Data type : {id} doesn't have any data of box office ID {boxOffice}");
        return value;
    }
}
