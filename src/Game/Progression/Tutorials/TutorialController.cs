namespace ReruLumora.Game.Progression.Tutorials;

/// <summary>The main controller's slot for the tutorial; <see cref="TutorialSystem"/> does the work.</summary>
public sealed class TutorialController : BaseController;

/// <summary>Marks the studio side as a place that the tutorial visits.</summary>
public sealed class SimulationAreaTutorController : Component;
