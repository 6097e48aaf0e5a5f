namespace ReruLumora.Game.UI.Constants;

// The canvas is 1080 x 1920 whatever the window's size (the window letterboxes it), so measuring the screen at start and
// again on each scene would give these same values every time: they are constants, with the aspect values as measured.
public static partial class CONST
{
    public const float RATIO = 16f / 9;
    public const float PIXEL_PER_UNIT = Camera.ScreenUnitsPerWorldUnit;

    public const float SCREEN_GRAPHIC_WIDTH = Screen.Width, SCREEN_GRAPHIC_HEIGHT = Screen.Height;
    public const float SCREEN_PIXEL_WIDTH = Screen.Width, SCREEN_PIXEL_HEIGHT = Screen.Height;
    public const float CANVAS_WIDTH = Screen.Width, CANVAS_HEIGHT = Screen.Height;

    // In world units.
    public const float SCREEN_WIDTH = SCREEN_GRAPHIC_WIDTH / PIXEL_PER_UNIT, SCREEN_HEIGHT = SCREEN_GRAPHIC_HEIGHT / PIXEL_PER_UNIT;
    public const float ORTHOGRAPHIC_SIZE = SCREEN_HEIGHT / 2;

    public const float GRAPHIC_ASPECT = SCREEN_GRAPHIC_WIDTH / SCREEN_GRAPHIC_HEIGHT;
    public const float SCREEN_ASPECT = SCREEN_PIXEL_WIDTH / SCREEN_PIXEL_HEIGHT;
    public const float GRAPHIC_SCREEN_RATIO = SCREEN_ASPECT / GRAPHIC_ASPECT;

    public static bool RATIO_BIGGER_THAN_2_1 => SCREEN_ASPECT <= 0.5f;
}
