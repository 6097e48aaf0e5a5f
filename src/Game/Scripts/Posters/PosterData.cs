namespace ReruLumora.Game.Scripts.Posters;

/// <summary>One tier of a poster; a poster's rows stand together.</summary>
public sealed class PosterData
{
    [Key] public string posterid = ""; // the number of its classic script
    public int rarityid; // stars
    [Key] public int level; // the tier, 1 to 3
    public int skill; // an effect id
    public int paramy;
    public int skillfactor; // percent
}
