namespace ReruLumora.Game.Items.Chests;

/// <summary>The kinds of chest; tables and the save hold the numbers.</summary>
public enum ChestType
{
    Normal = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Manager = 4,
    Tutorial = 5,
    LobbyManager = 6,
    BoxOfficeManager = 7,
}
