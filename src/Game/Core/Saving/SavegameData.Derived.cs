/*
 * Computes answers from the stored fields, so that callers need not know how the save is laid out.
 * The per-world properties pick the entry of the world in play out of a stored dictionary, and a
 * read that finds none stores one first. Reading can therefore change the save.
 */
namespace ReruLumora.Game.Core.Saving;

// Views of the fields; none of these is written to the document.
public sealed partial class SavegameData
{
    const int SitesPerContinent = 5;
    const string TestProduct = "test.product";
    const string DoubleIncomeProduct = "x2.cashincome";

    /// <summary>
    /// Integer division and remainder split one running site number: site 4 is still continent 0,
    /// and site 7 is continent 1, index 2.
    /// </summary>
    public int CurrentContinent => CurrentMine / SitesPerContinent;

    public int CurrentMineIndex => CurrentMine % SitesPerContinent;

    public int CurrentMineUnlockedIndex => CurrentMineUnlocked % SitesPerContinent;

    public bool IAPCheckHavePurchaseTest => PurchasedIAPPackage.Contains(TestProduct);

    /// <summary>Also folds the older flag into the list of purchases.</summary>
    public bool IAPCheckHavePurchaseIncomeX2
    {
        get
        {
            // The second test keeps repeated reads from adding the product twice.
            if (IAPHavePurchaseIncomeX2 && !PurchasedIAPPackage.Contains(DoubleIncomeProduct))
                PurchasedIAPPackage.Add(DoubleIncomeProduct);
            return PurchasedIAPPackage.Contains(DoubleIncomeProduct);
        }
    }

    public Dictionary<int, CollectibleSavegame> LimitedCollectibleSavegames
    {
        get => WorldLimitedCollectibleSavegames.GetOrAdd(World, static () => DataManager.Instance.NewWorldCards());
        set => WorldLimitedCollectibleSavegames[World] = value;
    }

    public string scriptListSaveData
    {
        get => scriptListWorldSaveData.GetOrAdd(World, static () => "");
        set => scriptListWorldSaveData[World] = value;
    }

    public long lastLogoutDate
    {
        // A world without a logout time is given the present one, so its first absence counts from
        // now and not from tick 0.
        get => worldLastLogoutDate.GetOrAdd(World, static () => Clock.Now.Ticks);
        set => worldLastLogoutDate[World] = value;
    }

    public CompanyUnlocked companyUnlockedRecord
    {
        get => companyUnlockedWorldRecord.GetOrAdd(World);
        set => companyUnlockedWorldRecord[World] = value;
    }

    public List<ScriptModel> currentSavedScript
    {
        get => allSavedScript.GetOrAdd(World);
        set => allSavedScript[World] = value;
    }

    public int CheapestChestBuyCount
    {
        get => CheapestChestBuyCountByWorld.GetOrAdd(World);
        set => CheapestChestBuyCountByWorld[World] = value;
    }

    /// <summary>
    /// Looked up afresh at each access, so after a change of world the same property reads and
    /// writes another entry.
    /// </summary>
    static int World => DataManager.CurrentWorldNumber;

    /// <summary>
    /// Drone has no arm of its own: it and any unlisted area get the elevator card.
    /// </summary>
    public int CurrentActiveWorkerCard(ManagerArea managerArea) => managerArea switch
    {
        ManagerArea.Studio => CurrentActiveCorridorCard,
        ManagerArea.Rooftop => CurrentActiveGroundCard,
        ManagerArea.Director => CurrentActiveDirectorCard,
        ManagerArea.ScreenWriter => CurrentActiveScreenWriterCard,
        _ => CurrentActiveElevatorCard,
    };

    public void SetActiveWorkerCard(int collectibleID, ManagerArea managerArea)
    {
        // An area without a case leaves the save as it was.
        switch (managerArea)
        {
            case ManagerArea.Studio: CurrentActiveCorridorCard = collectibleID; break;
            case ManagerArea.Rooftop: CurrentActiveGroundCard = collectibleID; break;
            case ManagerArea.Drone: CurrentActiveElevatorCard = collectibleID; break;
            case ManagerArea.Director: CurrentActiveDirectorCard = collectibleID; break;
            case ManagerArea.ScreenWriter: CurrentActiveScreenWriterCard = collectibleID; break;
        }
    }
}
