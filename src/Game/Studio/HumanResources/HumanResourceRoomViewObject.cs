/*
 * Shows one owned popstar and lets the player train or sell it, depending on the room's mode.
 * SetObject takes the record and draws what stays the same, then RefreshCellView draws the level,
 * genres, price and buttons, and runs again alone when the mode changes or a popstar is trained.
 * LevelUp pays, raises the level and refreshes the rows in view; OnClickSell only opens the
 * dialog, which does the selling.
 */
namespace ReruLumora.Game.Studio.HumanResources;

/// <summary>One owned popstar in the room's list, with the button that trains or sells it.</summary>
public sealed partial class HumanResourceRoomViewObject : BaseController
{
    public HumanResourceRoomView room = null!;
    public MiniPopstarData mData = null!;

    public Box portraitGround = null!;
    public Image popstarIcon = null!, popstarStar = null!, gender_label = null!, age_label = null!;
    public Label popstarLv = null!, popstarName = null!, tmp_lvlupPrice = null!;

    /// <summary>The main genre and then the sub genres.</summary>
    public PopstarTypeItem[] typeObjList = [];
    public Button btn_levelup = null!, btn_lv_max = null!, ButtonSell = null!;
    public LongPressButton LPBtn_LP = null!;
    public Node onDutyBlocker = null!;

    /// <summary>Greys the level-up price over while the cash cannot meet it.</summary>
    public Node lvlupCover = null!;

    /// <summary>
    /// The level goes in less one, followed by a single step: at level 5 the call passes 4 and 1.
    /// </summary>
    public double SimUpgradeCost => Service.GetUpgradeCost(mData.popstarId, mData.popstarLv - 1, 1);

    static PopstarController Service => GameController.PopstarController;

    static bool IsTrainingFree =>
        !DataManager.Instance.SavegameData.isFinishedUpgradeCelebTutor && TutorialSystem.Instance.currentTutorName == TutorialSystem.TutorialName.UpgradeCeleb;

    /// <summary>
    /// The scripts are searched by buyOrder, which marks one owned popstar, not by popstarId.
    /// </summary>
    bool IsBusy => mData.onDuty || mData.isFilming || ScriptStorageController.instance.SearchIfPopstarFilming().Contains(mData.buyOrder);

    public void SetObject(MiniPopstarData data)
    {
        // Must be set before RefreshCellView, which reads the level, genres and cost from it.
        mData = data;
        var template = Service.TemplateOf(data);
        portraitGround.Color = PopstarArt.Ground(template.RarityId);
        popstarIcon.Picture = Service.GetPopstarSprite(PopstarSprite.Icon, template.sprite);
        popstarStar.Show(PopstarArt.Stars(template.RarityId));
        popstarName.Text = $"{Texts.Get(template.name)} # {data.buyOrder}";
        gender_label.Show(PopstarArt.GenderLabel(template.Gender));
        age_label.Show(PopstarArt.AgeLabel(template.Age));
        RefreshCellView();
    }

    public void RefreshCellView()
    {
        var isTraining = room.mode == HumanResourceRoomView.UpgradeMode;
        popstarLv.Text = $"LV.{mData.popstarLv}";
        ShowGenres(withGains: isTraining);

        // Training shows either the level-up or the maximum button, never both.
        btn_levelup.Active = isTraining && mData.popstarLv < Service.popstarMaxLv;
        btn_lv_max.Active = isTraining && !btn_levelup.Active;
        // The tutorial's lessons are free, and the button says so rather than show a price it will not take.
        tmp_lvlupPrice.Text = IsTrainingFree ? Texts.Get("Company_Free") : NumberFormatter.MinifyFormat(SimUpgradeCost);
        onDutyBlocker.Active = !isTraining && IsBusy;
        // Selling shows the busy cover or the sell button, and neither for the first popstar while
        // idle. This reads the cover's state, so it must follow the line above.
        ButtonSell.Active = !isTraining && !onDutyBlocker.Active && mData.buyOrder != PopstarController.FirstBuyOrder;
        ShowPurse();
    }

    void ShowPurse()
    {
        if (btn_levelup.Active)
            lvlupCover.Active = !IsTrainingFree && !Prices.CanPay(SimUpgradeCost);
    }

    /// <summary>
    /// Cash can change without a refresh of the row, so the cover is checked on each update.
    /// </summary>
    protected override void OnUpdate() => ShowPurse();

    public void OnClickSell()
    {
        var dialog = GameController.DialogController.DialogPopstarSell;
        dialog.miniData = mData;
        dialog.OnShow();
    }

    static void RefuseLevelUp() => GameController.ToastController.StartToast(Texts.Get("Max_Level_Reache"));

    void ShowGenres(bool withGains)
    {
        var genres = mData.Genres().ToList();
        foreach (var (place, slot) in typeObjList.Index())
        {
            // Slots past the last genre are hidden, so nothing of a former popstar stays in a
            // recycled row.
            slot.Active = place < genres.Count;
            if (!slot.Active)
                continue;

            var values = Service.GetPopstarLevelTypeValueByType(mData.popstarId, mData.popstarLv, 1, genres[place]);
            slot.UpdateData(genres[place], values.currentLvTypeValue, values.nextLvTypeValue, isMain: place == 0, plus: "+ ");
            slot.nextValueText.Active = withGains;
        }
    }

    void LevelUp()
    {
        // The free lesson is tested first, so no cash is taken for it; a refused payment leaves
        // the level as it is.
        if (!IsTrainingFree && !SimulationController.Instance.UseSimulationCash(SimUpgradeCost))
            return;

        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.LevelUp);
        // The returned record replaces the row's own before the refresh, which then draws the new
        // level and the next price.
        mData = Service.PopstarLevelUp(mData.buyOrder, 1);
        room.RefreshRows();
        popstarIcon.Node.Flourish = new Vector2(1.15f);
        popstarIcon.FlourishTo(1, 0.2f);
    }
}
