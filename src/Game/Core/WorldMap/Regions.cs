namespace ReruLumora.Game.Core.WorldMap;

/// <summary>A region of the map, numbered like the world it leads to.</summary>
public enum Regions
{
    HeadQuarter = 1,
    Japan = 2,
    Venice = 3,
}
