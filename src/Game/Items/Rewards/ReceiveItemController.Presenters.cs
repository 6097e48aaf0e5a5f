/*
 * Turns a reward into a filled popup page. PresenterOf picks a routine by item code, and the queue
 * runs it when the reward's turn comes, after Show has moved the popup onto the screen. The
 * routine fills its page and goes through Present, which wires the default button, lets the
 * backdrop repeat it and starts animation and sound. What is left in currentItem, openingChest and
 * showFlyEffect is read later, once the popup closes.
 */
namespace ReruLumora.Game.Items.Rewards;

// How each kind of reward fills the popup.
public sealed partial class ReceiveItemController
{
    const float SoundDelaySeconds = 0.5f;
    const int OpenChestTutorialStep = 3;

    /// <summary>
    /// Used as an index into itemTypeGroup, so the order must match the pages that Template lists:
    /// Poster is 4 and opens the fifth page.
    /// </summary>
    enum Group { Item, Booster, Popstar, Card, Poster, Script, Movie }

    /// <summary>
    /// Builds the action without running it, so a movie is looked up when its popup is shown, not
    /// when it is queued. The arm for defined codes catches what the named arms leave and must stay
    /// below them; an undefined code gives null, which Enqueue logs instead of queueing.
    /// </summary>
    Action? PresenterOf(ItemsEntity.Param item) => item.Code switch
    {
        ItemCode.Booster or ItemCode.OnlineMultiplier or ItemCode.OfflineUpgrade => () => SetBoosterEffect(item),
        ItemCode.Popstar => () => SetPopstarEffect(item),
        ItemCode.CardParts => () => SetCollectibleEffect(item),
        ItemCode.Movie => () => SetMovieEffect(HouseController.Instance.GetBuyMovieScriptModel(item.ItemID)!, null),
        ItemCode.Script => () => SetScriptEffect(new ScriptModel(item.ScriptRow), null),
        ItemCode.PrestigeUnlock => () => SetUnlockPrestigeEffect(item),
        var code when Enum.IsDefined(code) => () => SetMiscellaneousEffect(item, isChest: code == ItemCode.Chest),
        _ => null,
    };

    void SetMiscellaneousEffect(ItemsEntity.Param data, bool isChest)
    {
        currentItem = data;
        openingChest = isChest;
        // The range goes by the numeric values of ItemCode, so a code added between these two
        // joins it. Close reads the flag, but DoFlyEffect still skips a code that has no path
        // there.
        showFlyEffect = data.Code is ItemCode.Gems or ItemCode.Ticket or (>= ItemCode.Gem100Ticket and <= ItemCode.Cash);
        (miscellIcon.Picture, miscellAmount.Text) = data.Code switch
        {
            ItemCode.CashPopup => (LoadSprite(WorldMoney.Picture), NumberFormatter.MinifyFormat(data.InstantCashAmount)),
            // Its short text is the catalogue's "Coming Soon!!", which would tell the player that the reward is not there.
            ItemCode.InstantCash => (data.ItemSprite, data.ItemIAPDesc),
            _ => (data.ItemSprite, data.ItemDescription),
        };
        okBtn_miscell_text.Key = isChest ? "BTN_OPEN" : "BTN_OK";
        Present(Group.Item, okBtn_miscell, () =>
        {
            if (isChest)
                ChestTutorial.Report(OpenChestTutorialStep);
            Close(isChest, data);
        });
    }

