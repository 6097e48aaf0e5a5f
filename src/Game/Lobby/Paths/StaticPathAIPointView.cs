namespace ReruLumora.Game.Lobby.Paths;

/// <summary>A point of a fixed path, with the look of the stretch that starts there.</summary>
public sealed class StaticPathAIPointView : Component
{
    public SimulationEnum.AIAnimation SetAnimtaionTo;
    public int SetSortingLayerTo = 1;
}
