namespace ReruLumora.Engine.Input;

/// <summary>The keys that mean something to the game.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Paste,
}
