/*
 * The numbers come from the item table and must stay fixed; a new one also needs a case in
 * ItemIcons, or it logs an error and shows no picture.
 */
namespace ReruLumora.Game.Items.Catalogue;

/// <summary>Names for every value of an item's type column.</summary>
public enum ItemCode
{
    Gems = 0,
    Booster = 1,
    InstantCash = 2,
    CashPopup = 3,
    SkillPoints = 4,
    Chest = 5,
    Popstar = 6,
    StudioIncome = 7,
    CardParts = 8,
    Ticket = 9,
    Trend = 10,
    OnlineMultiplier = 11,
    OfflineUpgrade = 12,
    InstantMovies = 13,
    Gem100Ticket = 14,
    Gem500Ticket = 15,
    AudienceTips = 16,
    CinemaIncome = 17,
    Cash = 18,
    Movie = 19,
    Script = 20,
    PrestigeUnlock = 898,
}
