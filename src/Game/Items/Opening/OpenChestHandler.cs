/*
 * Runs the opening of one chest, from drawing its cards to the closing callback. OnShow snapshots
 * the old levels, generates and credits the cards, then starts the animation through
 * BeginSequence. From there the clips report their progress to ChangeState, and OnClickNextStep
 * reads that state to decide what a tap does. ShowNextCard moves currentPopIndex on, so it counts
 * the cards already taken and stands one past the card on show. New tags and level-ups are judged
 * by comparing with oldSave, which must therefore be filled before the parts are added.
 */
namespace ReruLumora.Game.Items.Opening;

/// <summary>Opens a chest card by card. The cards are credited first, so closing early loses nothing.</summary>
public sealed partial class OpenChestHandler : BaseDialog
{
    /// <summary>The end of a trigger's name, by card rarity.</summary>
    static readonly string[] chestTag = ["Normal", "Rare", "Epic", "Legendary", "Normal"];

    public bool isOpen;
    public OpenChestAnimationState state;
    public ChestType currentType;
    public Dictionary<int, CollectibleSavegame> oldSave = [];
    public List<CardParts> ChestData = [];
    public CardParts currentItemData;
    public int currentPopIndex;
    public Action? closeCallBack;

    /// <summary>
    /// The chest is drawn, credited and used up before anything is shown; the animation only
    /// presents a result that already stands.
    /// </summary>
    public void OnShow(ChestType whichType, Action? callback = null)
    {
        (isOpen, closeCallBack, currentPopIndex, currentType, state) = (true, callback, 0, whichType, OpenChestAnimationState.Chest_Shaking);
        UnlockStuffsController.Instance.Unlock(UnlockableElements.Company_WorkShop);
        // Copies are taken, not references, because the parts added below would otherwise change
        // the levels to compare with.
        oldSave = CardBook.All.ToDictionary(card => card.CollectibleId, card => new CollectibleSavegame().Copy(card));

        ChestData = GameController.ChestController.GenerateContents(whichType);
        AddPartsFromChest(ChestData);
        UseChest((int)whichType);
        // An empty chest has nothing to animate, so it closes at once, which still runs the
        // callback.
        if (ChestData.Count == 0)
        {
            OnHide();
            return;
        }

        if (ChestData.Exists(card => CardBook.Row(card.Id).Area == ManagerArea.Director))
            UnlockStuffsController.Instance.Unlock(UnlockableElements.Film_View_Director);

        OnShow();
        BeginSequence();
        Goals.Report(ObjectiveName.Open_Box, (int)whichType);
        Goals.ReviewAll();
    }

    /// <summary>
    /// The callback is cleared before it runs, so hiding again, even from within it, cannot run it
    /// twice. It runs while isOpen is still true.
    /// </summary>
    public override void OnHide()
    {
        ReceiveItemController.InstanceOrNull?.openingChest = false;
        var callback = closeCallBack;
        closeCallBack = null;
        callback?.Invoke();
        isOpen = false;
        base.OnHide();
    }

