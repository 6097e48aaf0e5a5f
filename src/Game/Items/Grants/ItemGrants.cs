/*
 * Turns an item record into its effect on the save, the wallet or the inventory. GrantListed and
 * GrantCustom are the two ways in; they differ in how they treat the offline upgrade and which
 * codes they let through, and share Grant for the rest. Boosters, trends and multipliers are only
 * stored here; Inventory.Apply gives them their effect when used.
 */
namespace ReruLumora.Game.Items.Grants;

/// <summary>What receiving an item of each type does.</summary>
static class ItemGrants
{
    static DataManager Data => DataManager.Instance;
    static SavegameData Save => Data.SavegameData;
    static GameController Game => GameController.Instance;

    /// <summary>Grants a row of the item table.</summary>
    public static void GrantListed(ItemsEntity.Param item, int count)
    {
        // For a table row the factor is a limit that only rises and does not add up: with 4 saved,
        // a row of 8 gives 8, and a later row of 2 leaves 8. The count plays no part.
        if (item.Code == ItemCode.OfflineUpgrade)
            Save.maxOfflineRewardTime = Math.Max(Save.maxOfflineRewardTime, (int)item.IdleCashIncomeIncreaseFactor);
        else
            Grant(item, count);

        if (item.Code == ItemCode.Booster)
            ItemMarks.NewBooster = true;
    }

    /// <summary>Grants a made-up record, in which the offline upgrade is a multiplier and not a number of hours.</summary>
    public static void GrantCustom(ItemsEntity.Param item, int count)
    {
        if (item.Code == ItemCode.OfflineUpgrade)
            GrantOnce(item, ref Save.IsBoughtOfflineIncomeMultiplier);
        else if (Enum.IsDefined(item.Code) && item.Code is not (ItemCode.InstantCash or ItemCode.CashPopup or ItemCode.PrestigeUnlock))
            Grant(item, count);
    }

    /// <summary>
    /// Only boosters, trends and chests use the count. The other cases take their amounts from the
    /// record once, so a count of 3 on a record of 50 gems adds 50.
    /// </summary>
    static void Grant(ItemsEntity.Param item, int count)
    {
        switch (item.Code)
        {
            case ItemCode.Gems:
                Game.AddSuperCash(item.SuperCashAmount);
                Game.UpdateSuperCashText();
                break;
            case ItemCode.Booster or ItemCode.Trend:
                Inventory.Held[item.ItemID] = Inventory.Held.GetValueOrDefault(item.ItemID) + count;
                break;
            case ItemCode.SkillPoints:
                Game.AddSimulationSkillPoint((int)item.SkillPointAmount, item.SkillPathID);
                break;
            case ItemCode.Chest:
                // A negative count becomes 0 chests.
                Game.AddChest(item.ChestType, Math.Max(count, 0));
                break;
            case ItemCode.Popstar:
                // Each popstar's type is generated separately, so one grant can mix types.
                for (var i = 0; i < item.PopstarAmount; i++)
                    Data.AddOwnedPopstars(Game.PopstarController.GenRandomTypeForPopstar(item.PopstarID));
                break;
            // The studio pays from the world's cash, so studio income goes there; the studio-cash counter alone would pay nothing.
            case ItemCode.StudioIncome or ItemCode.InstantMovies:
                SimulationController.Instance.AddSimulationCash(item.CashValue);
                break;
            case ItemCode.CardParts:
                // When the save has no entry for the card, the parts are skipped.
                CardBook.Saved(item.CollectibleID)?.Parts += item.CollectibleAmount;
                break;
            case ItemCode.Ticket:
                Save.GachaTicket += item.GachaTicket;
                // One running total covers all three kinds of ticket; GrantTickets adds to it too.
                Save.cumulatedGachaTicket += item.GachaTicket;
                break;
            case ItemCode.Gem100Ticket:
                GrantTickets(ref Save.Gem100GachaTicket, item.Gem100GachaTicket);
                break;
            case ItemCode.Gem500Ticket:
                GrantTickets(ref Save.Gem500GachaTicket, item.Gem500GachaTicket);
                break;
            case ItemCode.OnlineMultiplier:
                GrantOnce(item, ref Save.IsBoughtOnlineIncomeMultiplier);
                break;
            case ItemCode.AudienceTips or ItemCode.CinemaIncome or ItemCode.Cash:
                Game.AddCash(item.CashValue);
                break;
            case ItemCode.Movie:
                HouseController.Instance.GiveMovieByItemId(item.ItemID, false);
                break;
            case ItemCode.Script:
                Save.currentSavedScript.Add(new ScriptModel(item.ScriptRow));
                ScriptCategoryController.Instance.RefreshScriptPageList();
                break;
            default:
                OrrinSay.E($"Item type : {item.ItemType} not handled @ BaseController.Additem!!");
                break;
        }
    }

    /// <summary>
    /// Takes the counter by reference, so both gem tickets share these steps. The red point is
    /// checked last, with the new count in place, and skipped when its controller does not exist.
    /// </summary>
    static void GrantTickets(ref int held, int tickets)
    {
        held += tickets;
        Save.cumulatedGachaTicket += tickets;
        SimulationStaticUIController.InstanceOrNull?.CheckRedPoint();
    }

    /// <summary>
    /// The flag, not the inventory, decides. Inventory.Take removes the entry with the last item,
    /// but isBought stays true, so a second grant after use adds nothing.
    /// </summary>
    static void GrantOnce(ItemsEntity.Param item, ref bool isBought)
    {
        if (!isBought)
            Inventory.Held[item.ItemID] = 1;
        isBought = true;
    }
}
