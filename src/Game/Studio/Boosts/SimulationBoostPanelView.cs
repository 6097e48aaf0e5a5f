/*
 * Builds the boost dialog and animates it between resting, opening and closing. Open and CLose
 * only send a trigger to the animator; its clips move the body and call back to this class to show
 * or hide the backdrop.
 */
namespace ReruLumora.Game.Studio.Boosts;

/// <summary>The boost panel, which waits below the screen and slides up.</summary>
public sealed class SimulationBoostPanelView : Component
{
    public Button btnClose = null!;
    public Node blurBackground = null!;
    public SimulationBoostPanelViewObject simObjRef = null!;
    public List<SimulationBoostPanelViewObject> objList = [];

    public void Open() => Node.Get<Animator>()!.Trigger("Open");

    public void CLose() => Node.Get<Animator>()!.Trigger("Close");

    public void OpenCallback() => blurBackground.Active = true;

    public void CloseCallBack() => blurBackground.Active = false;

    [Template]
    static Node Template(SimulationBoostPanelView panel)
    {
        // One whole screen height down, so that the body is out of sight before it opens and after
        // it closes.
        const float Seconds = 0.3f, Below = -Screen.Height;
        var frame = Kit.Dialog("StudioBoost_Title", panel.simObjRef = Ui.Part<SimulationBoostPanelViewObject>());
        (panel.btnClose, panel.blurBackground) = (frame.Close, frame.Backdrop.Hidden());
        // The backdrop comes on at the start of Open but goes off only at 0.3 seconds, when the
        // closing slide has ended. Closed then hides the body.
        return frame.Having(new Animator()
            .State("Closed", new AnimationClip(0).Show(frame.Body, (0, false)))
            .State("Open", new AnimationClip(Seconds).Show(frame.Body, (0, true)).MoveY(frame.Body, (0, Below), (Seconds, 0)).Event(0, panel.OpenCallback))
            .State("Close", new AnimationClip(Seconds).MoveY(frame.Body, (0, 0), (Seconds, Below)).Event(Seconds, panel.CloseCallBack), then: "Closed"));
    }
}
