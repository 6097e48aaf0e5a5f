namespace ReruLumora.Engine.Input;

/// <summary>The pointer in this update, for code that polls.</summary>
public static class Mouse
{
    public static Vector2 Position => Pointer.Position;

    public static bool IsHeld => Pointer.IsHeld;

    public static bool WentDown => Pointer.DownFrame == Clock.Frame;

    public static bool WentUp => Pointer.UpFrame == Clock.Frame;

    /// <summary>The notches turned in this update, whoever else heard them.</summary>
    public static float Wheel => GameEngine.Current.Input.Wheel;

    /// <summary>The graphic under the pointer, if any takes input there.</summary>
    public static Graphic? Target => GameEngine.Current.Input.HitTest(Position);

    static PointerRouter Pointer => GameEngine.Current.Input.Pointer;
}

/// <summary>The keys in this update, for code that polls.</summary>
public static class Keyboard
{
    /// <summary>The characters typed in this update.</summary>
    public static string Typed => GameEngine.Current.Input.Typed;

    public static bool WentDown(Key key) => GameEngine.Current.Input.Keys.Contains(key);
}
