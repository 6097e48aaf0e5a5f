namespace ReruLumora.Game.Items.Boosters;

/// <summary>The income multiple of a booster.</summary>
public enum ItemBoostMultiple
{
    x2 = 2,
    x4 = 4,
    x5 = 5,
    x10 = 10,
    x20 = 20,
    x50 = 50,
    x100 = 100,
    x1000 = 1000,
}
