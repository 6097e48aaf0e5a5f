/*
 * Gives developers switches, clock offsets and currency amounts to use from the options dialog.
 * InitOptionItem hands a row's name to CheatAction, which finds the handler in its own switch or
 * in PlainCheats; the template also builds one row from each key of PlainCheats. Typed amounts are
 * read through Typed or WithTyped, so unusable input is logged and changes nothing. Two switches
 * live in CONST flags and one in the FPS counter itself, and ShowCheatSwitches brings the rows in
 * line after each flip.
 */
using System.Globalization;
using Cheats = System.Collections.Generic.Dictionary<string, System.Action<ReruLumora.Game.Services.Options.DialogOptionItem>>;

namespace ReruLumora.Game.Services.Options;

// The developer panel: its table of rows, its switches, and the rows that change the clock and the currencies.
public sealed partial class DialogOption
{
    /// <summary>
    /// Each name serves as the caption, the node name and the key in CheatAction, and
    /// ShowCheatSwitches finds the row by it, so these uses must agree.
    /// </summary>
    const string CheatModeRow = "Enable Cheat Mode", FreePaymentsRow = "Ignore Not Enough Currency", FrameRateRow = "Enable FPS Counter";
    const double Fortune = 1e170;

    /// <summary>
    /// CheatRows fills these boxes while the template is built; until then they are null.
    /// </summary>
    public TextInput day = null!, hour = null!, minute = null!, second = null!;
    public TextInput gems = null!, likes = null!, simCoins = null!, scriptEXPs = null!, ticket = null!, gem100ticket = null!, gem500ticket = null!;

    /// <summary>The rows that are only a name and a button, in the order shown.</summary>
    Cheats PlainCheats => field ??= new()
    {
        ["Cheat A Lot Of Money"] = OnClickCheatALotOfMoneyButton,
        ["Add 2X Bosster"] = OnClickAdd2XBossterButton,
        ["Get All Popstar"] = OnClickGetAllPopstarButton,
        ["All Popstar Lv Max"] = OnClickAllPopstarLvMaxButton,
        ["Add Classic Script"] = OnClickAddClassicScriptButton,
        ["None All Poster"] = OnClickNoneAllPosterButton,
        ["Basic All Poster"] = OnClickBasicAllPosterButton,
        ["Advance All Poster"] = OnClickAdvanceAllPosterButton,
        ["Ultimated All Poster"] = OnClickUltimatedAllPosterButton,
        ["All Collaboration Complete"] = OnClickAllCollaborationCompleteButton,
        ["Reset Collaboration Complete"] = OnClickAllCollaborationNotClearButton,
        ["Complete Collaboration Now"] = OnClickCompleteCollabsNow,
        ["Cheat Collectibles"] = OnClickCheatCollectibles,
        ["Get All Manager"] = OnClickGetAllManager,
        ["All Manager CD Finish"] = OnClickAllManagerCDFinish,
        ["Unlock All Stuff"] = OnClickUnlockAllStuff,
        ["Test Change World"] = OnClickTestChangeWorld,
    };

    public void OnClickEnableCheatModeButton(DialogOptionItem item)
    {
        CONST.FAST_GAME_TEST_MODE = !CONST.FAST_GAME_TEST_MODE;
        // Free payments cannot outlast cheat mode: switching the mode off clears the flag, while
        // switching it on leaves the flag as it was.
        CONST.IGNORE_NOT_ENOUGH_CURRENCY &= CONST.FAST_GAME_TEST_MODE;
        GameController.cheatLogo.Active = CONST.FAST_GAME_TEST_MODE;
        ShowCheatSwitches();
    }

    public void OnClickIgnoreNotEnoughCurrencyButton(DialogOptionItem item)
    {
        CONST.IGNORE_NOT_ENOUGH_CURRENCY = !CONST.IGNORE_NOT_ENOUGH_CURRENCY;
        ShowCheatSwitches();
    }

    public void OnClickEnableFPSCounterButton(DialogOptionItem item)
    {
        GameController.FPSCounter.Active = !GameController.FPSCounter.Active;
        ShowCheatSwitches();
    }

    public void OnClickCheatTimeOKButton(DialogOptionItem item)
    {
        // All four boxes must be readable before the clock moves. Day 1 with the rest empty gives
        // 1, 0, 0, 0; a box reading "x" is logged and ends the click, and the boxes after it are
        // not read.
        if (Offset(day) is not { } days || Offset(hour) is not { } hours || Offset(minute) is not { } minutes || Offset(second) is not { } seconds)
            return;
        GameController.SetCurrentTime(days, hours, minutes, seconds);
        Data.UpdateEveryDayUpdateDate();

        // An empty box means no offset here, whereas Typed alone would reject it.
        static float? Offset(TextInput input) => input.Text.Length == 0 ? 0 : Typed<float>(input);
    }

    public void OnClickCheatGemsButton(DialogOptionItem item) => WithTyped<double>(gems, AddSuperCash);

    public void OnClickClearGemsButton(DialogOptionItem item)
    {
        // The balance is emptied by spending all of it; the running totals are separate fields and
        // are zeroed on their own.
        UseSuperCash(Data.SuperCash);
        SavedGame.cumulatedSuperCash = SavedGame.freeGemEarned = 0;
    }

    public void OnClickCheatLikesButton(DialogOptionItem item) => WithTyped<double>(likes, AddCash);

