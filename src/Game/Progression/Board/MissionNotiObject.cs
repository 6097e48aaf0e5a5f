/*
 * Draws the current objective's words and progress, and makes way for the next one when the bar is
 * full. HideObjective starts the Hide clip, whose closing event calls ShowAndUpdateObjective; that
 * starts Show and asks ObjectiveController for the next objective. doingAnim is set between the
 * two, so a second HideObjective in that time does nothing.
 */
namespace ReruLumora.Game.Progression.Board;

/// <summary>The head-up notice of the current objective; a tap on it opens the board.</summary>
public sealed partial class MissionNotiObject : BaseController
{
    public const string IdleState = "Empty", HideTrigger = "Hide", ShowTrigger = "Show", UnlockTrigger = "Unlock";

    public Label greenText = null!, orangeText = null!, missionDescText = null!;
    public Box progressBar = null!;
    public Button missionDialogButton = null!;
    public Animator ani = null!;
    public ObjectiveModel? currentModel;
    public bool doingAnim;

    /// <summary>
    /// Kept beside currentModel because the same model can come back with new progress, which
    /// comparing the models alone would miss.
    /// </summary>
    double drawnProgress;

    bool IsFull => progressBar.FillAmount >= 1;

    public void UpdateUI(ObjectiveModel model)
    {
        Active = model.missionID != (int)ObjectiveName.Not_Assign;
        if (model == currentModel && model.currentAchieved == drawnProgress)
            return;

        if (model != currentModel)
            missionDescText.Text = ObjectiveController.Instance.GetMissionDesc(model);
        currentModel = model;
        SetProgressBar();
    }

    public void SetProgressBar()
    {
        // There is no model before the first UpdateUI.
        if (currentModel is null)
            return;

        drawnProgress = currentModel.currentAchieved;
        progressBar.FillAmount = currentModel.Share;
        progressBar.Color = IsFull ? Palette.Green : Palette.Orange;
        orangeText.Text = greenText.Text = currentModel.ProgressText;
        (greenText.Active, orangeText.Active) = (IsFull, !IsFull);
    }

    public void HideObjective()
    {
        // An unfinished objective stays in view, as does one that is already sliding out.
        if (doingAnim || !IsFull)
            return;

        ani.Trigger(HideTrigger);
        doingAnim = true;
    }

    public void ShowAndUpdateObjective()
    {
        ani.Trigger(ShowTrigger);
        ObjectiveController.Instance.UpdateNextMissionNoti();
        doingAnim = false;
    }

    // Hiding rewinds the animator, so the end of its clip would never come.
    protected override void OnDisable() => doingAnim = false;
}