    /// <summary>The animation tells where it is.</summary>
    public void ChangeState(string name)
    {
        switch (name)
        {
            case "Shake":
                state = OpenChestAnimationState.Chest_Shaking;
                GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Box_Open);
                break;
            case "Poping":
                // With five cards the first pop shows 4, as ShowNextCard has already raised
                // currentPopIndex to 1.
                state = OpenChestAnimationState.Card_Poping;
                // The taps write the count, but the first card may pop without one.
                ShowCardsLeft(ChestData.Count - currentPopIndex);
                GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Box_Card);
                break;
            case "Pop_Idle":
                state = OpenChestAnimationState.Card_Poping_Idle;
                break;
            case "Ending":
                state = OpenChestAnimationState.Card_Ending;
                break;
            case "End_Idle":
                state = OpenChestAnimationState.Card_Ending_Idle;
                // Off only until ReEnableNextStep, which the Result clip calls at the same moment.
                btn_nextStep.Interactable = false;
                break;
        }
    }

    public void ReEnableNextStep() => obj_tap_anywhere.Active = btn_nextStep.Interactable = true;

    /// <summary>A card that has only just been obtained has not levelled up.</summary>
    public void SetLevelUpAnimation() => obj_level_up.Active = CardBook.Level(currentItemData.Id) > Math.Max(LevelBefore(currentItemData.Id), 1);

    /// <summary>
    /// One tap either hurries the running clip or moves on to the next step, depending on the state
    /// that the animation last reported.
    /// </summary>
    public void OnClickNextStep()
    {
        switch (state)
        {
            case OpenChestAnimationState.Chest_Shaking:
                ShowCardsLeft(ChestData.Count - currentPopIndex);
                Pop("Instant_Open_");
                break;
            case OpenChestAnimationState.Card_Poping:
                anim.Trigger("Pop_Instantly");
                break;
            // The index has not moved yet, hence the extra 1 taken off: with five cards and one
            // shown, the count goes to 5 - 1 - 1 = 3. The next card must be filled in before Pop,
            // which reads its rarity.
            case OpenChestAnimationState.Card_Poping_Idle when currentPopIndex < ChestData.Count:
                ShowCardsLeft(ChestData.Count - currentPopIndex - 1);
                ShowNextCard();
                Pop("Open_Next_");
                break;
            // Reached only when the guard above fails, so the tap after the last card leads to the
            // result page.
            case OpenChestAnimationState.Card_Poping_Idle:
                OnClickButtonSkip();
                break;
            case OpenChestAnimationState.Card_Ending:
                obj_tap_anywhere.Active = false;
                anim.Trigger("Pop_Instantly");
                break;
            case OpenChestAnimationState.Card_Ending_Idle:
                obj_tap_anywhere.Active = false;
                OnHide();
                break;
        }
    }

    /// <summary>
    /// Leaves the state alone; it becomes Card_Ending when the Result clip fires its first event.
    /// </summary>
    public void OnClickButtonSkip()
    {
        obj_level_up.Active = false;
        anim.Trigger("To_Result");
    }

    /// <summary>
    /// The first card and the result page are filled before Start, since Shake runs into Pop
    /// without asking and a skip can come at any time.
    /// </summary>
    void BeginSequence()
    {
        ReEnableNextStep();
        btn_nextStep.Clicked.Set(OnClickNextStep);
        btn_skip.Clicked.Set(OnClickButtonSkip);
        obj_level_up.Active = false;
        img_chest_cover.Show(DATA_IMAGE.ChestGraphicsCover[(int)currentType]);
        img_chest_body.Show(DATA_IMAGE.ChestGraphicsBody[(int)currentType]);
        img_chest_open.Show(DATA_IMAGE.ChestGraphicsOpen[(int)currentType]);
        ShowCardsLeft(ChestData.Count);
        FillResultPage();
        ShowNextCard();
        anim.Trigger("Start");
    }

    void ShowCardsLeft(int count) => txt_cards_remain.Text = $"{count}";

    // The state changes here and not just with the clip's first event, so that a double click cannot pass over a card.
    void Pop(string triggerPrefix)
    {
        // Clears the badge of the previous card; the Pop clip decides it anew at its end.
        obj_level_up.Active = false;
        state = OpenChestAnimationState.Card_Poping;
        // Rarity 2 after a tap on a resting card gives Open_Next_Epic. A rarity beyond the end of
        // chestTag would throw.
        anim.Trigger(triggerPrefix + chestTag[CardBook.Row(currentItemData.Id).RarityID]);
    }

    /// <summary>
    /// Callers must make sure that a card is left, as the index is not checked here.
    /// </summary>
    void ShowNextCard()
    {
        currentItemData = ChestData[currentPopIndex++];
        var card = CardBook.Row(currentItemData.Id);
        var color = COLOR.COLOR_WORKER_RARITY[card.RarityID];

        cardOnShow.SetObject(currentItemData, isNew: LevelBefore(card.CollectibleID) == 0);
        rarityLight.Color = rarityChip.Ground.Color = progressBar.Fill.Color = color;
        rarityChip.Label.Key = DATA_TEXT.COLLECTIBLES.CARD_RARITY_LIST[card.RarityID];
        txt_collectibleType.Key = $"Title_{card.Area}";
        // Level and progress already include this chest's parts, because the cards were credited
        // in OnShow.
        txt_level.Text = $"Lv.{CardBook.Level(card.CollectibleID)}";
        (progressBar.Fill.FillAmount, txt_progress.Text) = CardBook.Progress(card.CollectibleID);
    }

    void FillResultPage()
    {
        // The entries are gathered once; doing it again on a later opening would list each of them
        // twice.
        if (!isResultPageInited)
        {
            result_obj_list.AddRange(tr_obj_result.Node.Children.Select(entry => entry.Get<OpenChestViewObject>()!));
            isResultPageInited = true;
        }
        // Cards beyond the last entry are still credited, they just do not appear on this page.
        if (ChestData.Count > result_obj_list.Count)
            OrrinSay.W("<color=Red>The Amount of Chest Data is more than the preset result objects, a UI review is needed!!</color>");

        foreach (var (place, entry) in result_obj_list.Index())
        {
            entry.Active = place < ChestData.Count;
            // A card that comes twice in a chest is tagged new both times, since both are compared
            // with the same snapshot.
            if (entry.Active)
                entry.SetObject(ChestData[place], isNew: LevelBefore(ChestData[place].Id) == 0);
        }

        // Up to four cards share one row; more are split over two, the upper one taking the odd
        // card: 5 gives 3 columns, 7 gives 4. Zero cannot come here, as OnShow returns early for
        // an empty chest.
        tr_obj_result.Columns = ChestData.Count <= ResultColumns ? ChestData.Count : Math.Min((ChestData.Count + 1) / 2, ResultColumns);
    }

    /// <summary>
    /// A card missing from the snapshot counts as level 0, which is what marks it as new.
    /// </summary>
    int LevelBefore(int id) => oldSave.GetValueOrDefault(id)?.Level ?? 0;
}
