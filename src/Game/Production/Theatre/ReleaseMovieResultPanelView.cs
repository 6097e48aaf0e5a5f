/*
 * Presents the result of a finished run and settles it. SetData stores the movie and its slot,
 * fills the figures and starts the bar; the advert and confirm buttons then work on that stored
 * pair. An advert pays the takings once more and recounts the board, while confirming books the
 * release and clears the slot. The close button only hides the panel and books nothing.
 */
using System.Globalization;
using Effect = ReruLumora.Game.Studio.Vocabulary.SimulationEnum.CompanySkillEffect;

namespace ReruLumora.Game.Production.Theatre;

/// <summary>The box-office result of a finished theatre run, which one advert may double.</summary>
public sealed partial class ReleaseMovieResultPanelView : StudioPanel
{
    const int BurstCoins = 15;

    public Image starImage = null!, movieTypeImage = null!;
    public Label movieTitle = null!, movieType = null!, adsIncomeText = null!;

    /// <summary>The caption of the takings; the template words it and nothing rewrites it.</summary>
    public Label totalIcomeText = null!;
    public Label greenRankText = null!, redRankText = null!, directorText = null!, companyText = null!, posterText = null!, trendText = null!;
    public List<Node> characterIconList = [];
    public Button confirmButton = null!, adsButton = null!, infoButton = null!;
    public Node x2Icon = null!, adsButtonBlock = null!;

    public ScriptItemController currItem = null!;
    public ScriptModel data = new();
    /// <summary>
    /// The income stays undoubled even after an advert; Balance applies the doubling from the
    /// movie's watchedAds flag.
    /// </summary>
    public double currentTotalIncome, currentTotalCost;

    public void SetData(ScriptModel movie, ScriptItemController slot)
    {
        // The theatre panel may still be up behind its blocker; this state fades it out, and the
        // clip's last event lifts the blocker and hides it.
        if (Hub.movieOnTheaterPanelView.Active)
            Hub.movieOnTheaterPanelView.anim.Trigger("OffScreen");
        (data, currItem) = (movie, slot);
        movieTypeImage.Show(StudioKit.ScriptPicture(movie.Genre));
        movieTitle.Text = movie.Title;
        movieType.Key = $"Title_{movie.Genre}";
        starImage.Show(StudioKit.LeftStars(movie.rarityId));
        characterIconList.Present(movie.filmByPopstarMiniDataList, StudioKit.ShowPortrait);

        // At 1 or more the green label shows, below 1 the red one. The sign is written by hand
        // before an absolute value: 1.25 gives +25% and 0.8 gives -20%.
        var multiplier = Hub.CheckFilmRateBouns(movie.movieGrade);
        (greenRankText.Active, redRankText.Active) = (multiplier >= 1, multiplier < 1);
        greenRankText.Text = redRankText.Text = $"{(multiplier < 1 ? '-' : '+')}{NumberFormatter.MinifyFormat(Math.Abs(multiplier * 100 - 100))}%";
        directorText.Text = Bonus(DataManager.Instance.GetCurrentDirectorSkillBuff(Effect.Film_Release_Income_Buff));
        companyText.Text = Bonus(DataManager.Instance.GetCurrentCompanySkillBuff(Effect.Film_Release_Income_Buff));
        posterText.Text = Bonus(DataManager.Instance.GetCurrentPosterSkillBuff(Effect.Film_Release_Income_Buff));
        trendText.Text = NumberFormatter.MinifyFormat(movie.GetTrendBonusIncome());
        (currentTotalIncome, currentTotalCost) = (movie.GetOriginalTotalIncome() * multiplier + movie.GetTrendBonusIncome(), movie.filmingCost);
        adsIncomeText.Text = NumberFormatter.MinifyFormat(currentTotalIncome);
        ShowDoubled();
        Show();
        // Must come before AnimateBar: it stops tweens left from the last opening and sets the
        // part index back to 0. With the index still at the end, AnimateBar would return at once.
        InitFillBarValue();
        AnimateBar();
    }

    /// <summary>
    /// Confirm tests for a classic before it calls this.
    /// </summary>
    public void CheckIfClassicScript(ScriptItemController slot)
    {
        FilmLedger.CountClassic(slot);
        MilestoneSystemController.Instance.ShowDialogPosterMilestone(slot);
    }

    public void DoExplodeCoinEffect()
    {
        GameController.DoGVExplodeFlyEff(Node, gainIncomeText, BurstCoins);
        // The delay lets the coins fly before the count begins. The count ends at Balance, so
        // watchedAds must be set by then.
        CallAfter(1, JumpTotalIncomeText);
    }

    /// <summary>
    /// Turns a share into a percentage, 0.15 into +15%; fifteen digits drop noise such as
    /// 7.000000000000001.
    /// </summary>
    static string Bonus(double share) => string.Create(CultureInfo.InvariantCulture, $"+{100 * share:G15}%");

    void ShowDoubled()
    {
        x2Icon.Active = adsButtonBlock.Active = data.watchedAds;
        adsButton.Interactable = !data.watchedAds;
    }

    /// <summary>
    /// The slot's script is deleted last, because the ledger calls before it are handed that slot.
    /// </summary>
    void Confirm()
    {
        Hide();
        if (data.isClassic)
        {
            // The slot gets the owned cast first, since the ledger and the milestone dialog are
            // both handed this slot.
            currItem.popstarList = data.OwnedCast;
            CheckIfClassicScript(currItem);
        }

        FilmLedger.CountRelease(currItem);
        var objectives = ObjectiveController.Instance;
        objectives.CheckObjectiveStateByType(ObjectiveName.Amount_of_script_released_based_on_Script_ID, data.scriptId, -1, -1);
        objectives.CheckObjectiveStateByType(ObjectiveName.Movie_Release, data.rarityId, -1, -1);
        objectives.CheckObjectiveStateByType(ObjectiveName.Not_Assign, -1, -1, -1);
        currItem.DelCurrScript();
    }

    void WatchAdvert()
    {
        // The payment hangs on the callback, not on the click.
        if (!data.watchedAds)
            IronSourceController.Instance.ShowRewardedAd(PayAgain);
    }

    void PayAgain()
    {
        // Set before the effect and ShowDoubled, which both depend on it: the board counts to the
        // doubled balance and the button locks.
        data.watchedAds = true;
        if (data.isClassic)
            FilmLedger.AddClassicBoxOffice(currItem);
        FilmLedger.AddBoxOffice(currItem);
        // Adds the run's takings a second time, not a doubled sum.
        SimulationController.Instance.AddSimulationCash(data.finalTotalIncome);
        DoExplodeCoinEffect();
        ShowDoubled();
        LogSystem.LogAdvert("Release Movie Finish", ++SavedGame.releaseMovieFinishAdsCount);
        // Saving comes last, once the flag, the ledger and the cash have changed.
        Hub.SaveAllScript();
    }
}
