/*
 * Fills and empties the writers' slots on the compose page and mirrors them by index in the assign
 * panel. Slots is the source for values and checks, and the panel only repeats it, so each change
 * has to reach both lists. Most changes end in SlotsChanged, which unselects cards that are no
 * longer slotted and recomputes the requirement. The panel may not exist yet, which is why access
 * to it is conditional.
 */
namespace ReruLumora.Game.Scripts.WritingRoom;

// The screenwriters' slots, and the panel that fills them. The slots live only in the views.
public sealed partial class ScriptCategoryController
{
    const string NoView = "some view ref is null, returning";

    public SCAssignSWView? SCAssignViewRef;
    public int currentComposeAssignSlot;

    /// <summary>Keeps the slots through the next showing of the compose page.</summary>
    public bool isReturnFromeAssign;

    List<AssignScriptWriterViewObject> Slots => View.vo_AssignList;

    public double CalculateSWScriptValueByID(int id) => ScreenwriterRules.ValueOf(id);

    public float GetAssignedSWTotalValue() => (float)Slots.Sum(slot => ScreenwriterRules.ValueOf(slot.currentSWID));

    public void AssignSWToSlot(int id)
    {
        if (!Expect(viewRef is not null))
            return;

        var free = Slots.FindIndex(slot => slot.currentSWID == ScreenwriterRules.NoCard);
        // With no free slot, or with a writer who already has one, nothing is assigned; the
        // refresh only takes back the selection of cards that are not in a slot.
        if (free < 0 || IsSlotted(id))
        {
            RefreshAssignSWPage();
            return;
        }

        currentComposeAssignSlot = free;
        Slots[free].SetObject(id);
        SCAssignViewRef?.slotObjList[free].SetObject(id);
        SlotsChanged();
    }

    public void FreeSlotByIndex(int index)
    {
        if (Expect(viewRef is not null && SCAssignViewRef is not null))
            Free(index);
    }

    public void FreeCurrentSlot()
    {
        if (Expect(viewRef is not null))
            Free(currentComposeAssignSlot);
    }

    public void FreeAllSlot() => Free(Enumerable.Range(0, Slots.Count));

    public void DeSelectSWFromSlot(int id)
    {
        if (SCAssignViewRef is { IsShown: true } panel)
            panel.SWObjList.FindAll(card => card.currentSWID == id).ForEach(card => card.SetUnSelected());
        // Empties the slot at currentComposeAssignSlot; the id serves only to find the cards to
        // unselect.
        Slots[currentComposeAssignSlot].SetEmpty();
        RefreshAssignSWPage();
    }

    public void RefreshAssignSWPage() => SCAssignViewRef?.SWObjList.FindAll(card => !IsSlotted(card.currentSWID)).ForEach(card => card.SetUnSelected());

    public void AutoAssign()
    {
        // AssignSWToSlot fills the first empty slot, so the old team must leave first. If no team
        // is found, the slots stay empty.
        FreeAllSlot();
        var team = ScreenwriterRules.BestTeam(ScreenwriterRules.Rested, ScreenwriterRules.ValueOf, Requirement);
        if (team.Count == 0)
            Refuse("Warning_014");
        team.ForEach(AssignSWToSlot);
    }

    /// <summary>
    /// Sends the slotted writers to rest and then empties the slots. The rest comes from the first
    /// builder row of lastScriptRarityIndex, so ScriptWrite sets that before calling; without a row
    /// it is 0 seconds. The ids are read from the slots, so freeing has to come last.
    /// </summary>
    public void SetCoolDownTimeToSW()
    {
        var seconds = BuilderOf(Save.lastScriptRarityIndex)?.scriptwritercooldown ?? 0;
        foreach (var slot in Slots.Where(slot => slot.currentSWID > 0))
            ScreenwriterRules.Rest(slot.currentSWID, seconds);
        FreeAllSlot();
    }

    public void OpenAssignUI(SCAssignSWView view)
    {
        SCAssignViewRef ??= view;
        SetAssignView(view);
    }

    public void SetAssignView(SCAssignSWView view)
    {
        if (!view.isInited)
            BuildAssignView(view);

        // The panel may have been closed while the slots changed, so its copies are brought in
        // line on each opening.
        foreach (var (slot, mirror) in Slots.Zip(view.slotObjList))
        {
            if (slot.currentSWID > 0)
                mirror.SetObject(slot.currentSWID);
            else
                mirror.SetEmpty();
        }

        // Cards are moved to the front in rising order of value, so the strongest ends up ahead of
        // the weaker ones. The shop card is moved last and comes before them all.
        view.SWObjList = [.. view.SWObjList.OrderBy(card => ScreenwriterRules.ValueOf(card.currentSWID))];
        foreach (var card in view.SWObjList.Where(card => card.currentSWID != CONST.UNASSIGNED_ID))
        {
            card.SetObject(card.currentSWID);
            // A card exists for each writer from the first build; those at level 0 are merely
            // hidden, so a writer gained later appears on the next opening.
            card.Active = CardBook.Level(card.currentSWID) > 0;
            card.Node.MoveToFront();
            if (IsSlotted(card.currentSWID))
                card.SetSelected();
        }

        view.SWObjList.Find(card => card.currentSWID == CONST.UNASSIGNED_ID)?.Node.MoveToFront();
        // Tells InitComposePage to leave the slots alone on its next run, which also clears the
        // flag again.
        view.isInited = isReturnFromeAssign = true;
        ReFreshComposeInfo();
    }

    static bool Expect(bool hasViews)
    {
        if (!hasViews)
            OrrinSay.E(NoView);
        return hasViews;
    }

    bool IsSlotted(int id) => Slots.Exists(slot => slot.currentSWID == id);

    /// <summary>
    /// Empties all the given slots and their mirrors before a single refresh, so the bar is not
    /// restarted for each slot.
    /// </summary>
    void Free(params IEnumerable<int> indexes)
    {
        foreach (var index in indexes)
        {
            Slots[index].SetEmpty();
            SCAssignViewRef?.slotObjList[index].SetEmpty();
        }

        SlotsChanged();
    }

    void SlotsChanged()
    {
        RefreshAssignSWPage();
        ReFreshComposeInfo();
    }

    void BuildAssignView(SCAssignSWView view)
    {
        view.btn_close.Clicked.Set(() =>
        {
            PopUpUIManager.Instance.CloseCurrentUI();
            ShowTipPoint();
        });
        foreach (var (index, slot) in view.slotObjList.Index())
            slot.btn_react.Clicked.Set(() => FreeSlotByIndex(index));

        foreach (var id in ScreenwriterRules.All)
        {
            var card = AddCard();
            card.SetObject(id);
            card.btn_react.Clicked.Set(card.Reaction);
        }

        var shop = AddCard();
        shop.SetObjectAsIAPPortal();
        shop.btn_react.Clicked.Set(shop.IAPPortalReaction);

        AssignScriptWriterViewObject AddCard() => view.vo_assign.Copy(view.parentVo_Assign).Also(view.SWObjList.Add);
    }
}
