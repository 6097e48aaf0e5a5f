namespace ReruLumora.Game.Items.Cards;

/// <summary>The levels of the cards with ids below 30.</summary>
public sealed class CollectibleProductionFactorsEntity
{
    public List<Param> Params = [];

    /// <summary>One level of one card.</summary>
    public sealed class Param
    {
        [Key] public int CollectibleID;
        [Key] public int CollectibleLevel;
        public double ProductionFactor;
        public int PartsRequired; // To climb from the level below.
        public double SecondaryEffectFactor;
    }
}
