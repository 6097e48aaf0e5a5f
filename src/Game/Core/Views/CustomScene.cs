namespace ReruLumora.Game.Core.Views;

/// <summary>The two views of the main scene: the studio side and the cinema side.</summary>
public enum CustomScene
{
    Simulation,
    Cinema,
}
