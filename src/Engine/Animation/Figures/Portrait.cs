/*
 * Draws a person at rest from the skin's shapes, so the still is sharp at any scale. Of chooses
 * the picture size and the height at which the body is cut. Draw then solves a pose without
 * animations, takes the extent of the pieces from the atlas cells, and paints the front slots in
 * rig order.
 */
using SkiaSharp;

namespace ReruLumora.Engine.Animation.Figures;

/// <summary>A still of a person, cut to the head, the waist or the whole body.</summary>
sealed class Portrait : IDrawing
{
    const string HeldPieces = "prop/held";

    // Heights on the figure, y down.
    const float BareHeadTop = -174;
    const float Shoulders = -62;
    const float Waist = -36;
    const float Ground = 12;

    readonly FigureSkin skin;
    readonly float bottom;

    Portrait(FigureSkin skin, Vector2 size, float bottom) => (this.skin, Size, this.bottom) = (skin, size, bottom);

    public Vector2 Size { get; }

    public Insets Border => default;

    public static Portrait? Of(FigureSkin skin, string cut) => cut.ToLowerInvariant() switch
    {
        "portrait" => new(skin, new Vector2(256, 256), Shoulders),
        "half" => new(skin, new Vector2(340, 320), Waist),
        "full" => new(skin, new Vector2(340, 420), Ground),
        _ => null,
    };

    public void Draw(SKCanvas canvas, Swatches colors)
    {
        var rig = skin.Rig;
        var pose = new Pose(rig.Bones, stackalloc float[rig.Bones.Count * Pose.ChannelsPerBone]);
        Span<Matrix3x2> placements = stackalloc Matrix3x2[rig.Bones.Count];
        pose.Solve(placements);

        // The view draws back as far as a tall hat or wide hair needs.
        var top = skin.Atlas.Cells.Min(cell => cell?.OnFigure.Top) ?? 0;
        // Held props do not count towards the width, so a long one is clipped at the picture's
        // edge instead of shrinking the person.
        var headReach = skin.Atlas.Cells.Where((_, i) => rig.Slots[i].Pieces != HeldPieces).Max(cell => cell?.OnFigure.Right) ?? 1;
        // The tighter of height and width wins. A portrait with nothing above -174 gets 256 / (-62
        // + 174), about 2.29; a hat reaching -206 lowers that to 256 / 144, about 1.78.
        var scale = MathF.Min(Size.Y / (bottom - MathF.Min(top, BareHeadTop)), Size.X / 2 / headReach);
        foreach (var slot in rig.Slots)
        {
            if (slot.View != FigureView.Front || !pose.Shows(slot.Bone) || (slot.Pieces == HeldPieces && bottom == Shoulders))
                continue;

            canvas.Save();
            canvas.ClipRect(SKRect.Create(Size.X, Size.Y));
            // This puts the cut height exactly on the picture's lower edge, and the clip removes
            // what hangs below.
            canvas.Translate(Size.X / 2, Size.Y - bottom * scale);
            canvas.Scale(scale);
            canvas.Concat(slot.Place(placements));
            skin.Draw(canvas, slot.Pieces);
            canvas.Restore();
        }
    }
}
