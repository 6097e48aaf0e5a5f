/*
 * Brings up the operation room with skills at mixed levels, and its boost popup.
 */
namespace ReruLumora.Workbench.Shots;

/// <summary>The operation room.</summary>
static class SkillsShots
{
    [Shot]
    static void OperationRoom(TestGame game)
    {
        game.EnterMainScene().Cash = 1_250_000;
        var skills = RevisedSkillController.Instance;
        var levels = skills.GetCurrentWorldSimSkillData().dict_sim_skill_data;
        // The first skill stands at level 4 and the last at its maximum, both set before the room
        // opens.
        levels[levels.Keys.First()] = 4;
        levels[levels.Keys.Last()] = skills.GetSimualtionSkillMaxLevel(levels.Keys.Last());
        game.OpenOperationRoom();
    }

    [Shot]
    static void BoostPopUp(TestGame game)
    {
        game.EnterMainScene().OpenOperationRoom();
        OperationRoomController.Instance.CallBoostPopUp(SimulationEnum.CompanyName.Operation_Room);
    }
}
