namespace ReruLumora.Game.Items.Cards;

/// <summary>The player's progress with one card.</summary>
public sealed class CollectibleSavegame
{
    public int CollectibleId;
    public int Level; // 0 while the card is not owned.
    public int Parts; // Collected towards the next level.

    public CollectibleSavegame Copy(CollectibleSavegame data)
    {
        (CollectibleId, Level, Parts) = (data.CollectibleId, data.Level, data.Parts);
        return this;
    }
}
