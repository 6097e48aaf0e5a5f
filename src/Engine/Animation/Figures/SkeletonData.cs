/*
 * Joins the rig that everyone shares with one person's own skins, and draws them in a given pose.
 * FigureLibrary fills the skins, starting with the default one, which SkinNamed needs as its
 * fallback. Draw solves the bone placements, then copies one atlas cell for each visible slot, so
 * the shapes themselves are not drawn anew for every frame.
 */
using SkiaSharp;

namespace ReruLumora.Engine.Animation.Figures;

/// <summary>What a figure looks like and can do: a rig with its animations, and the skins it can wear.</summary>
public sealed class SkeletonData
{
    public const string DefaultSkin = "default";

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    internal SkeletonData(string name, Rig rig) => (Name, Rig) = (name, rig);

    /// <summary>The person's id in the people tables.</summary>
    public string Name { get; }

    public IEnumerable<string> SkinNames => Skins.Keys;

    internal Rig Rig { get; }

    internal Dictionary<string, FigureSkin> Skins { get; } = new(StringComparer.OrdinalIgnoreCase);

    public FigureAnimation? FindAnimation(string name) => Rig.Animations.GetValueOrDefault(name);

    public override string ToString() => Name;

    internal FigureSkin SkinNamed(string name) => Skins.GetValueOrDefault(name) ?? Skins[DefaultSkin];

    /// <summary>Draws a pose around the canvas's origin, in the figure's units.</summary>
    internal void Draw(Painter painter, string skin, FigureView view, Pose pose, float pixelsPerUnit)
    {
        var (canvas, paint) = (painter.Canvas, painter.PaintFor(painter.Tint));
        Span<Matrix3x2> placements = stackalloc Matrix3x2[Rig.Bones.Count];
        pose.Solve(placements);

        var atlas = SkinNamed(skin).Atlas;
        var image = atlas.Picture.ImageAt(pixelsPerUnit);
        // Cells are measured in atlas units, but the image may have any resolution. If a 420 wide
        // atlas is held in 840 pixels, the factor is 2 and a cell starting at 8 is read from pixel
        // 16.
        var (across, down) = (image.Width / atlas.Size.X, image.Height / atlas.Size.Y);
        for (var i = 0; i < Rig.Slots.Count; i++)
        {
            var slot = Rig.Slots[i];
            // Cells run parallel to the slots, so one index serves both; a null cell fails the
            // pattern and is skipped.
            if (slot.View != view || atlas.Cells[i] is not var (source, target) || !pose.Shows(slot.Bone))
                continue;

            canvas.Save();
            // The target is the cell's place at rest, and this matrix carries it to where the pose
            // has moved the bone.
            canvas.Concat(slot.Place(placements));
            if (!painter.IsHidden(target))
                painter.Page.Draw(canvas, image, new SKRect(source.Left * across, source.Top * down, source.Right * across, source.Bottom * down), target, Smooth, paint);
            canvas.Restore();
        }
    }
}
