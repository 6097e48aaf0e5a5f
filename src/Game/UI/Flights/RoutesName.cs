namespace ReruLumora.Game.UI.Flights;

/// <summary>The routes that a reward can fly.</summary>
public enum RoutesName
{
    CenterToGachaRoute = 0,
    CenterToGemRoute = 1,
    CenterToPrestigeRoute = 2,
    CenterToItem = 3,
}
