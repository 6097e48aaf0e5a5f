namespace ReruLumora.Engine.Scenes;

/// <summary>The calls that the engine makes on a component.</summary>
enum Step
{
    Update,
    Animate,
    LateUpdate,
    Create,
    Enable,
    Disable,
    Start,
    Destroy,
    Pause,
    Resume,
    FocusGained,
    FocusLost,
    Quit,
}
