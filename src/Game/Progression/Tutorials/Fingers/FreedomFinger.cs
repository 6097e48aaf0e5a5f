namespace ReruLumora.Game.Progression.Tutorials.Fingers;

/// <summary>The places where a hint finger can point.</summary>
public enum FreedomFinger
{
    None = 0,
    Movie_Studio = 1,
    Publish_Button = 2,
    Company_Skill = 3,
    First_Upgrade = 4,
    Script = 5,
    Human_Resource = 6,
    Collab = 7,
    LBtn_Switch_Region = 8,
    LBtn_Gacha = 9,
}
