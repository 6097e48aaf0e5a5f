namespace ReruLumora.Game.UI.Dialogs;

/// <summary>Moves its node in front of its siblings each time it is shown.</summary>
public sealed class ComesToFront : Component
{
    protected override void OnEnable() => Node.MoveToFront();
}
