namespace ReruLumora.Game.Items.Chests;

/// <summary>What the card room's chest dialog is doing.</summary>
public enum OpenChestState
{
    Reru = 0,
    OpeningChest = 1,
    ShowingCards = 2,
    EndAnimation = 3,
    CloseDialog = 4,
}
