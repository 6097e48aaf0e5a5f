namespace ReruLumora.Game.Core.Logging;

/// <summary>What tells one logger from another.</summary>
public interface IVoice
{
    static abstract User User { get; }

    static abstract string NameTag { get; }
}
