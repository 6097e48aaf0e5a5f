namespace ReruLumora.Game.Core.Controllers;

// Cash, which is the current world's and waits for the autosave, and gems, which are saved at once.
public partial class BaseController
{
    const int GemsPerSpendingEvent = 100;

    private protected static SavegameData SavedGame => DataManager.Instance.SavegameData;

    public void AddCash(double cash)
    {
        if (IsRefused(cash, nameof(AddCash)))
            return;
        CountLifetimeCash(cash);
        DataManager.Instance.Cash = Capped(DataManager.Instance.Cash + cash);
        UpdateCash();

        HouseController.Instance.cinemaBuilding.RefreshHouseUnlockButton();
        GameController.DialogController.HouseUpgradeDialog.RefreshUI();
        GameController.DialogController.DialogGacha.UpdateCurrency();
        OtherCinemaBuildingController.Instance.UpdateUICurrency();
        Goals.ReviewAll();
    }

    /// <summary>Pays, or shows the not-enough toast and answers false.</summary>
    public bool UseCash(double cash)
    {
        if (IsRefused(cash, nameof(UseCash)))
            return false;
        Goals.ReviewObjectives();
        var amount = CONST.IGNORE_NOT_ENOUGH_CURRENCY ? 0 : cash;
        if (!CheckEnoughCash(amount))
            return RefusePayment("Not_Enough_Popularities");

        DataManager.Instance.Cash = Math.Max(DataManager.Instance.Cash - amount, 0);
        UpdateCash();
        Goals.ReviewObjectives();
        return true;
    }

    public bool CheckEnoughCash(double amount) => !MathUtils.CompareDoubleBiggerThanZero(amount - DataManager.Instance.Cash);

    public void UpdateCash() => GameController.InvokeOnCashChangeCallback();

    public void AddSuperCash(double gems)
    {
        if (IsRefused(gems, nameof(AddSuperCash)))
            return;
        SavedGame.cumulatedSuperCash = Capped(SavedGame.cumulatedSuperCash + gems);
        DataManager.Instance.SuperCash = Capped(DataManager.Instance.SuperCash + gems);
        DataManager.Instance.SuperCashNetWorth = Capped(DataManager.Instance.SuperCashNetWorth + gems);
        GameController.UpdateMyInfo();
        UpdateSuperCashText();
        SavedGame.freeGemEarned = Capped(SavedGame.freeGemEarned + gems);
        LogSystem.LogDeltaDNA("gemFree", [new("amount", (int)SavedGame.freeGemEarned)]);
        GameController.SaveGame();
    }

    /// <summary>Pays and confirms, or shows the not-enough toast and answers false. The kind and the item have no effect.</summary>
    public bool UseSuperCash(double gems, int spendKind = 0, Action? onConfirm = null, ItemsEntity.Param? item = null)
    {
        if (IsRefused(gems, nameof(UseSuperCash)))
            return false;
        if (CONST.IGNORE_NOT_ENOUGH_CURRENCY)
            gems = 0;
        else if (!CheckEnoughSuperCash(gems))
            return RefusePayment("Not_Enough_Gems");

        UseSuperCashSuccess(gems, onConfirm);
        GameController.SaveGame();
        return true;
    }

    public bool CheckEnoughSuperCash(double amount) => amount <= DataManager.Instance.SuperCash;

    public void UseSuperCashSuccess(double gems, Action? onConfirm)
    {
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Gem_Use);
        DataManager.Instance.SuperCash -= gems;

        var hundredsBefore = (int)SavedGame.cumulatedUsedSuperCash / GemsPerSpendingEvent;
        var hundreds = (int)(SavedGame.cumulatedUsedSuperCash += gems) / GemsPerSpendingEvent;
        if (hundreds > hundredsBefore)
            LogSystem.LogDeltaDNA("usedGemCurrency", [new("amount", hundreds * GemsPerSpendingEvent)]);

        UpdateSuperCashText();
        onConfirm?.Invoke();
    }

    public void UpdateSuperCashText() => GameController.InvokeOnSuperCashChangeCallback();

    static void CountLifetimeCash(double cash)
    {
        var before = SavedGame.cumulatedCash;
        var digit = (int)Math.Log10(SavedGame.cumulatedCash = Capped(before + cash));
        if (before > 0 && digit > (int)Math.Log10(before) && int.IsEvenInteger(digit))
            LogSystem.LogDeltaDNA("academyCurrency", [new("digit", digit)]);
        SavedGame.totalGainedCash = Capped(SavedGame.totalGainedCash + cash);
    }

    /// <summary>An amount that is not a number, is endless or is below zero would leave a sum in the save that no later load
    /// takes for sound, so it is never taken: a payment below zero would add without limit, and an earning below zero
    /// could take a balance below zero.</summary>
    private protected static bool IsRefused(double amount, string operation)
    {
        if (double.IsFinite(amount) && amount >= 0)
            return false;
        Log.Error($"{operation} refused {amount}, which is no amount.");
        return true;
    }

    /// <summary>A sum is kept within what a label shows, where a loaded save finds it sound.</summary>
    private protected static double Capped(double sum) => Math.Min(sum, NumberFormatter.MostShown);

    static bool RefusePayment(string reasonKey)
    {
        GameController.ToastController.StartToast(Davinci.I2Speaker(reasonKey));
        return false;
    }
}
