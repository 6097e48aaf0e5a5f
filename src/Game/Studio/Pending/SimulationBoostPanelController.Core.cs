namespace ReruLumora.Game.Studio.Pending;

public partial class SimulationBoostPanelController : StartUpSystem;
