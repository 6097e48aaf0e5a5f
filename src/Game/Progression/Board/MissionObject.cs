/*
 * Shows one objective of the board and lets the player claim its reward. The board's FillRow sets
 * missionDialogController and passes a model to UpdateState, which draws the whole row. After
 * progress, RefreshCellView compares the model with drawnState and drawnProgress and redraws only
 * what differs. A tap on the claim button goes through OnClickGetReward to the board's GetReward,
 * which has the reward paid and reloads the list.
 */
namespace ReruLumora.Game.Progression.Board;

/// <summary>One row of the objective board.</summary>
public sealed partial class MissionObject : BaseController
{
    /// <summary>The row's ground: done, and open or locked.</summary>
    public static readonly string[] objectBGs = [MissionDialogController.ArtFolder + "mission_label_01", MissionDialogController.ArtFolder + "mission_label_02"];

    public Node lockGroup = null!, contentGroup = null!, clearGroup = null!, tick = null!, clearText = null!;
    public Node tapParticleEff = null!, scriptGroup = null!, movieGroup = null!;
    public Box progressBar = null!;
    public Image rewardItemIcon = null!, objectBG = null!, scriptTypeIcon = null!, movieTypeIcon = null!;
    public Label rewardAmountText = null!, progressBarText = null!, missionDescText = null!;
    public Button getRewardButton = null!;
    public MissionDialogController missionDialogController = null!;
    public ObjectiveModel? currentModel;

    Label lockText = null!;
    /// <summary>
    /// What the row shows now. The model changes while the row holds it, so these copies are what
    /// tells RefreshCellView that something is new.
    /// </summary>
    MissionState drawnState;
    double drawnProgress;

    public void UpdateState(ObjectiveModel model)
    {
        currentModel = model;
        if (DataManager.Instance.ItemDictionary.TryGetValue(model.rewawrdItemId, out var reward))
            ShowReward(reward);
        missionDescText.Text = ObjectiveController.Instance.GetMissionDesc(model);
        // Written in any state, but seen only while lockGroup is active.
        lockText.Text = Texts.Format("Mission_Locked", model.sequence);
        ShowState(model.state);
        SetProgressBar(model);
    }

    public void SetProgressBar(ObjectiveModel model)
    {
        drawnProgress = model.currentAchieved;
        progressBar.FillAmount = model.Share;
        // Orange at a share of 0.99, green from 1 on, the same limit that the head-up notice uses.
        progressBar.Color = model.Share >= 1 ? Palette.Green : Palette.Orange;
        progressBarText.Text = model.ProgressText;
    }

    /// <summary>Redraws what has changed; a completed objective moves up, so the whole board is reloaded.</summary>
    public void RefreshCellView()
    {
        // A row that has not been filled yet has nothing to compare.
        if (currentModel is not { } model)
            return;

        if (model.state != drawnState && model.state == MissionState.Clear)
            missionDialogController.ReloadData();
        else if (model.state != drawnState)
            UpdateState(model);
        else if (model.currentAchieved != drawnProgress)
            SetProgressBar(model);
    }

    public void OnClickGetReward()
    {
        // Asks the model rather than drawnState, so the objective must be Clear at the moment of
        // the tap.
        if (currentModel is not { state: MissionState.Clear } model)
            return;

        // Logged before GetReward, whose reload can hand this row another objective.
        LogSystem.LogDeltaDNA("objectiveReward", [new DeltaDNAParam("missionSequence", model.sequence)]);
        missionDialogController.GetReward(model);
    }

    protected override void OnCreate() => getRewardButton.Clicked.Set(OnClickGetReward);

    void ShowReward(ItemsEntity.Param item)
    {
        rewardItemIcon.Picture = item.ItemSprite;
        rewardAmountText.Text = item.ItemDescription;
        scriptGroup.Active = item.Code == ItemCode.Script;
        movieGroup.Active = item.Code == ItemCode.Movie;
        // A movie brings its own picture in movieGroup, which takes the icon's place; a script's
        // type picture is shown along with the icon.
        rewardItemIcon.Active = !movieGroup.Active;
        // Each type picture is looked up only for its own kind of item; other rewards skip both
        // lookups.
        if (scriptGroup.Active)
            scriptTypeIcon.Show(DATA_IMAGE.movieTypeIconWithFrame[item.ScriptRow.maintypegenre]);
        if (movieGroup.Active)
            movieTypeIcon.Show(DATA_IMAGE.composeScriptViewObjectTypeIcon[(int)HouseController.Instance.GetBuyMovieScriptModel(item.ItemID).Genre]);
    }

    /// <summary>
    /// Sets each layer both on and off, because the list reuses its rows. Locked shows the lock
    /// sheet without the content. Clear shows the tick, the sparkles and a live button. RewardIsGet
    /// shows the tick, veil and chip without the button. Another state shows the content with a
    /// button that takes no tap.
    /// </summary>
    void ShowState(MissionState state)
    {
        drawnState = state;
        var (isDue, isTaken) = (state == MissionState.Clear, state == MissionState.RewardIsGet);
        lockGroup.Active = state == MissionState.Locked;
        contentGroup.Active = !lockGroup.Active;
        clearGroup.Active = clearText.Active = isTaken;
        tick.Active = isDue || isTaken;
        tapParticleEff.Active = getRewardButton.Interactable = isDue;
        getRewardButton.Active = !isTaken;
        objectBG.Show(objectBGs[tick.Active ? 0 : 1]);
    }
}
