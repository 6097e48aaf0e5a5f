namespace ReruLumora.Game.UI.Counters;

/// <summary>The kinds of picture that show a world's money.</summary>
public enum CurrencyIconType
{
    Icon = 0,
    House_Bubble = 1,
    Lobby_Bubble = 2,
    FX = 3,
}
