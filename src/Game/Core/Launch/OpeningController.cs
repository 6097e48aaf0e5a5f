/*
 * Ends the opening in one of two ways, which meet in WhenOpeningFinish: the player confirms the
 * skip, or the last page of OpeningFinish runs out and calls it through Instance. Asking to skip
 * only shows the dialog, and the story's animation is not paused here.
 */
namespace ReruLumora.Game.Core.Launch;

/// <summary>The opening story, which a new player sees once and may skip.</summary>
public sealed partial class OpeningController : Component, ISingleton
{
    public Button skipButton = null!;
    public Button confirmSkipButton = null!;
    public Button cancelButton = null!;
    public Node skipDialog = null!;

    SecondCopy ISingleton.SecondCopy => SecondCopy.TakesOver;

    public void OnClickSkipButton() => skipDialog.Active = true;

    public void OnClickCancelButton() => skipDialog.Active = false;

    public void OnClickConfirmSkipButton()
    {
        skipDialog.Active = false;
        WhenOpeningFinish();
    }

    public void WhenOpeningFinish()
    {
        // Must be set before the loading scene reaches the end of its bar, since LoadController
        // reads it there and would otherwise lead back to the opening.
        DataManager.Instance.SavegameData.openingPlayed = true;
        Stage.Load(SCENE.LOAD);
    }

    protected override void OnCreate()
    {
        skipButton.Clicked.Set(OnClickSkipButton);
        confirmSkipButton.Clicked.Set(OnClickConfirmSkipButton);
        cancelButton.Clicked.Set(OnClickCancelButton);
        skipDialog.Active = false;
    }

    protected override void OnStart() => SceneMusic.Play(Node, DATA_RESOURCES.AUDIO.Title_BGM);
}
