namespace ReruLumora.Game.Skills.Effects;

// What a manager's skill does at the moment it starts, and its timers after an absence. The lobby ticks them in play.
public sealed partial class RevisedSkillController
{
    const double LongestAbsenceSeconds = 999_999;

    public void OnManagerSkillActivation(int ID)
    {
        var skill = CardBook.SkillRow(ID);
        switch ((E_ManagerEffectID?)skill?.managereffectid)
        {
            case E_ManagerEffectID.movie_on_threater_reduction:
                var world = HouseController.Instance.GetTargetWorld();
                foreach (var house in HouseController.Instance.cinemaBuilding.houseObjectList.Where(house => house.belongWorld == world))
                    house.SkillActiveFeedBack(skill!);
                break;
            case E_ManagerEffectID.instant_cooldown:
                foreach (var other in LobbySlots(currentManager).Where(id => id != ID && save.lobbyManagerCoolDown.ContainsKey(id)))
                    save.lobbyManagerCoolDown[other] = 0;
                break;
        }

        OnManagerSkillChange();
    }

    /// <summary>Takes the time since the last save off every running skill and cooldown.</summary>
    public void CulSkillOfflineTime()
    {
        var absence = (float)Math.Clamp(TimeSpan.FromTicks(Clock.Now.Ticks - save.LastLoginTime).TotalSeconds, 0, LongestAbsenceSeconds);
        Lower(save.lobbyManagerCoolDown, absence);
        Lower(save.lobbyManagerSkillActiveTime, absence);
    }

    static void Lower(Dictionary<int, float> timers, float seconds)
    {
        foreach (var (card, left) in timers.Where(timer => timer.Value > 0).ToArray())
            timers[card] = Math.Max(left - seconds, 0);
    }
}
