namespace ReruLumora.Game.UI.Effects;

/// <summary>Destroys its node some seconds after its creation.</summary>
public sealed class TimeOutDestroy : Component
{
    public float timeOutTime;

    protected override void OnCreate() => Node.Destroy(timeOutTime);
}
