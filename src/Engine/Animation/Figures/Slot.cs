using SkiaSharp;

namespace ReruLumora.Engine.Animation.Figures;

/// <summary>A picture on a bone, made of the named pieces ("hair/front") of whatever parts the skin wears.</summary>
sealed record Slot(FigureView View, int Bone, bool IsMirrored, string Pieces)
{
    public SKMatrix Place(ReadOnlySpan<Matrix3x2> placements)
    {
        var bone = placements[Bone];
        var side = IsMirrored ? -1 : 1;
        return new SKMatrix(bone.M11 * side, bone.M21, bone.M31, bone.M12 * side, bone.M22, bone.M32, 0, 0, 1);
    }
}
