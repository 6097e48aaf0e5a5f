/*
 * Packs the pieces of a skin into one picture. The constructor draws each distinct set of pieces
 * into a small mask to find its inked box, then places the boxes on shelves. Draw later paints the
 * same shapes into their cells when the picture needs pixels. Slots with equal pieces share a
 * cell.
 */
using SkiaSharp;

namespace ReruLumora.Engine.Animation.Figures;

/// <summary>All slots of a skin, trimmed and packed into one picture so that a whole figure is drawn in one batch.</summary>
sealed class SkinAtlas : IDrawing
{
    const float ShelfWidth = 420;
    const float Gap = 8;
    const float Margin = 3;

    readonly FigureSkin skin;
    readonly Dictionary<string, Cell> packed = [];

    public SkinAtlas(FigureSkin skin, ArtLibrary art)
    {
        this.skin = skin;
        var (x, y, bottom) = (Gap, Gap, Gap);
        var trimmed = skin.Rig.Slots.Select(slot => slot.Pieces).Distinct().Select(pieces => (Pieces: pieces, Box: Trim(pieces)));
        // With the tallest first, the box that opens a shelf sets its height and the rest fit
        // beneath that line.
        foreach (var (pieces, box) in trimmed.Where(cell => !cell.Box.IsEmpty).OrderByDescending(cell => cell.Box.Height))
        {
            // After boxes 150 and 150 wide, x is 324; one of 100 would need 432, so it opens a new
            // shelf. A trimmed box is at most 206 wide, so it always fits on an empty one.
            if (x + box.Width + Gap > ShelfWidth)
                (x, y) = (Gap, bottom);
            packed[pieces] = new Cell(SKRect.Create(x, y, box.Width, box.Height), box);
            x += box.Width + Gap;
            bottom = MathF.Max(bottom, y + box.Height + Gap);
        }

        Size = new Vector2(ShelfWidth, bottom);
        Cells = [.. skin.Rig.Slots.Select(slot => packed.GetValueOrDefault(slot.Pieces))];
        Picture = new Picture("Rig/atlas", this, art);
    }

    public Vector2 Size { get; }

    public Insets Border => default;

    public Picture Picture { get; }

    /// <summary>One for each slot of the rig; null where the skin leaves it empty.</summary>
    public Cell?[] Cells { get; }

    public void Draw(SKCanvas canvas, Swatches colors)
    {
        foreach (var (pieces, cell) in packed)
        {
            canvas.Save();
            // Shapes draw themselves at their place on the figure, so the shift is the difference:
            // a piece at -20 whose cell starts at 8 moves by 28.
            canvas.Translate(cell.InAtlas.Location - cell.OnFigure.Location);
            skin.Draw(canvas, pieces);
            canvas.Restore();
        }
    }

    SKRect Trim(string pieces)
    {
        using var mask = new SKBitmap((int)Rig.PieceBox.Width, (int)Rig.PieceBox.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        // This cancels the shift that FigureSkin.Draw makes, so the corner of the piece box lands
        // on pixel (0, 0), at one pixel per unit.
        canvas.Translate(-Rig.PieceBox.Left, -Rig.PieceBox.Top);
        skin.Draw(canvas, pieces);

        var box = SKRect.Empty;
        var pixels = mask.GetPixelSpan();
        for (var y = 0; y < mask.Height; y++)
        {
            // Rows may be padded, so they start at multiples of RowBytes but only Width bytes are
            // searched.
            var row = pixels.Slice(y * mask.RowBytes, mask.Width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var left))
                continue;
            // The + 1 turns the last inked pixel into its far edge. Ink from 80 to 119 gives 77 to
            // 123 with the margin, and -23 to 23 on the figure.
            var inked = new SKRect(left - Margin, y - Margin, row.LastIndexOfAnyExcept((byte)0) + 1 + Margin, y + 1 + Margin);
            inked.Offset(Rig.PieceBox.Location);
            box = box.IsEmpty ? inked : SKRect.Union(box, inked);
        }

        return box;
    }

    /// <summary>Where a slot's picture is kept, and where it belongs on the figure at rest.</summary>
    public sealed record Cell(SKRect InAtlas, SKRect OnFigure);
}
