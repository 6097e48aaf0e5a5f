namespace ReruLumora.Game.Services.Shop;

// Taking the price, granting the goods and recording the purchase.
public sealed partial class IAPSystem
{
    // Only while a step has the screen: the line also waits with the player free to go shopping.
    static bool IsTeachingScriptWriting => TutorialSystem.Instance is { isDoingTutor: true, currentTutorName: TutorialSystem.TutorialName.ScriptWriting };

    public void ProcessBuyProduct(IAPData row)
    {
        if (!CheckReady() || !CheckSellable(row) || !CheckWorthSomething(row))
            return;
        if (row.HasProduct)
            BuySuccess(row.productid);
        else if (row.IsCheapestChest ? PayForCheapestChest() : PayGems(row))
            BuySuperCashItemSuccess(row);
    }

    public void ProcessBoughtItem(IAPData row)
    {
        if (row.gemgain > 0)
            AddCustomItem(new() { ItemType = (int)ItemCode.Gems, SuperCashAmount = row.gemgain }, isIAP: true);
        foreach (var (id, count) in row.Items)
        {
            for (var unit = 0; unit < count; unit++)
                AddItem(id, isIAP: true);
        }
    }

    public void BuySuperCashItemSuccess(IAPData row)
    {
        ProcessBoughtItem(row);
        OnSuccessPurchaseRecord(row.productid);
        UpdateViewData();
    }

    public bool BuySuccess(string productID)
    {
        OrrinSay.L("buyed");
        if (GetIAPDataByID(productID) is not { } row)
        {
            BuyFail(productID, " Product ID missing in IAP Dictionary");
            return false;
        }

        if (!CheckSellable(row))
            return false;
        ProcessBoughtItem(row);
        OnSuccessPurchaseRecord(productID);
        UpdateConditionalContentView(callPopup: true);
        return true;
    }

    public void BuyFail(string productID, string reason)
    {
        OrrinSay.E($"Buy ID : {productID} Reason: {reason}");
        OnFailedPurchaseRecord(productID);
    }

    /// <summary>Without a date, the record has the present one.</summary>
    public void OnSuccessPurchaseRecord(string productID, string? date = null) => Record(SavedGame.IAPRecord, productID, date);

    /// <inheritdoc cref="OnSuccessPurchaseRecord"/>
    public void OnFailedPurchaseRecord(string productID, string? date = null) => Record(SavedGame.IAPFailedRecord, productID, date);

    static void Record(List<IAPRecord> records, string productID, string? date)
    {
        records.Add(date is null ? new(productID) : new(productID, date));
        DataManager.Instance.Savegame();
    }

    static bool PayForCheapestChest()
    {
        if (!IsTeachingScriptWriting && !SimulationController.Instance.UseSimulationCash(ShopRows.CheapestChestPrice))
            return false;
        SavedGame.CheapestChestBuyCount++;
        return true;
    }

    bool PayGems(IAPData row)
    {
        // A refused payment leaves the daily gift where it was: moving on its time too would take the day's gift away.
        if (!UseSuperCash(row.gemprice))
            return false;
        if (row.Group == IAPType.FreeDailyReward)
        {
            // In a game left open overnight the date is past, and copying it would free the next reward at once.
            DataManager.Instance.UpdateEveryDayUpdateDate();
            DataManager.Instance.NextFreeIAPDailyRewardTime = DataManager.Instance.EveryDayUpdateDate;
        }

        return true;
    }

    // While no house shows a movie, an hour of income is nothing, and the gems would be lost.
    static bool CheckWorthSomething(IAPData row)
    {
        if (row is not { Group: IAPType.InstantPopularity, Item: { Code: ItemCode.CinemaIncome, CashValue: <= 0 } })
            return true;
        GameController.ToastController.StartToast(Texts.Get("IAP_NoIncome"));
        return false;
    }

    // A row whose lists disagree is refused before it takes or gives anything: sold, it would pay its gems only and be
    // recorded as a success, which also marks a one-time row bought out without its items. A one-time row already bought
    // out is refused too: the page hides it, but a popup or a second tap that is still on the way would sell it again.
    bool CheckSellable(IAPData row)
    {
        if (row.HasMatchingLists)
            return !CheckIsBoughtLimitedPackage(row);
        BuyFail(row.productid, $"itemID list count not equal to itemCountList count when purchasing ID : {row.productid} abandoning this trade.");
        return false;
    }
}
