/*
 * Encodes a picture as PNG and writes it to a file, creating missing folders first and replacing
 * an existing file.
 */
using SkiaSharp;

namespace ReruLumora.Workbench.Driving;

/// <summary>Writes pictures to disk.</summary>
static class Png
{
    public static void Save(SKImage image, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.AsSpan());
    }
}
