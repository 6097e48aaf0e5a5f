namespace ReruLumora.Game.Cinema.Houses;

// What a house's owned upgrades amount to.
public sealed partial class HouseModel
{
    /// <summary>The effect that shortens a showing; only houses know it.</summary>
    public const NormalEffectID ShorterShowing = (NormalEffectID)21;

    public CinemaUpgradeData? UpgradeOf(NormalEffectID effect) => cinemaUpgrades.Find(row => row.effectid == (int)effect);

    /// <summary>The share of a time that is left after an upgrade has cut its percentage.</summary>
    public float ShareLeftBy(NormalEffectID effect) => 1 - (UpgradeOf(effect)?.buffvalue ?? 0) / 100;
}
