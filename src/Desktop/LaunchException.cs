namespace ReruLumora.Desktop;

/// <summary>A reason why the game cannot start, in one line for the player.</summary>
sealed class LaunchException(string message) : Exception(message);
