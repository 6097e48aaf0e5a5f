namespace ReruLumora.Game.Lobby.Counters;

/// <summary>The world that a box office stands in.</summary>
public sealed class BoxOfficeSetupData
{
    public int world;
    [Key] public int boxofficeid; // also the id of the house it serves
}
