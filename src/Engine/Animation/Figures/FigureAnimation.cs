/*
 * Holds one row of the rig's animation table: FigureTrack divides by its length to advance, and
 * Pose lays its curves over the bones in array order.
 */
namespace ReruLumora.Engine.Animation.Figures;

/// <summary>A named movement of a rig.</summary>
public sealed class FigureAnimation
{
    internal FigureAnimation(string name, float seconds, FigureView view, bool isMirrored, BoneCurve[] curves) =>
        (Name, Seconds, View, IsMirrored, Curves) = (name, seconds, view, isMirrored, curves);

    public string Name { get; }

    public float Seconds { get; }

    internal FigureView View { get; }

    internal bool IsMirrored { get; }

    internal BoneCurve[] Curves { get; }
}
