namespace ReruLumora.Game.Items.Gems;

/// <summary>What gems are being spent on.</summary>
public enum SpendSuperCashType
{
    UnlockMineShaft = 0,
    UnlockTierRock = 1,
    PurchaseBoostItem = 2,
    PurchaseSkillPoint = 3,
    None = 4,
}
