namespace ReruLumora.Game.UI.Constants;

/// <summary>The odds of advert rewards.</summary>
public static class MISC_PARAMS
{
    /// <summary>By the number of chests that adverts have given today; the last serves every later one.</summary>
    public static readonly double[] CHEST_WATCH_AD_RECEIVE_CHANCE = [0.5, 0.35, 0.2];
}
