namespace ReruLumora.Engine.Rendering;

/// <summary>How the screen sits in a surface of pixels, whose y runs down: as large as fits, and centred.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    public float PixelsPerUnit => Math.Min((float)PixelWidth / Screen.Width, (float)PixelHeight / Screen.Height);

    /// <summary>Takes screen points to pixels.</summary>
    public Matrix3x2 Matrix =>
        Matrix3x2.CreateTranslation(-Screen.Size / 2) * new Matrix3x2(PixelsPerUnit, 0, 0, -PixelsPerUnit, PixelWidth / 2f, PixelHeight / 2f);

    public Vector2 ToPixel(Vector2 screenPoint) => Vector2.Transform(screenPoint, Matrix);

    public Vector2 ToScreen(Vector2 pixel) => Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;
}
