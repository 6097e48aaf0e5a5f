namespace ReruLumora.Game.Items.Cards;

/// <summary>One level of a card with an id of 30 or more.</summary>
public sealed class CollectibleSimulationProductData
{
    [Key] public int collectibleid;
    [Key] public int collectiblelevel;
    public int partsrequired; // To climb from the level below.
    public int effectid; // A NormalEffectID, or 0 when the manager effect applies.
    public int managereffectid; // An E_ManagerEffectID.
    public int param;
    public float buffvalue;
    public float cooldown; // Seconds.
    public float effecttime; // Seconds.
}
