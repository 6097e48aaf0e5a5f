namespace ReruLumora.Game.Company.Collaborations;

/// <summary>The world and level at which a collaboration can be drawn.</summary>
public sealed class CollaborationSetupData
{
    public int world;
    public int star; // The lowest genre development level.
    public int id;
}
