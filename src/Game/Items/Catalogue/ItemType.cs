namespace ReruLumora.Game.Items.Catalogue;

/// <summary>What an item gives; the codes from 7 on have no member.</summary>
public enum ItemType
{
    AddSuperCash = 0,
    IncomeFactor = 1,
    InstantCash = 2,
    AddCashAmount = 3,
    AddSkillPoint = 4,
    AddChest = 5,
    AddIAPPackage = 6,
}
