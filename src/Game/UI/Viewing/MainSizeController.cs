namespace ReruLumora.Game.UI.Viewing;

/// <summary>Notes whether the main canvas is taller than 16:9.</summary>
public sealed class MainSizeController : Component
{
    public const float ratio = CONST.RATIO;

    public bool isLong;
    public float proportion;
    public float cameraSize = 60;

    protected override void OnCreate()
    {
        proportion = Screen.Size.Y / Screen.Size.X;
        isLong = proportion > ratio;
    }
}
