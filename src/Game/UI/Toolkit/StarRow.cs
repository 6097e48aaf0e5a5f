namespace ReruLumora.Game.UI.Toolkit;

/// <summary>A rating in stars.</summary>
public sealed class StarRow : Component
{
    public required Image[] Icons { get; init; }

    /// <summary>Shows <paramref name="count"/> full stars, followed by empty ones up to <paramref name="outOf"/>.</summary>
    public void Show(int count, int outOf = 0)
    {
        Active = true;
        for (var i = 0; i < Icons.Length; i++)
        {
            Icons[i].Active = i < Math.Max(count, outOf);
            Icons[i].Show(i < count ? "Icons/Star" : "Icons/StarEmpty");
        }
    }
}
