namespace ReruLumora.Game.Progression.Tutorials;

/// <summary>A translated line of talk, and the analytics type and sub-step sent when the player taps past it.</summary>
public sealed class MessageWithLog(string message, KeyValuePair<string, int> typeAndSubstep)
{
    public readonly string message = message;
    public readonly KeyValuePair<string, int> type_and_substep = typeAndSubstep;
}
