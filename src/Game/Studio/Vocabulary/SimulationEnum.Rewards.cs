namespace ReruLumora.Game.Studio.Vocabulary;

public static partial class SimulationEnum
{
    /// <summary>The six colours of skill point, each saved under its own name.</summary>
    public enum SimulationSkillPoint
    {
        SkillPointRed = 1,
        SkillPointPurple = 2,
        SkillPointYellow = 3,
        SkillPointBlue = 4,
        SkillPointGreen = 5,
        SkillPointOrange = 6,
    }

    /// <summary>The number before the underscore of a price text.</summary>
    public enum Currency
    {
        Cash = 0,
        SandCash = 1,
        SakuraCash = 2,
        SuperCash = 3,
        Bolt = 4,
        Clock = 5,
        Multi = 6,
        Infinity = 7,
        SkillPointGrass = 8,
        SkillPointSand = 9,
        SkillPointSakura = 10,
        ChestNormal = 11,
        ChestRare = 12,
        ChestEpic = 13,
        ChestLegendary = 14,
        Money = 15,
        SkillPointRed = 16,
        SkillPointPurple = 17,
        SkillPointYellow = 18,
        SkillPointBlue = 19,
        SkillPointGreen = 20,
        SkillPointOrange = 21,
    }

    /// <summary>The rarity that begins a card's skin name.</summary>
    public enum Rarity
    {
        common = 0,
        rare = 1,
        epic = 2,
        legendary = 3,
    }

    /// <summary>The rarities whose names follow "Quality_" in a text key.</summary>
    public enum RarityText
    {
        Common = 0,
        Rare = 1,
        Epic = 2,
        Legendary = 3,
    }

    /// <summary>The card ids at which the two families of cards meet.</summary>
    public enum CollectibleIDType
    {
        mineCollectible = 29,
        simulationCollectible = 30,
    }

    /// <summary>The card types at which the two families of cards meet.</summary>
    public enum CollectibleType
    {
        mineCollectible = 3,
        simulationCollectible = 4,
    }

    /// <summary>What an achievement counts.</summary>
    public enum AchievementType
    {
        Popstar_To_Level = 1,
        Elevator_To_Level = 2,
        Ground_To_Level = 3,
        Idle_A_To_Floor = 4,
        Idle_B_To_Floor = 5,
        Idle_C_To_Floor = 6,
        Idle_D_To_Floor = 7,
        Idle_E_To_Floor = 8,
        Login_Day = 9,
        Total_Popularity = 10,
        Total_Cash = 11,
        Unlock_Studio = 12,
        Unlock_Film_Studio = 13,
        Five_Stars_Popstar = 14,
        Legendary_Collectible = 15,
        Movie_Finished = 16,
        Five_Star_Movie_Finished = 17,
        Company_Skill_Level_Up = 18,
    }
}
