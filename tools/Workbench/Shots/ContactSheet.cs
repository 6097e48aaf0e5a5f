/*
 * Lays pictures out in rows of up to five, writes each name above its picture and saves the page
 * as a PNG.
 */
using SkiaSharp;

namespace ReruLumora.Workbench.Shots;

/// <summary>Several screenshots on one page, each under its name.</summary>
static class ContactSheet
{
    /// <summary>
    /// Two full rows, ten pictures. Save does not check it: more pictures simply add rows.
    /// </summary>
    public const int Capacity = 2 * Columns;

    const int Columns = 5, CellWidth = 360, CellHeight = 640, Caption = 26, Margin = 8;

    public static void Save(IReadOnlyList<(string Name, SKImage Image)> pictures, string file)
    {
        // Rows are rounded up: 7 pictures give 5 columns and 2 rows, a page of 1848 by 1340.
        var (columns, rows) = (Math.Min(pictures.Count, Columns), (pictures.Count + Columns - 1) / Columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * (CellWidth + Margin) + Margin, rows * (CellHeight + Caption) + Margin));
        using var typeface = SKTypeface.FromFile(Path.Combine(FontSet.DefaultFolder, "OpenSans-Bold.ttf"));
        using var font = new SKFont(typeface, 15);
        using var ink = new SKPaint { IsAntialias = true };
        surface.Canvas.Clear(SKColors.Lavender);
        foreach (var (index, (name, image)) in pictures.Index())
        {
            // Index 6 falls in column 1 of row 1, at 376 from the left and 692 from the top.
            var cell = SKRect.Create(Margin + index % Columns * (CellWidth + Margin), Caption + index / Columns * (CellHeight + Caption), CellWidth, CellHeight);
            surface.Canvas.DrawText(name, cell.Left, cell.Top - 6, SKTextAlign.Left, font, ink);
            // Scaled to fill the cell, whatever the picture's own proportions.
            surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        using var page = surface.Snapshot();
        Png.Save(page, file);
    }
}
