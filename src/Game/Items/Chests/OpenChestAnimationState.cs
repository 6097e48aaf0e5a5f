namespace ReruLumora.Game.Items.Chests;

/// <summary>Where the chest opening sequence is.</summary>
public enum OpenChestAnimationState
{
    Chest_Shaking = 0,
    Card_Poping = 1,
    Card_Poping_Idle = 2,
    Card_Ending = 3,
    Card_Ending_Idle = 4,
}
