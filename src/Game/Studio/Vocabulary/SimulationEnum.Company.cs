namespace ReruLumora.Game.Studio.Vocabulary;

public static partial class SimulationEnum
{
    /// <summary>A room of the company building; its panel is the name followed by "_Dialog".</summary>
    public enum CompanyName
    {
        Boss_Room = 1,
        Operation_Room = 2,
        Script_Room = 3,
        Collection_Room = 4,
        Human_Resource_Room = 5,
        Card_Management_Room = 6,
        Recording_Studio_1 = 7,
        Recording_Studio_2 = 8,
        Recording_Studio_3 = 9,
        Recording_Studio_4 = 10,
        Recording_Studio_5 = 11,
        Recording_Studio_6 = 12,
        Recording_Studio_7 = 13,
        Recording_Studio_8 = 14,
        Recording_Studio_9 = 15,
        Achievement_Room = 16,
        Prestige_Room = 17,
        Script_Category_Room = 18,
        Poster_Room = 19,
        Repay_Room = 20,
        Collaboration_Room = 21,
    }

    /// <summary>The state of a room's button.</summary>
    public enum CompanyButtonMode
    {
        LOCKED = 1,
        SKILL_IDLE = 2,
        SKILL_UPGRADING = 3,
        GRASS_LAND = 4,
    }

    /// <summary>Whether a room has the company look or the studio look.</summary>
    public enum CompanyMode
    {
        Company = 0,
        Studio = 1,
    }

    /// <summary>What a company skill does to the studio buff set.</summary>
    public enum CompanySkillEffect
    {
        Increase_Idle_Studio_Income = 1,
        Increase_All_Idle_Studio_Income = 2,
        Reduce_Milestone_Unlock_Cost = 3,
        Reduce_Milestone_Unlock_Time = 4,
        Reduce_Prestige_Cost = 5,
        NOT_USED_1 = 6,
        NOT_USED_2 = 7,
        NOT_USED_3 = 8,
        NOT_USED_4 = 9,
        Manager_Effect = 10,
        NOT_USED_6 = 11,
        Popstar_Skill_Cool_Down_Reduction = 12,
        NOT_USED_8 = 13,
        Script_Cost_Reduction = 14,
        Script_Reset_Time_Reduction = 15,
        Extra_Script_Slot = 16,
        Script_Sub_Theme_Probability_Buff = 17,
        Script_Rarity_Buff = 18,
        Film_Cost_Reduction = 19,
        Film_Time_Reduction = 20,
        Theme_Requirement_Reduction = 21,
        Extra_Character_Film_Slot = 22,
        Film_Release_Income_Buff = 23,
    }

    /// <summary>The way a walker faces on a stretch of a fixed path.</summary>
    public enum AIAnimation
    {
        Move_Down_L = 0,
        Move_Down_R = 1,
        Move_Up_L = 2,
        Move_Up_R = 3,
    }

    /// <summary>The side of the game that a boost-panel entry belongs to.</summary>
    public enum BoostObjectMode
    {
        studio = 0,
        simulation = 1,
    }

    /// <summary>Whether an event is waiting or under way.</summary>
    public enum EventState
    {
        waiting = 1,
        processing = 2,
    }

    /// <summary>The studio lots.</summary>
    public enum StudioName
    {
        O_Mouth_Office = 0,
        Western_Town = 1,
        Shut_Up_La_Ho_5_Ho = 2,
        Sesame_Street = 3,
        Da_Ba_Dee_La_Bun_Die = 4,
    }
}
