/*
 * Checks how a company room's skill is bought with cash, and how a timed upgrade is shortened and
 * then learned. Both tests start a game past the tutorial before AddTwoLevels puts two rows into
 * the model of the singleton CompanyManager. Results are read back from the save's skill records
 * and from the manager's getters.
 */
namespace ReruLumora.Game.Tests.Company;

public class RoomSkillTests
{
    const SimulationEnum.CompanyName Room = SimulationEnum.CompanyName.Human_Resource_Room;

    static CompanyManager Building => CompanyManager.Instance;

    [Fact]
    public void A_skill_levels_for_cash_up_to_its_last_row()
    {
        using var game = TestGame.AfterTutorial(cash: 150);
        Assert.Equal("NOT_VAILD", Building.GetNextCompanySkillUpgradeCostByID(Room));
        AddTwoLevels();

        // 150 buys level 1 for 100 and leaves 50. 249 is one short of 250, so nothing changes. 250
        // buys level 2 exactly, and 999 stays whole because there is no third row.
        foreach (var (cash, level, left, next) in new[] { (150, 1, 50, "250"), (249, 1, 249, "250"), (250, 2, 0, "Maxed"), (999, 2, 999, "Maxed") })
        {
            game.Cash = cash;
            Building.UpgradeCompanySkillByID(Room);
            Assert.Equal((level, left, next), (Assert.Single(game.Save.companySkillsRecord).Level, game.Cash, Building.GetNextCompanySkillUpgradeCostByID(Room)));
        }
    }

    [Theory]
    [InlineData(2.9f, 7)]
    [InlineData(10, 0)]
    public void A_boost_shortens_an_upgrade_which_is_then_learned(float boost, int secondsLeft)
    {
        using var game = TestGame.AfterTutorial();
        AddTwoLevels();
        Building.isNeededUpgradeTime = true;
        game.Save.companySkillsUpgradingRecord.Add(new CompanySkillRecord { Level = 1, UpgradeTimeRemain = 10 });

        // The countdown starts again with a pass of its own.
        Building.BoostUpgradeTime(Room, boost);
        // The skill counts as upgrading just while seconds remain, so a boost of the full 10 must
        // read 0 and false.
        Assert.Equal((secondsLeft, secondsLeft > 0), (Building.GetCompanySkillTimeRemainByID(Room), Building.GetCompanySkillStateByID(Room)));
        game.Wait(secondsLeft + 1);
        Assert.Empty(game.Save.companySkillsUpgradingRecord);
        Assert.Equal(1, Assert.Single(game.Save.companySkillsRecord).Level);
    }

    static void AddTwoLevels() => Building.companySkillModel.AddRange([new(0, 1, 19, 1, 0, 100, 10), new(0, 2, 19, 2, 0, 250, 10)]);
}
