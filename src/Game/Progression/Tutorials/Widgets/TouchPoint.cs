namespace ReruLumora.Game.Progression.Tutorials.Widgets;

/// <summary>Where one finger touches the screen.</summary>
public sealed record TouchPoint(int touchID, Vector2 currentLocation);
