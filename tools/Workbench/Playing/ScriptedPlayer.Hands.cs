/*
 * Works the player's way round the interface: each helper waits, scrolls or drags until the
 * control or screen it needs is there, and throws an Interruption when a lesson begins or patience
 * runs out. Play catches that, notes a miss and starts its next round with TidyUp. TidyUp repeats
 * CloseOne until nothing lies over the cinema or company map, so that an errand starts from a
 * plain view. The helpers keep no state of their own and read the game afresh at each step.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Playing;

// Finding the way around: taps that take human time, and whatever pops up in between.
public sealed partial class ScriptedPlayer
{
    const double SecondsPerTap = 0.7, ReadingSeconds = 2, PatienceSeconds = 8;

    DialogController Dialogs => game.Controller.DialogController;

    bool IsInLesson => TutorialSystem.Instance.isDoingTutor;

    /// <summary>Taps a control once it is in reach, scrolling to it and closing rewards that cover it.</summary>
    void Press(INodePart control)
    {
        // Reach is tested before each wait, so a control that is ready is tapped at once. Twelve
        // waits of 0.7 s bring the count to 8.4, past PatienceSeconds, and the next test gives up.
        for (var waited = 0.0; !game.CanTap(control); waited += SecondsPerTap)
        {
            if (IsInLesson || waited > PatienceSeconds)
                throw new Interruption(IsInLesson ? "a lesson began" : game.WhyUnreachable(control));
            // TakeReward answers true whenever a reward is on show, even if no button of it could
            // be tapped yet, so nothing is scrolled underneath it in that round.
            if (!TakeReward() && control.Node.IsShown)
                game.ScrollTo(control);
            game.Wait(SecondsPerTap);
        }

        game.Tap(control);
        game.Wait(SecondsPerTap);
    }

    void Await(Func<bool> condition, string what)
    {
        // A lesson ends the wait early by being part of the condition. It has to be tested again
        // afterwards, because the wait then reports success without the wanted condition. The
        // limit is 16 s.
        if (!game.TryWaitUntil(() => IsInLesson || condition(), 2 * PatienceSeconds) || IsInLesson)
            throw new Interruption(IsInLesson ? "a lesson began" : $"waited in vain for {what}");
    }

    /// <summary>Drags a recycling list until a row has a cell.</summary>
    T Row<T>(RecyclingList list, int row) where T : Component
    {
        const int MostDrags = 30;
        var grip = list.Node.ScreenRect.Center;
        for (var drags = 0; drags < MostDrags && list.CellAt<T>(row) is null; drags++)
        {
            // If no row before the wanted one has a cell, the visible rows come after it and the
            // list must move back. With cells for rows 5 to 9, row 2 finds none among 0 and 1 and
            // is above; row 12 finds some and is below.
            var isAbove = Enumerable.Range(0, Math.Min(row, list.Count)).All(earlier => list.CellAt<T>(earlier) is null);
            game.Drag(grip, grip + new Vector2(0, list.Node.Size.Y * (isAbove ? -0.6f : 0.6f)));
        }

        return list.CellAt<T>(row) ?? throw new Interruption($"row {row} of {list.Node.Path} never came into view");
    }

    void GoTo(CustomScene side)
    {
        var views = ChangeSceneHandler.Instance;
        // The same button serves both sides, so pressing it when already there would lead away.
        if (views.e_currentScene == side)
            return;
        Press(game.Hud.btnIdleMine);
        // The scene value alone is not enough: the blocker of the change must have gone too before
        // the next tap.
        Await(() => views.e_currentScene == side && !views.changeScene.blocker.Active, "the other side");
    }

    void PressInCinema(INodePart control)
    {
        GoTo(CustomScene.Cinema);
        Press(control);
    }

    void PressInStudio(INodePart control)
    {
        GoTo(CustomScene.Simulation);
        Press(control);
    }

    T Enter<T>(CompanyName room) where T : class
    {
        PressInStudio(game.Room(room).callUI);
        return Opened<T>();
    }

    /// <summary>
    /// Must follow the tap that opens T. It waits up to 16 s for T to show, and the type's name
    /// goes into the Interruption if it does not.
    /// </summary>
    T Opened<T>() where T : class
    {
        Await(game.Shows<T>, typeof(T).Name);
        return game.Find<T>();
    }

    static bool Has(CompanyName room) => CompanyManager.Instance.CheckIfCompanyUnlocked(room);

    bool Has(UnlockableElements feature) => Save.list_unlockedElements.Contains(feature);

    /// <summary>Follows any lesson and closes everything, until the plain cinema or company map is in front.</summary>
    public void TidyUp()
    {
        const int MostWindows = 60;
        for (var closed = 0; CloseOne(); closed++)
        {
            game.Wait(SecondsPerTap);
            // Reached after 61 rounds in which CloseOne still found something to do, which keeps a
            // window that will not go from holding the player forever.
            if (closed == MostWindows)
                throw new Interruption("something will not close");
        }
    }

    /// <summary>
    /// True means look again, not that something closed; false comes only from CloseWindow, once
    /// the view is plain. The order matters: start scenes, save notice and lessons are dealt with
    /// before rewards and ordinary windows.
    /// </summary>
    bool CloseOne()
    {
        if (game.Scene != SCENE.MINE)
            game.PlayThroughStart();
        else if (Stage.FindShown<SaveHerald>() is { box.Active: true } herald)
            return TapFirst(herald.box.confirmBtn);
        else if (IsInLesson)
            FollowLesson();
        else if (Stage.FindShown<DialogQuitGame>() is { } quit)
            return TapFirst(quit.cancelButton);
        else if (!TakeReward())
            return CloseWindow();
        return true;
    }

    void FollowLesson()
    {
        while (game.AwaitTutorialPrompt() is { } prompt)
        {
            // A message gets 2 s, as if read; a prompt to tap some other control gets 0.7 s.
            game.Wait(prompt == game.Tutorial.NextMessageButton ? ReadingSeconds : SecondsPerTap);
            game.FollowTutorialOnce();
        }
    }

    bool TakeReward()
    {
        if (game.Shows<OpenChestHandler>())
            return TapFirst(game.ChestOpening.btn_skip, game.ChestOpening.btn_nextStep);
        if (game.RewardPopup.isOpen)
            return TapFirst(game.RewardPopup.instantUseBtn, game.RewardPopup.blurBG);
        return Stage.FindShown<OfflineRewardDialogView>() is { } offline && TapFirst(offline.confirmBtn);
    }

    bool CloseWindow()
    {
        if (Stage.FindShown<DialogGacha>() is { isGachaAnimation: true } gacha)
            return TapFirst(gacha.GachaContinueButton, gacha.TapButton);
        if (Dialogs.IsShowingUI() || PopUpUIManager.Instance.GetPopUpIsShowing())
        {
            // The back key serves for whatever the dialog controller or the pop-up manager reports
            // as showing; the checks below handle views that have a button of their own.
            game.Back();
            return true;
        }

        if (game.Progress.IsShown)
            return TapFirst(game.Progress.closeButton);
        if (Stage.FindShown<SecretaryConversationView>() is { } chat && game.CanTap(chat.btn_upper_back))
            return TapFirst(chat.btn_upper_back);
        if (game.Partners.showing)
            return TapFirst(game.Partners.otherCinemaBuilding.closeButton);

        // The settings button being in reach is the sign that nothing covers the view.
        if (game.CanTap(game.Hud.btnSetting))
            return false;

        // What the back key does not know has a button of its own.
        var controls = game.Controls().Select(control => control.Node).ToList();
        // Prefers a control that is the close button of the dialog frame around it, then the last
        // control listed. With no controls at all it falls to the settings button, which TapFirst
        // taps only if it has come into reach meanwhile.
        return TapFirst(controls.Find(node => node.FindAbove<DialogFrame>()?.Close.Node == node) ?? controls.LastOrDefault() ?? game.Hud.btnSetting);
    }

    /// <summary>Taps the first of these that is in reach; none may be while something animates.</summary>
    bool TapFirst(params INodePart[] controls)
    {
        // The order of the arguments is the order of preference. The result is true even when
        // nothing was tapped, so callers wait and try again.
        if (controls.FirstOrDefault(game.CanTap) is { } control)
            game.Tap(control);
        return true;
    }

    /// <summary>The errand cannot go on as planned; the player looks around afresh.</summary>
    sealed class Interruption(string reason) : Exception(reason);
}
