using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Shooting;

/// <summary>The view through the camera onto a studio that is filming, with its countdown and the ways to shorten it.</summary>
public sealed partial class FilmingProcessingPanelView : StudioPanel
{
    const double SecondsPerPriceStep = 300, GemsPerPriceStep = 50;
    const int MostActors = 3;
    const float BigRollShare = -0.75f;

    public readonly List<Figure> popStarSpineList = [];
    public Image starImage = null!;
    public Label movieNameText = null!, timerText = null!, timerTextonCam = null!, gemPriceText = null!;
    public Box timerProcessBar = null!;
    public Button watchAdsBtn = null!, useBoostBtn = null!, useCashBtn = null!, btn_OK = null!;

    /// <summary>Greys the skip's price over while the gems cannot meet it; the price falls as the filming goes on.</summary>
    public Node gemCover = null!;
    public Figure ScreenWriterObj = null!, DirectorObj = null!;
    public Node actorStartPoint = null!, rollS = null!, rollB = null!, frameGroup = null!, blocker = null!;
    public Animator anim = null!;

    /// <summary>The panel's own copy of the countdown; the slot's decides when filming ends.</summary>
    public float remainTime, totalTime;

    public double gemPrice;

    /// <summary>How large the cast stand on the strip, in percent of their own size.</summary>
    public int spineScale = 100;

    ScriptItemController slot = null!;

    /// <summary>Degrees a second of the small reel; the big one turns the other way, slower.</summary>
    readonly float rollSpeed = 75;

    public Button closeBtn => closeButton;

    public static double GemPriceOf(float seconds) => Math.Ceiling(seconds / SecondsPerPriceStep) * GemsPerPriceStep;

    public void ShowPanel(ScriptItemController scriptItem)
    {
        SimulationController.Instance.isDialogOpened = blocker.Active = Active = true;
        frameGroup.Active = false;
        anim.Trigger("Open");
        SetData(scriptItem);
        RestartCountdown();
    }

    public void SetData(ScriptItemController scriptItem)
    {
        var script = (slot = scriptItem).scriptModel;
        starImage.Show(StudioKit.LeftStars(script.rarityId));
        movieNameText.Text = script.Title;
        actorStartPoint.DestroyChildren();
        popStarSpineList.Clear();
        foreach (var (place, member) in script.OwnedCast.Take(MostActors).Index())
            popStarSpineList.Add(Actor(GameController.PopstarController.GetPopstarSpinePath(member.buyOrder, isBuyOrder: true), place));
        actorStartPoint.With([.. popStarSpineList]);
        SetSpineSkin(scriptItem);
        ScreenWriterObj.Active = SavedGame.CurrentActiveScreenWriterCard > 0;
    }

    // A movie without a card shows the card's stand-in: left as it was, the panel would show the card of the movie
    // shown before it, a director or writer who had no part in this one.
    public void SetSpineSkin(ScriptItemController SIController)
    {
        DirectorObj.Show(FigureOf(SIController.scriptModel.scriptDirector, fallback: "director"));
        ScreenWriterObj.Show(FigureOf(SIController.scriptModel.scriptScreenWriter, fallback: "writer"));

        static string FigureOf(int card, string fallback) => card > 0 ? DataManager.Instance.GetCollectibleCardSpinePath(card) : fallback;
    }

    public void OpenPanelCallbacks() => (blocker.Active, frameGroup.Active, isOpen) = (false, true, true);

    public void ClosePanel()
    {
        (blocker.Active, frameGroup.Active, isOpen) = (true, false, false);
        CompanyMemberSpotter.Instance.ZoomOutStudio();
        anim.Trigger("Close");
    }

    public void ClosePanelCallBack() => SimulationController.Instance.isDialogOpened = blocker.Active = Active = false;

    // The slot on show, not the one last cast: the progress panel opens from a filming slot without making it the
    // current one, so the current slot's report would open, or none after a restart.
    public void OKCallback()
    {
        ClosePanel();
        if (slot.scriptModel.state == ScriptState.FilmingFinish)
            slot.myVIew.functionButton.Clicked.Invoke();
    }

    public IEnumerator<Wait> UpdateUi(float remainTime, float totalTime)
    {
        (this.remainTime, this.totalTime) = (remainTime, totalTime);
        ShowButtons(isCounting: true);
        while (this.remainTime > 0)
        {
            ShowTime(this.remainTime - 1);
            yield return Wait.Seconds(1);
        }

        ShowTime(0);
        ShowButtons(isCounting: false);
        // A booster chosen from now on would be spent for nothing.
        if (GameController.DialogController.DialogBoosterInventory is { Active: true } boosters)
            boosters.OnHide();
    }

    protected override void OnUpdate()
    {
        rollS.Rotation = (rollS.Rotation + rollSpeed * Clock.Step) % 360;
        rollB.Rotation = (rollB.Rotation + BigRollShare * rollSpeed * Clock.Step) % 360;
        gemCover.Active = !Prices.CanPay(gemPrice, inGems: true);
    }

    // The slot, which resumes first, has made up the pause.
    protected override void OnResume() => RestartCountdown();

    void RestartCountdown()
    {
        var script = slot.scriptModel;
        StopAllRoutines();
        StartRoutine(UpdateUi(script.IsCountingDown ? script.remainTime : 0, script.baseFilmingTime));
    }

    // The booster goes with the other skips: once the film is done, a booster spent on it would shorten nothing.
    void ShowButtons(bool isCounting)
    {
        useCashBtn.Active = watchAdsBtn.Active = useBoostBtn.Active = isCounting;
        btn_OK.Active = !isCounting;
    }

    void ShowTime(float seconds)
    {
        remainTime = Math.Max(seconds, 0);
        timerText.Text = timerTextonCam.Text = DoctorStrange.SecondsToTime(remainTime);
        timerProcessBar.FillAmount = (totalTime - remainTime) / totalTime;
        gemPrice = GemPriceOf(remainTime);
        gemPriceText.Text = NumberFormatter.MinifyFormat(gemPrice);
        GameController.DialogController.DialogGemUsage.SetPrice(this, gemPrice);
    }

    void SkipWithGems() => GameController.DialogController.DialogGemUsage.OnShow(
        this, Texts.Get("Title_Movie_filming"), Texts.Get("Movie_UseGemNotice"), gemPrice, SpendSuperCashType.None, slot.UseGemAcc);

    void SkipWithAdvert()
    {
        var filming = slot;
        IronSourceController.Instance.ShowRewardedAd(() =>
        {
            filming.UseAdAcc();
            LogSystem.LogAdvert("Film Boost", ++SavedGame.filmAdsBoostCount);
        });
    }

    void SkipWithBooster()
    {
        var speedUp = GameController.DialogController.DialogConfirmSpeedUp;
        speedUp.boosterAction = slot.UseBoosterAcc;
        speedUp.OnClickBoosterButton();
    }
}
