/*
 * Offers a booster for a rewarded video and shows how many of the day's videos are used up. OnShow
 * brings the day up to date before SetUpUI draws the count. OnClickAdsButton checks the limit and
 * asks for the video, with Reward as its callback, which grants the booster, raises the count and
 * draws again. The count is kept in DataManager and not in the dialog.
 */
namespace ReruLumora.Game.Services.Adverts;

/// <summary>Trades a video for a booster, a few times a day.</summary>
public sealed class DialogAdsBooster : BaseDialog
{
    public const int AdsPerDay = 6, BoosterItem = 12, UsesPerAd = 2;

    public Label TotalAdsTimesText = null!;
    public FilledGraphic FillBar = null!;
    public Button AdsButton = null!, CloseButton = null!, BlackBoard = null!;

    static DataManager Data => DataManager.Instance;

    public override void OnShow()
    {
        base.OnShow();

        // A game left open overnight has not begun its new day yet.
        Data.UpdateEveryDayUpdateDate();
        SetUpUI();
    }

    public void SetUpUI()
    {
        TotalAdsTimesText.Text = $"{Data.AdsBoosterTimes}/{AdsPerDay}";
        // The cast keeps the fraction: 3 of 6 gives 0.5, where whole-number division would leave
        // the bar empty until the sixth video.
        FillBar.FillAmount = (float)Data.AdsBoosterTimes / AdsPerDay;
    }

    public void OnClickAdsButton()
    {
        // The limit is tested before the video is asked for; the count itself rises only in
        // Reward, so a video that brings no reward uses up nothing.
        if (Data.AdsBoosterTimes >= AdsPerDay)
            GameController.ToastController.StartToast(Texts.Get("No_More_Ads_Today"));
        else
            IronSourceController.Instance.ShowRewardedAd(Reward);
    }

    protected override void OnStart()
    {
        CloseButton.Clicked.Add(OnHide);
        BlackBoard.Clicked.Add(OnHide);
        AdsButton.Clicked.Add(OnClickAdsButton);
    }

    void Reward()
    {
        // Both boosters are added before either is used, so each use finds one in stock and the
        // player's own stock ends where it began. Only the last use shows the effect, so that it
        // plays once.
        for (var use = 1; use <= UsesPerAd; use++)
            AddItem(BoosterItem, showEffect: false);
        for (var use = 1; use <= UsesPerAd; use++)
            UseItem(BoosterItem, showEffect: use == UsesPerAd);
        GameController.AudioController.PlayOnceSFX("audios/KVQ_Sound/Reru/Skill_Active");
        // Raised before the redraw and the log, so that both give the number with this video
        // included.
        Data.AdsBoosterTimes++;
        SetUpUI();
        SavedGame.idleBoostCount++;
        LogSystem.LogAdvert("Booster", Data.AdsBoosterTimes);
    }

    [Template("Prefabs/Dialog/DialogAdsBooster")]
    static Node Template(DialogAdsBooster dialog)
    {
        var booster = Data.ItemDictionary[BoosterItem];
        var today = Kit.Bar(Palette.Teal, 64);
        (dialog.FillBar, dialog.TotalAdsTimesText) = (today.Fill, today.Label);
        return Kit.Dialog("Advert_Booster_Title",
            Vignette.Of("Teal",
                Kit.Fanfare(300, Kit.Picture(null, 230, 230).Also(icon => icon.Picture = booster.ItemSprite).Bobbing()).At(0, 10),
                Vignette.Person("usher", "Cheer", -290),
                Vignette.Person("vendor", "Wave", 290)),
            Kit.Paragraph().Saying(Texts.Format("Advert_Booster_Offer",
                booster.CompleteIncomeIncreaseFactor, NumberFormatter.SecondsToMinutes(booster.ActiveTimeSeconds))),
            Kit.Section(Kit.Text("Advert_Booster_Today"), today),
            dialog.AdsButton = Kit.AdvertButton("Advert_Watch").Width(560))
        .Also(frame => (dialog.CloseButton, dialog.BlackBoard) = (frame.Close, frame.Backdrop));
    }
}
