/*
 * Plays the writing animation, then deals the candidates face down and turns them up one after
 * another. PlayScriptWriteAnimation starts AwaitWriting, which ends in OpenPickScriptUI, which in
 * turn starts Reveal. Both routines share the presentation field, so starting one stops the other,
 * and EndPicking stops whichever runs and hides both views. The candidates are read from
 * Save.pendingScript, so they must be stored there before the animation ends.
 */
namespace ReruLumora.Game.Scripts.WritingRoom;

// The writing animation, and the page on which the candidates are turned over.
public sealed partial class ScriptCategoryController
{
    const float RevealSeconds = 0.75f;
    const float LeastBackShine = -0.51f, MostBackShine = -0.2f;

    public bool stickerAnimationFinished;

    /// <summary>The animation or the reveal; only one runs at a time.</summary>
    Routine? presentation;

    public void PlayScriptWriteAnimation(bool isClassic)
    {
        if (viewRef is null)
        {
            OrrinSay.E("ViewRef is null @ ScriptCategoryController.PlayScriptWriteAnimation, no animation will be play!!!");
            return;
        }

        EndPicking();
        View.scriptWritingAnimation.Active = true;
        GameController.AudioController.OverrideActiveBGM(
            isClassic ? DATA_RESOURCES.AUDIO.ScriptWriter_BGM_ClassicScript : DATA_RESOURCES.AUDIO.ScriptWriter_BGM, fadeInSeconds: 0, fadeOutSeconds: 1);
        presentation = StartRoutine(AwaitWriting(View.scriptWritingAnimation));
    }

    public void OpenPickScriptUI()
    {
        if (!composeInited)
            return;

        SimulationStaticUIController.Instance.FloatResourceButtonToTop(ResourceButton.btnSuperCash);
        View.pickScript_blocker.Active = View.pickScriptGroup.Active = true;
        stickerAnimationFinished = false;
        // Cards and candidates are paired by position, and Zip stops at the shorter list.
        foreach (var (card, script) in View.pickScriptObjList.Zip(Save.pendingScript))
        {
            if (script.isClassic)
                card.SetObjectAsPickClassicScript(script);
            else
                card.SetObjectAsPickScript(script);
            card.TurnFaceDown(shineOffset: Dice.Range(LeastBackShine, MostBackShine));
        }

        ShowRewritePrice();
        RefreshPickScriptPage();
        // Coming from AwaitWriting, this stops the routine that is making the call, which has no
        // steps left after it.
        presentation?.Stop();
        presentation = StartRoutine(Reveal(View.pickScriptObjList));
    }

    public void RefreshPickScriptPage()
    {
        if (!composeInited)
            return;

        // Confirming stays off until a card is clicked; the click handler clears the row through
        // this method and then turns the button on.
        View.btn_confirm.Active = false;
        View.pickScriptObjList.ForEach(card => card.Deselect());
        View.adsRefreshBlocker.Active = Save.isWatchAdsToRefreshScriptPicking;
    }

    void BindPickPage()
    {
        foreach (var card in View.pickScriptObjList)
        {
            card.btn_react.Clicked.Set(() =>
            {
                RefreshPickScriptPage();
                View.btn_confirm.Active = true;
            });
            card.InitPickButton();
        }

        View.btn_confirm.Clicked.Set(PickSelectedScript);
        View.btn_gemRefresh.Clicked.Set(GemRefreshPickScriptPage);
        View.btn_adsRefresh.Clicked.Set(AdsRefreshPickScriptPage);
        View.btn_refreshLayout.Clicked.Set(RefreshPickScriptPage);
    }

    void EndPicking()
    {
        presentation?.Stop();
        View.pickScriptGroup.Active = View.scriptWritingAnimation.Active = false;
        SimulationStaticUIController.Instance.ResetResourceButton(ResourceButton.btnSuperCash);
    }

    void ShowRewritePrice() => View.gemRefreshNeededText.Text = NumberFormatter.MinifyFormat(Save.gemRefreshNeeded);

    IEnumerator<Wait> AwaitWriting(Animator animation)
    {
        yield return Wait.Frame;
        animation.Trigger("set_normal");
        // The animator may still be idle just after the trigger. Waiting first for it to leave
        // that state keeps the next wait from ending at once, before the writing has played.
        yield return Wait.While(IsIdle);
        yield return Wait.Until(IsIdle);
        OpenPickScriptUI();

        bool IsIdle() => animation.IsIn(WritingAnimation.Idle);
    }

    /// <summary>
    /// With four cards the turns come at 0, 0.75, 1.5 and 2.25 seconds. The blocker lifts with the
    /// last turn, and the player has another 0.75 seconds to choose. The list must not be empty.
    /// </summary>
    IEnumerator<Wait> Reveal(List<ComposeScrollLayoutViewObject> cards)
    {
        cards[0].TurnFaceUp();
        foreach (var card in cards.Skip(1))
        {
            yield return Wait.Seconds(RevealSeconds);
            card.TurnFaceUp();
        }

        stickerAnimationFinished = true;
        View.pickScript_blocker.Active = false;
        yield return Wait.Seconds(RevealSeconds);
        // With no choice made, the first card's own click is invoked, so it is marked, its script
        // is stored and confirming is enabled just as by hand.
        if (!cards.Exists(card => card.b_is_picked))
            cards[0].btn_react.Clicked.Invoke();
    }
}
