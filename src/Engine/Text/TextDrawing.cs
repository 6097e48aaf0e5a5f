/*
 * Build walks the lines of a layout and places each character. Add gathers neighbouring glyphs of
 * the same typeface, size and colour, and EndRun turns each such group into one text blob. Draw
 * only replays the blobs and pictures, so it can run each frame without laying out again. The
 * blobs hold native memory and belong to this object until Clear frees them, which Build does
 * first.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace ReruLumora.Engine.Text;

/// <summary>A laid-out text as runs of glyphs and inline pictures, ready to be drawn frame after frame.</summary>
sealed class TextDrawing
{
    readonly List<(SKTextBlob Glyphs, Color? Color)> runs = [];
    readonly List<(Picture Picture, SKRect Place)> sprites = [];
    readonly List<ushort> ids = [];
    readonly List<SKPoint> positions = [];
    ShapedCharacter runStart;

    /// <param name="align">The share of the spare room that goes to the left of the text and above it.</param>
    public void Build(TextLayout layout, Vector2 box, Vector2 align, int visibleCharacters)
    {
        Clear();
        var scale = layout.Scale;
        // A box 100 high with text 60 high and a share of 0.5 starts at 20. Text larger than its
        // box gives a negative start, so when centred it sticks out equally on both sides.
        var top = (box.Y - layout.Size.Y * scale) * align.Y;
        foreach (var line in layout.Lines)
        {
            var pen = new SKPoint((box.X - line.Width * scale) * align.X, top + line.Size * scale * TextLayout.Baseline);
            // The limit counts from the start of the whole text, while the line's place comes from
            // its full width, so letters do not move as more are revealed.
            for (var i = line.Start; i < Math.Min(line.End, visibleCharacters); i++)
            {
                Add(layout.Characters[i], pen, scale);
                pen.X += layout.Characters[i].Width * scale;
            }

            top += line.Size * scale * TextLayout.LineHeight;
        }

        // The last run has no successor to close it.
        EndRun(scale);
    }

    public void Draw(Painter painter, Color outline, float outlineWidth)
    {
        var tint = painter.Tint;
        if (outlineWidth > 0)
        {
            // The letters cover the inner half of the stroke, which therefore has to fade faster than they do.
            var stroke = painter.Stroke(outline.WithAlpha(outline.A * tint.A * tint.A), 2 * outlineWidth);
            // The outlines of all runs come before any fill, so that no outline covers a
            // neighbouring run's letters.
            foreach (var run in runs)
                painter.Canvas.DrawText(run.Glyphs, 0, 0, stroke);
        }

        // A run with its own colour takes only the tint's alpha; the others take the whole tint.
        foreach (var run in runs)
            painter.Canvas.DrawText(run.Glyphs, 0, 0, painter.Fill(run.Color is { } own ? own.WithAlpha(own.A * tint.A) : tint));
        foreach (var (picture, place) in sprites)
            painter.DrawPicture(picture, place, Color.White.WithAlpha(tint.A));
    }

    public void Clear()
    {
        foreach (var run in runs)
            run.Glyphs.Dispose();
        runs.Clear();
        sprites.Clear();
    }

    void Add(ShapedCharacter character, SKPoint pen, float scale)
    {
        if (character.Picture is { } picture)
        {
            var em = character.Style.Size * scale;
            var (margin, height) = (TextLayout.SpriteMargin * em, TextLayout.SpriteHeight * em);
            // With a baseline of 0.98 and half a line of 0.62, the middle lies 0.36 em above the
            // baseline.
            var middle = pen.Y - (TextLayout.Baseline - TextLayout.LineHeight / 2) * em;
            sprites.Add((picture, SKRect.Create(pen.X + margin, middle - height / 2, character.Width * scale - 2 * margin, height)));
        }
        else if (character.Glyph.Typeface is not null)
        {
            // The run must end before runStart changes, since EndRun reads its typeface, size and
            // colour from there. For the first glyph nothing is gathered yet, and EndRun returns
            // at once.
            if (RunOf(character) != RunOf(runStart))
                EndRun(scale);
            runStart = character;
            ids.Add(character.Glyph.Id);
            positions.Add(pen);
        }
    }

    static (SKTypeface, float, Color?) RunOf(ShapedCharacter character) =>
        (character.Glyph.Typeface, character.Style.Size, character.Style.Color);

    void EndRun(float scale)
    {
        if (ids.Count == 0)
            return;

        using var font = FontSet.CreateFont(runStart.Glyph.Typeface, runStart.Style.Size * scale);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(positions));
        if (builder.Build() is { } glyphs)
            runs.Add((glyphs, runStart.Style.Color));
        ids.Clear();
        positions.Clear();
    }
}
