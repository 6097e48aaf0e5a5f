namespace ReruLumora.Game.Progression.Tutorials.Widgets;

/// <summary>Names a piece of scenery that the tutorial may treat as a button.</summary>
public sealed class TutorSpriteButton : BaseController
{
    public string buttonName = "";

    public static IEnumerator<Wait> WaitTutor()
    {
        yield return Wait.Frame;
    }
}
