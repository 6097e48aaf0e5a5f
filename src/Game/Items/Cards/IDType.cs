namespace ReruLumora.Game.Items.Cards;

/// <summary>Which table an effect id belongs to.</summary>
public enum IDType
{
    Effect_ID = 0,
    Manager_Effect_ID = 1,
}
