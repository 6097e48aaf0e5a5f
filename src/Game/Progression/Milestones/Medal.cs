namespace ReruLumora.Game.Progression.Milestones;

/// <summary>A medal just earned: the milestone's row, from 0, and the tier that it raises the poster to.</summary>
public readonly record struct Medal(int Row, PosterState Tier);
