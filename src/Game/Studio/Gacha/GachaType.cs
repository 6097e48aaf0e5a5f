namespace ReruLumora.Game.Studio.Gacha;

/// <summary>A kind of popstar draw.</summary>
public enum GachaType
{
    All = 0,
    Ticket = 1,
    Gem100 = 2,
    Gem500 = 3,
    Cheat = 4,
}
