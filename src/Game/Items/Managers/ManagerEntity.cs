namespace ReruLumora.Game.Items.Managers;

/// <summary>The catalogue of managers with a timed effect.</summary>
public sealed class ManagerEntity
{
    public List<Param> Params = [];

    /// <summary>One manager.</summary>
    public sealed class Param
    {
        [Key] public int ManagerID;
        public string Name = "";
        public int RarityID; // A ManagerRarity.
        public int EffectID;
        public int Area; // A ManagerArea.
        public double DelayPerClickInSeconds;
        public double ValueX;
        public double ActiveTime; // Seconds.
        public double Cooldown; // Seconds.
        public bool AvailableThroughPurchase;
        public bool RatingReward;
        public int ManagerBuyOrder;

        public Param Clone() => (Param)MemberwiseClone();
    }
}
