using SkiaSharp;

namespace ReruLumora.Engine.Assets.Pictures;

/// <summary>A picture that came as pixels, such as a downloaded photograph.</summary>
sealed class BitmapDrawing(SKImage image) : IDrawing
{
    const int LongestSide = 2048;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public Insets Border => default;

    /// <summary>Null for bytes that are no picture, or an unreasonably large one.</summary>
    public static BitmapDrawing? Decode(byte[] bytes) =>
        bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { Width: <= LongestSide, Height: <= LongestSide } image ? new(image) : null;

    public void Draw(SKCanvas canvas, Swatches colors) => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
}
