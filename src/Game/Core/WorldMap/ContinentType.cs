namespace ReruLumora.Game.Core.WorldMap;

/// <summary>A continent, each with its own kind of cash and skill points.</summary>
public enum ContinentType
{
    Grass = 0,
    Sand = 1,
    Sakura = 2,
}