    public void OnClickClearLikesButton(DialogOptionItem item)
    {
        UseCash(Data.Cash);
        SavedGame.cumulatedCash = 0;
    }

    public void OnClickCheatTicketButton(DialogOptionItem item) => WithTyped<int>(ticket, count => Data.GachaTicket += count);

    public void OnClickClearTicketButton(DialogOptionItem item) => Data.GachaTicket = 0;

    public void OnClickCheatGem100TicketButton(DialogOptionItem item) => WithTyped<int>(gem100ticket, count => Data.Gem100GachaTicket += count);

    public void OnClickClearGem100TicketButton(DialogOptionItem item) => Data.Gem100GachaTicket = 0;

    public void OnClickCheatGem500TicketButton(DialogOptionItem item) => WithTyped<int>(gem500ticket, count => Data.Gem500GachaTicket += count);

    public void OnClickClearGem500TicketButton(DialogOptionItem item) => Data.Gem500GachaTicket = 0;

    /// <summary>
    /// No row item is passed, because the template wires these buttons directly instead of by row
    /// name.
    /// </summary>
    public void OnClickCheatSimCoinsButton() => WithTyped<double>(simCoins, amount => Data.SimulationCash += amount);

    public void OnClickClearSimCoinsButton() => Data.SimulationCash = SavedGame.cumulatedSimulationCash = 0;

    public void OnClickCheatScriptEXPsButton() => WithTyped<double>(scriptEXPs, amount => Data.ScriptEXP += amount);

    public void OnClickClearScriptEXPsButton() => Data.ScriptEXP = 0;

    public void OnClickCheatALotOfMoneyButton(DialogOptionItem item)
    {
        AddCash(Fortune);
        AddSuperCash(Fortune);
    }

    public void OnClickAdd2XBossterButton(DialogOptionItem item) =>
        AddItem(Data.BoostItemDictionary[ItemBoostMultiple.x2][ItemBoostDuration.Hour].ItemID, showEffect: false);

    /// <summary>
    /// Reads a box as a number, or logs the text and answers null. The invariant culture makes the
    /// point the decimal sign on any machine. IsFinite matters for float and double, where "NaN"
    /// parses and 1e400 becomes infinity; an int that is too large, such as 3000000000, already
    /// fails in TryParse.
    /// </summary>
    static T? Typed<T>(TextInput input) where T : struct, INumberBase<T>
    {
        if (T.TryParse(input.Text, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number))
            return number;
        Log.Error($"Not a number: {input.Text}");
        return null;
    }

    static void WithTyped<T>(TextInput input, Action<T> use) where T : struct, INumberBase<T>
    {
        if (Typed<T>(input) is { } number)
            use(number);
    }

    /// <summary>
    /// Answers null for an unknown name, which InitOptionItem then reports. The names with an empty
    /// action do nothing when clicked, yet count as handled and so are not reported.
    /// </summary>
    Action<DialogOptionItem>? CheatAction(string rowName) => rowName switch
    {
        CheatModeRow => OnClickEnableCheatModeButton,
        FreePaymentsRow => OnClickIgnoreNotEnoughCurrencyButton,
        FrameRateRow => OnClickEnableFPSCounterButton,
        "Cheat Function" => OnClickCheatTimeOKButton,
        "Add Gems" => OnClickCheatGemsButton,
        "Clear Gems" => OnClickClearGemsButton,
        "Add Likes" => OnClickCheatLikesButton,
        "Clear Likes" => OnClickClearLikesButton,
        "Add Ticket" => OnClickCheatTicketButton,
        "Clear Ticket" => OnClickClearTicketButton,
        "Add Gem 100 Ticket" => OnClickCheatGem100TicketButton,
        "Clear Gem 100 Ticket" => OnClickClearGem100TicketButton,
        "Add Gem 500 Ticket" => OnClickCheatGem500TicketButton,
        "Clear Gem 500 Ticket" => OnClickClearGem500TicketButton,
        "Set Mission Sequence" => OnClickCheatMissionSequenceButton,
        "Cheat Popstar" => OnClickCheatPopstarButton,
        "Gen Custom Movie" => OnClickGenCustomMovie,
        "Elevator Lv 1" or "Show One Poster" or "Show Nine Poster" or "Show Progress Bar" => static _ => { }
        ,
        _ => PlainCheats.GetValueOrDefault(rowName),
    };

    /// <summary>
    /// Needs the buttons and labels that InitOptionItem finds, so OnCreate calls it after
    /// SetUpButtons.
    /// </summary>
    void ShowCheatSwitches()
    {
        // The switch for cheat mode sits in a separate column, so hiding this one does not hide
        // the way back.
        CheatFunction.Active = CONST.IS_DEV_BUILD && CONST.FAST_GAME_TEST_MODE;
        Show(Row(CheatModeRow), CONST.FAST_GAME_TEST_MODE);
        Show(Row(FreePaymentsRow), CONST.IGNORE_NOT_ENOUGH_CURRENCY);
        Show(Row(FrameRateRow), GameController.FPSCounter.Active);

        static void Show(DialogOptionItem row, bool isOn) =>
            (row.buttonText!.Text, row.customButton!.Node.Get<Image>()!.Color) = isOn ? ("Enabled", Color.Hex(0x00FF11)) : ("Disabled", Color.Hex(0xFF0000));
    }
}
