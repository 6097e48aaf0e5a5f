/*
 * Keeps the script offers and the seconds until they expire. LoadDrawScriptData rebuilds the list
 * from the save, ShowScriptDrawingPanel shows it for one slot, and SaveData writes the remaining
 * time back.
 */
namespace ReruLumora.Game.Production.Slots;

// The offers of the draw panel and their refresh.
public sealed partial class ScriptStorageController
{
    const string RefreshQuestion = "script_refresh";

    public readonly List<ScriptDrawModel> scriptDrawModelList = [];

    /// <summary>Seconds until the offers expire.</summary>
    public float refreshRemainTime;

    public void ShowScriptDrawingPanel(ScriptItemController slot)
    {
        // The chosen slot also becomes the one that CalculatePopstarFee prices for.
        currItem = slot;
        scriptDrawingPanelView.RefreshGridGroup(scriptDrawModelList, slot);
        scriptDrawingPanelView.Active = scriptDrawingPanelView.isOpen = true;
    }

    public void ShowRefreshConfirmPopup() => PopupDialogManager.Instance.ShowDialog(Davinci.I2Speaker(RefreshQuestion), RefreshAllDrawScript);

    public void RefreshAllDrawScript() => IronSourceController.Instance.ShowRewardedAd(static () => { });

    public void SaveData()
    {
        // A remaining time of exactly 0 leaves the stored value alone; otherwise the fraction is
        // cut off, so 90.7 is stored as 90.
        if (refreshRemainTime != 0)
            SavedGame.refreshRemainTIme = (int)refreshRemainTime;
    }

    public void LoadDrawScriptData()
    {
        // Every world switch reads the offers again.
        scriptDrawModelList.Clear();
        if (string.IsNullOrEmpty(SavedGame.drawScriptListSaveData))
            return;
        // Negative after an absence: a logout 600 seconds ago gives -600, so 1000 stored seconds
        // leave 400, while 500 leave -100 and the list stays empty.
        var elapsed = (new DateTime(SavedGame.lastLogoutDate) - GameController.Now).TotalSeconds;
        var left = (float)(elapsed + SavedGame.refreshRemainTIme);
        if (left <= 0)
        {
            Log.Info($"{left} after {elapsed}Time out ? Set draw script");
            return;
        }

        SavedGame.refreshRemainTIme = (int)refreshRemainTime;
        // Entries are separated by semicolons, and OfType drops those that Parse returns as null.
        scriptDrawModelList.AddRange(SavedGame.drawScriptListSaveData.Split(';').Select(ScriptDrawModel.Parse).OfType<ScriptDrawModel>());
    }

    void OfferRefresh()
    {
        scriptDrawingPanelView.UI.Active = true;
        scriptDrawingPanelView.UI.SetData(Davinci.I2Speaker(RefreshQuestion), RefreshAllDrawScript);
        LogSystem.LogAdvert("Script Refresh", ++SavedGame.scriptRefreshCount);
    }
}
