namespace ReruLumora.Game.Studio.Vocabulary;

/// <summary>The table that an effect id belongs to.</summary>
public enum IDType
{
    Effect_ID = 0,
    Manager_Effect_ID = 1,
}
