namespace ReruLumora.Game.Progression.Pending;

public partial class TutorialViewObject : Component;
