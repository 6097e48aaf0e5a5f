/*
 * Drives the shop, the options, the trailers and the first language choice by tapping the game's
 * own buttons. OpenShop comes before TapEntry and OpenOptions before TapOption, because those two
 * scroll and tap inside a view that is already open.
 */
namespace ReruLumora.Workbench.Driving;

// The shop, the trailers and the choice of language.
public sealed partial class TestGame
{
    public IAPSystem Shop => IAPSystem.Instance;

    public TrailerView? Trailer => TrailerScreen.Instance.Playing;

    public IAPData ShopRow(Func<IAPData, bool> where) => Shop.IAPData.dataList.First(where);

    public IAPEntryView EntryOf(IAPData row) => (IAPEntryView)Shop.iapObjList.First(entry => entry.IAPData == row);

    public IAPView OpenShop()
    {
        TapWhenReady(SimulationStaticUIController.Instance.btnChestShop);
        Wait(0.5);
        return Find<IAPView>();
    }

    /// <summary>Scrolls the open shop to a row's entry and taps it.</summary>
    public void TapEntry(IAPData row)
    {
        var button = EntryOf(row).clickButton;
        ScrollTo(button);
        TapWhenReady(button);
    }

    public DialogOption OpenOptions()
    {
        TapWhenReady(SimulationStaticUIController.Instance.btnSetting);
        Wait(0.5);
        return Find<DialogOption>();
    }

    public void TapOption(string rowName)
    {
        var button = Find<DialogOption>().Row(rowName).customButton!;
        ScrollTo(button);
        TapWhenReady(button);
    }

    /// <summary>Sits through the trailer that has just begun.</summary>
    public void WatchTrailer()
    {
        Find<TrailerView>();
        // A trailer that outlasts its full length by more than a second fails the wait with a
        // GameFault.
        WaitUntil(() => Trailer is null, TrailerView.Seconds + 1);
    }

    public void ChooseFirstLanguage(Language language)
    {
        var panel = Find<SelectLanguagePanel>();
        // The enum's number picks the button, so the array has to keep the order of Language: 0
        // taps engButton, 2 taps scButton.
        TapWhenReady(((Button[])[panel.engButton, panel.tcButton, panel.scButton])[(int)language]);
        Tap(panel.okButton);
    }
}
