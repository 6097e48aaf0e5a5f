namespace ReruLumora.Engine.Animation.Figures;

/// <summary>A joint of the rig. Its pivot is in the figure's own units: the feet at (0, 0), y down.</summary>
/// <param name="Parent">The index of an earlier bone, or -1.</param>
/// <param name="StaysUpright">Follows its parent's position only, like a cup in a waving hand.</param>
sealed record Bone(string Name, int Parent, Vector2 Pivot, float Turn, bool IsHidden, bool StaysUpright);

/// <summary>The side from which a figure is seen.</summary>
enum FigureView { Front, Back }

/// <summary>What a curve changes about its bone.</summary>
enum BoneChannel { X, Y, Turn, Width, Height, Show }
