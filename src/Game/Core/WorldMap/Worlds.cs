namespace ReruLumora.Game.Core.WorldMap;

/// <summary>A city with its own cash, cinemas and company; None stands for the current one.</summary>
public enum Worlds
{
    None = 0,
    FirstCity = 1,
    SecondCity = 2,
}
