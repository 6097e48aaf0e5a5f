namespace ReruLumora.Game.Core.Launch;

/// <summary>The title screen, whose one button leads through the language choice and the login into the game.</summary>
public sealed partial class BeginController : Component, ISingleton
{
    public Button tapToStart = null!;
    public Node loadingBoard = null!;
    public Node ingameDebugConsole = null!;

    public void StartGame()
    {
        loadingBoard.Active = true;
        Stage.Load(SCENE.LOAD);
    }

    public void CheckSetLanguagePopUp() => SelectLanguageController.Instance.CheckSetLanguage();

    protected override void OnStart()
    {
        ingameDebugConsole.Active = CONST.IS_DEV_BUILD;
        SceneMusic.Play(Node, DATA_RESOURCES.AUDIO.Title_BGM);
    }
}
