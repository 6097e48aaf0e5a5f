using SkiaSharp;

namespace ReruLumora.Engine.Animation.Figures;

/// <summary>A still of a person, cut to the head, the waist or the whole body.</summary>
sealed class Portrait : IDrawing
{
    const float Scale = 2;
    const string HeldPieces = "prop/held";

    readonly FigureSkin skin;
    readonly SKRect frame;
    readonly bool showsProp;

    Portrait(FigureSkin skin, SKRect frame, bool showsProp) => (this.skin, this.frame, this.showsProp) = (skin, frame, showsProp);

    public Vector2 Size => new Vector2(frame.Width, frame.Height) * Scale;

    public Insets Border => default;

    public static Portrait? Of(FigureSkin skin, string cut) => cut.ToLowerInvariant() switch
    {
        "portrait" => new(skin, SKRect.Create(-72, -206, 144, 144), showsProp: false),
        "half" => new(skin, SKRect.Create(-85, -206, 170, 170), showsProp: true),
        "full" => new(skin, SKRect.Create(-85, -208, 170, 220), showsProp: true),
        _ => null,
    };

    public void Draw(SKCanvas canvas, Swatches colors)
    {
        var rig = skin.Rig;
        var pose = new Pose(rig.Bones, stackalloc float[rig.Bones.Count * Pose.ChannelsPerBone]);
        Span<Matrix3x2> placements = stackalloc Matrix3x2[rig.Bones.Count];
        pose.Solve(placements);

        foreach (var slot in rig.Slots)
        {
            if (slot.View != FigureView.Front || !pose.Shows(slot.Bone) || (slot.Pieces == HeldPieces && !showsProp))
                continue;

            canvas.Save();
            canvas.Scale(Scale);
            canvas.Translate(-frame.Left, -frame.Top);
            canvas.ClipRect(frame);
            canvas.Concat(slot.Place(placements));
            skin.Draw(canvas, slot.Pieces);
            canvas.Restore();
        }
    }
}
