namespace ReruLumora.Workbench.Playing;

/// <summary>What the box offices and the snacks pay a second, and how much a next level adds to it.</summary>
/// <remarks>
/// Without the running boosts: a level bought under a boost pays at the boost's rate only until it wears off, so it is
/// weighed by what it adds for good. Weighed by the boosted rate, an hour's boost would buy levels that pay back in days
/// once it is over, and leave nothing worth buying afterwards.
/// </remarks>
static class Earnings
{
    /// <summary>What the box offices and the snacks pay a second while every counter is busy.</summary>
    public static double OfCounters(TestGame game) => OpenBoxOffices(game).Sum(box => OfTickets(game, box)) + OfSnacks(game);

    public static double OfTickets(TestGame game, int box) =>
        game.Houses.GetWorldHouseIncome(box) / RevisedSkillController.Instance.GetSkillValue(OverallEffectID.box_office_process_speed, box);

    public static double OfSnacks(TestGame game)
    {
        var effects = RevisedSkillController.Instance;
        return game.Lobby.SnackIncome / game.Lobby.GetCurrentBoostMultipiler() * (1 / effects.GetSkillValue(OverallEffectID.snack_income_interval) + 1 / effects.GetSkillValue(OverallEffectID.tuck_shop_process_speed));
    }

    public static IEnumerable<int> OpenBoxOffices(TestGame game) =>
        game.Houses.cinemaBuilding.houseObjectList
            .Where(house => house.belongWorld == (Worlds)game.Lobby.currentWorld && house.State != HouseState.Locked)
            .Select(house => house.currentHouseModel.houseId);

    /// <summary>What the next level of a box office's upgrade adds a second at full speed.</summary>
    public static double OfBoxOfficeLevel(TestGame game, int box, int upgrade)
    {
        // A movie's pull draws lots on every asking, so the pay is scaled by what the level changes, not asked twice.
        var effects = RevisedSkillController.Instance;
        var levels = game.Lobby.BoxOfficeRecord(box).dict_owned_skill;
        var level = levels[upgrade];
        return OfTickets(game, box) * Change(
            () => effects.GetSkillValue(OverallEffectID.box_office_base_income, box) / effects.GetSkillValue(OverallEffectID.box_office_process_speed, box),
            () => levels[upgrade] = level + 1, () => levels[upgrade] = level);
    }

    /// <summary>What the next level of a lobby upgrade adds a second at full speed, where it adds cash at all.</summary>
    public static double? OfLobbyLevel(TestGame game, int upgrade)
    {
        const int Snacks = 1;
        if (upgrade != Snacks)
            return null;
        var levels = game.Lobby.LobbyRecord().dict_owned_skill;
        var level = levels[upgrade];
        return OfSnacks(game) * Change(() => OfSnacks(game), () => levels[upgrade] = level + 1, () => levels[upgrade] = level);
    }

    /// <summary>Takes the level, asks the game how much a figure grows by, and gives the level back.</summary>
    static double Change(Func<double> figure, Action take, Action giveBack)
    {
        var effects = RevisedSkillController.Instance;
        effects.OnSkillChange();
        var before = figure();
        take();
        effects.OnSkillChange();
        var after = figure();
        giveBack();
        effects.OnSkillChange();
        return after / before - 1;
    }
}
