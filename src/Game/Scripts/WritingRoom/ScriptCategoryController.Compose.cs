/*
 * Prepares the compose page each time it is shown and builds its cards and button handlers only
 * once. Choosing a star option runs UpdateViewRef, which stores the choice through ComposeFilt,
 * filters the cards, and then refreshes the prices and the capability bar. BuildComposePageOnce
 * also binds the pick page, so composeInited must be true before candidates can be shown.
 */
namespace ReruLumora.Game.Scripts.WritingRoom;

// The compose page: the choice of stars, and the genres that can be written at them.
public sealed partial class ScriptCategoryController
{
    public readonly List<ComposeScrollLayoutViewObject> composeObjList = [];

    public void InitComposePage()
    {
        BuildComposePageOnce();
        // The assign panel sets this flag when it opens, so the writers chosen there survive the
        // next showing; on other visits the slots start empty.
        if (!isReturnFromeAssign)
            Slots.ForEach(slot => slot.SetEmpty());

        // Offers as many star options as the furthest genre has levels: levels 2, 4 and 3 give
        // four options. The appended 0 keeps Max from throwing on an empty list.
        View.filterObjectList.ShowFirst(unlockedScriptList.Select(step => step.LevelReached).Append(0).Max());
        View.obj_light_eff.Active = false;
        FiltComposeByIndex();
        ReFreshComposeInfo();
        isReturnFromeAssign = false;
    }

    public void UpdateViewRef(int index)
    {
        ComposeFilt(index);
        ReFreshComposeInfo();
    }

    public void ComposeFilt(int index)
    {
        composeFiltIndex = index;
        FiltComposeByIndex();
        UpdateGemNeededToStart();
        UpdateCashNeededToStart();
    }

    public void FiltComposeByIndex()
    {
        View.filterStarsList.ShowFirst(composeFiltIndex);
        var genres = GetAvaliableListByRarity(composeFiltIndex);
        // A genre card shows only at its own rate and once its genre has reached that level.
        // Classic cards carry no currentScriptData, so this hides them.
        foreach (var card in composeObjList)
            card.Active = card.currentScriptData is { } step && step.rate == composeFiltIndex && genres.Contains((int)step.scriptType);
    }

    void BuildComposePageOnce()
    {
        if (composeInited)
            return;

        View.parentCompose.DestroyChildren();
        composeObjList.Clear();
        scriptDevelopList?.ForEach(step => AddCard().SetObject(step));
        DataManager.Instance.ClassicScriptPool.ForEach(row => AddCard().SetObject(row));
        ComposeFilt(1);

        foreach (var (index, option) in View.btns_filterOptions.Index())
        {
            // Options count from 0 and stars from 1, so the first option filters for one star.
            option.Clicked.Set(() => UpdateViewRef(index + 1));
            option.Clicked.Add(View.CloseComposeFilter);
        }

        foreach (var (index, slot) in Slots.Index())
        {
            slot.SetEmpty(index);
            slot.btn_react.Clicked.Set(() =>
            {
                currentComposeAssignSlot = index;
                PopUpUIManager.Instance.OpenUI(AssignPanel, layer: 1, isOverRide: true);
            });
        }

        View.btn_hideFilter.Clicked.Set(View.CloseComposeFilter);
        View.btn_filter.Clicked.Set(View.OpenComposeFilter);
        View.btn_gemStart.Clicked.Set(GemStartScriptWrite);
        View.btn_coinStart.Clicked.Set(SimCoinStartScriptWrite);
        View.btn_autoAssign.Clicked.Set(AutoAssign);
        BindPickPage();
        composeInited = true;

        ComposeScrollLayoutViewObject AddCard() => View.vo_Compose.Copy(View.parentCompose).Also(composeObjList.Add);
    }
}
