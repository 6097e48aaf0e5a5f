namespace ReruLumora.Game.Services.Shop;

/// <summary>The groups of the shop page.</summary>
public enum IAPType
{
    Package = 1,
    SuperCash = 2,
    DailyReward = 3,
    MonthlyPass = 4,
    Booster = 5,
    InstantPopularity = 6,
    Chest = 7,
    InstantSimCoin = 8,
    FreeDailyReward = 9,
}
