namespace ReruLumora.Game.Studio.Shell;

/// <summary>The studio side's shared service: its wallet, its view flags, its curtain and the restart after a long absence.</summary>
public sealed partial class SimulationController : StartUpSystem
{
    const int MainCanvasOrder = 100;
    const int FirstScene = 0;

    public Canvas[] canvases = [];
    public bool isSimulationActive = true;

    /// <summary>A new trend is in force and the head-up display has not announced it yet.</summary>
    public bool isPendingTrendChangedMessage;
    public bool isDialogOpened;
    public Vector2 ratio;
    public Animator curtain_anim = null!;

    public override void LoadData()
    {
        var canvas = GameController.mainCanvas;
        (canvas.Layer, canvas.Order) = (Layers.Tutorial, MainCanvasOrder);
        ratio = Vector2.One; // The screen always has the reference size.
        base.LoadData();
    }

    public override void Initialize()
    {
        GameController.ClaimUnClaimedChest();
        base.Initialize();
    }

    public Vector2 GetRatio() => ratio;

    public void EnableSimulationCavas(bool state)
    {
        foreach (var canvas in canvases)
            isSimulationActive = canvas.Enabled = state;
    }

    /// <summary>Closes the curtain and runs <paramref name="callBack"/> behind it.</summary>
    public void PlayCurtainTransition(Action? callBack)
    {
        curtain_anim.Active = true;
        curtain_anim.Node.Get<CurtainTransition>()!.PlayTransition(callBack);
    }

    public void DelayOneFrame(Action? callback) => StartRoutine(After(Wait.Frame, callback));

    public void DelayAction(Action? callback, float time) => StartRoutine(After(Wait.Seconds(time), callback));

    public void WaitCondition(Action? callback, Func<bool> condition) => StartRoutine(After(Wait.Until(condition), callback));

    protected override void OnStart() => GameController.AudioController.PlayLoopBGM(DATA_RESOURCES.AUDIO.Main_BGM);

    // The main controller, which resumes first, has timed the absence.
    protected override void OnResume()
    {
        if (GameController.IsRestarting)
            Stage.Load(FirstScene);
    }

    static IEnumerator<Wait> After(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}