    void SetBoosterEffect(ItemsEntity.Param data)
    {
        currentItem = data;
        boosterIcon.Picture = data.ItemSprite;
        increaseFactorText.Text = data.ItemDescription;
        durationText.Text = DoctorStrange.SecondsToTime((float)data.ActiveTimeSeconds);

        // The permanent upgrades act by themselves: there is no time to show but "0 s", and using one would spend the
        // mark of the bought multiplier, which is all that the save keeps of it.
        var isTimed = data.Code == ItemCode.Booster;
        instantUseBtn.Active = durationPlate.Active = isTimed;
        toInventoryBtn.Label.Key = isTimed ? "Reward_Keep" : "BTN_OK";
        instantUseBtn.Clicked.Set(() =>
        {
            Inventory.SpendOnLobby(data);
            GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Skill_Active);
            CloseBooster();
        });
        // Keeping is the default, so a tap on the backdrop does not spend the booster.
        Present(Group.Booster, toInventoryBtn, () =>
        {
            // Has to run before CloseBooster, which clears this flag and may show the next reward,
            // replacing the currentItem that DoFlyEffect reads.
            if (DataManager.Instance.SavegameData.isFirstBooster)
                DoFlyEffect(boosterIcon);
            CloseBooster();
        });
    }

    void CloseBooster()
    {
        DataManager.Instance.SavegameData.isFirstBooster = false;
        Close();
    }

    void SetPopstarEffect(ItemsEntity.Param data)
    {
        currentItem = data;
        // Wired before the ownership check, so that the early return still leaves a blank page
        // that can be closed.
        Present(Group.Popstar, okBtn_popstar, () => Close());
        if (DataManager.Instance.GetOwnedPopstarByID(data.PopstarID) is not { } owned)
        {
            Log.Info($"minipopstar data is Null!!{data.PopstarID}");
            (popstarIcon.Picture, popstarName.Text, popstarMainTypeText.Text) = (null, "", "");
            popstarMainTypeIcon.Picture = null;
            return;
        }

        popstarIcon.Picture = data.ItemSprite;
        popstarName.Text = data.ItemDescription;
        popstarMainTypeIcon.Show($"{DATA_IMAGE.PopstarActTypeIcon}{(int)owned.mainType:00}");
        popstarMainTypeText.Text = ItemTexts.MovieTypeName(owned.mainType);
    }

    void SetCollectibleEffect(ItemsEntity.Param data)
    {
        currentItem = data;
        card.SetSummonInfo(data.CollectibleID, data.CollectibleAmount);
        // SetSummonInfo has just hidden the count, so this has to follow it.
        card.textCount.Active = true;
        Present(Group.Card, okBtn_collectible, () => Close());
    }

    void ShowPosterEffect(string classicScriptId, PosterState state, Action? callback)
    {
        Present(Group.Poster, okBtn_Poster, () => Confirm(callback));
        var script = DataManager.Instance.ClassicScriptPool.First(row => $"{row.scriptid}" == classicScriptId);
        posterImage.Picture = MilestoneSystemController.Instance.GetPosterItemIcon(classicScriptId, state);
        posterExpText.Text = Texts.Format("Get_New_Poster_Desc", Texts.Get(script.scriptname));
        okBtn_PosterText.Key = "BTN_OPEN";
    }

    void SetScriptEffect(ScriptModel script, Action? callback)
    {
        Present(Group.Script, okBtn_Script, () => Confirm(callback));
        obj_scriptView.SetObject(script, false);
    }

    void SetMovieEffect(ScriptModel movie, Action? callback)
    {
        Present(Group.Movie, okBtn_Movie, () => Confirm(callback));
        obj_movieView.SetObject(movie, true);
    }

    /// <summary>
    /// Borrows the plain item page, and so sets its icon, text and button label anew: they may
    /// still hold an earlier reward's.
    /// </summary>
    void SetUnlockPrestigeEffect(ItemsEntity.Param data)
    {
        currentItem = data;
        miscellIcon.Show(DATA_RESOURCES.IMAGE.BIG_PRESTIGE_ICON);
        miscellAmount.Key = "Reward_Unlock_Prestige";
        okBtn_miscell_text.Key = "BTN_OK";
        Present(Group.Item, okBtn_miscell, () => Close());
    }

    void Present(Group group, Button defaultButton, Action onDefault)
    {
        defaultButton.Clicked.Set(onDefault);
        // Replaces the plain Close that Show put there for a presenter that fails, so a tap
        // outside does just what the button does.
        blurBGAction = defaultButton.Clicked.Invoke;
        itemTypeGroup[(int)group].Active = true;
        // Poster, script and movie share the item animation. The names must match the states that
        // Template gives the animator.
        anim.Trigger(group switch
        {
            Group.Booster => "Boost Active",
            Group.Popstar => "Popstar Active",
            Group.Card => "Card Active",
            _ => "Item Active",
        });
        CallAfter(SoundDelaySeconds, () => GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Reward));
    }

    /// <summary>
    /// Runs the caller's action, then closes the popup if its entry still heads the queue. With A
    /// and B queued, a callback that closes A leaves B at the head, and a second Close would take B
    /// away too.
    /// </summary>
    void Confirm(Action? callback)
    {
        var shown = pendingRewards.FirstOrDefault();
        Log.Guard(callback);

        // The callback may have shut every window, and then the popup on the screen is the next reward's.
        if (pendingRewards.FirstOrDefault() == shown)
            Close();
    }
}
