namespace ReruLumora.Game.Progression.Milestones;

/// <summary>A boulder that marks a tier; it is scenery only.</summary>
public sealed class TierMileStoneController : Component
{
    public Image spriteRock = null!;

    [Template]
    static Node Template(TierMileStoneController stone) => stone.spriteRock = Kit.Picture("Progression/Rock", 200, 200);
}
